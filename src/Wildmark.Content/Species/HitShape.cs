namespace Wildmark.Content.Species;

/// <summary>A tapered capsule of a creature that a bullet can hit, in the space of its bone.</summary>
public readonly record struct HitShape(Entity Bone, Vector3 From, Vector3 To, float Radius, float EndRadius, bool IsHead);
