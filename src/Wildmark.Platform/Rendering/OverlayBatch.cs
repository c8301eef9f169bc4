namespace Wildmark.Platform.Rendering;

/// <summary>A run of overlay vertices that share a texture (null for plain colour) and a clip rectangle in window pixels.</summary>
public readonly record struct OverlayBatch(Texture? Texture, Vector2 ClipMin, Vector2 ClipMax, int FirstVertex, int VertexCount);
