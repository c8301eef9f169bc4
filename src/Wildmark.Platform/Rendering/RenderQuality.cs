namespace Wildmark.Platform.Rendering;

/// <summary>How much work the renderer puts into a frame.</summary>
public sealed class RenderQuality
{
    /// <summary>The settings in force, which the host supplies.</summary>
    public static RenderQuality? Active { get; set; }

    /// <summary>Keeps light that is brighter than white, and lets it bloom.</summary>
    public bool Hdr { get; set; }

    public int Samples { get; set; } = 1;

    /// <summary>The world's resolution as a share of the window's. The interface is always drawn at the window's own.</summary>
    public float RenderScale { get; set; } = 1f;

    /// <summary>Metres from the camera within which moving things cast shadows.</summary>
    public float ShadowDistance { get; set; } = 110f;

    /// <summary>Without them the renderer takes its other short cuts too: smaller shadow maps, and plants lit by the vertex.</summary>
    public bool SoftShadows { get; set; } = true;

    /// <summary>1 or 2.</summary>
    public int ShadowCascades { get; set; } = 2;

    /// <summary>Below 1, coarser levels of detail take over nearer to the camera.</summary>
    public float DetailBias { get; set; } = 1f;
}
