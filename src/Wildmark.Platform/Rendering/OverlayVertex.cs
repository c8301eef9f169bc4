namespace Wildmark.Platform.Rendering;

/// <summary>A corner of an overlay triangle: a position in window pixels, a texture coordinate and a tint.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);
