using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>What a trimming is given when it is built.</summary>
/// <param name="Detailed">Whether the mesh is the one that is seen from close by.</param>
/// <param name="CoatAt">The colour of the hide at a place on the figure, for parts that must match it.</param>
public sealed record Fitting(MeshBuilder Mesh, bool Detailed, Func<Vector3, Color> CoatAt);
