namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>The size and kind of a <see cref="Surface"/>.</summary>
internal readonly record struct SurfaceFormat(int Width, int Height, bool Hdr = false, bool Depth = false, int Samples = 1);
