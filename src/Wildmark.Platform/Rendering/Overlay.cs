namespace Wildmark.Platform.Rendering;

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
