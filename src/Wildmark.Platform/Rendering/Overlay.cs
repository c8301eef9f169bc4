namespace Wildmark.Platform.Rendering;

/// <summary>A corner of an overlay triangle: a position in window pixels, a texture coordinate and a tint.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of overlay vertices that share a texture (null for plain colour) and a clip rectangle in window pixels.</summary>
public readonly record struct OverlayBatch(Texture? Texture, Vector2 ClipMin, Vector2 ClipMax, int FirstVertex, int VertexCount);

/// <summary>Flat triangles, three vertices each, drawn in order over the finished picture at the window's own resolution.</summary>
public sealed class Overlay
{
    /// <summary>Raised by the renderer before it draws, for the interface to add its triangles. A headless run never pays for it.</summary>
    public static event Action<Overlay>? Composing;

    public List<OverlayVertex> Vertices { get; } = [];
    public List<OverlayBatch> Batches { get; } = [];

    public void Compose()
    {
        Vertices.Clear();
        Batches.Clear();
        Guard.Run(this, static overlay => Composing?.Invoke(overlay));
    }
}
