using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Modelling;

/// <summary>A corner of a mesh under construction. A zero normal is worked out from the faces that share the corner.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Skin);
