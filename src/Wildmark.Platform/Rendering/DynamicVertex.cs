namespace Wildmark.Platform.Rendering;

/// <summary>A corner of geometry that is built anew for each frame, in the world's space.</summary>
public readonly record struct DynamicVertex(Vector3 Position, Vector2 Uv, Color Color);
