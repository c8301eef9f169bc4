namespace Wildmark.Content.Species.Sculpting;

/// <summary>A capsule that a bullet can hit, in the figure's space at rest, and the bone that carries it.</summary>
public readonly record struct Zone(int Bone, Knot From, Knot To);
