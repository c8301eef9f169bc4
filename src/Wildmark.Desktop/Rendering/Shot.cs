using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>What is to be drawn, from where, and how well.</summary>
internal readonly record struct Shot(View View, List<Visual> Visuals, LayerMask Layers, RenderQuality Quality)
{
    /// <summary>Fills what the visuals leave uncovered.</summary>
    public Sky? Sky { get; init; }

    /// <summary>The <see cref="Sky"/> already painted for this shot, which is spread in place of drawing it afresh.</summary>
    public GpuTexture? SkyPicture { get; init; }

    /// <summary>The middle and radius of the lake whose <see cref="ShoreMirror"/> is ready. Other water mirrors the sky alone.</summary>
    public Vector4? Lake { get; init; }

    public bool IsMultisampled { get; init; }
    public RenderFeatures? Features { get; init; }
}
