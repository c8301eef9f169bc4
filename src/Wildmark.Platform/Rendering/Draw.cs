namespace Wildmark.Platform.Rendering;

/// <summary>One draw call of a <see cref="DrawList"/>.</summary>
/// <param name="Mesh">Null for triangles that were built for this frame.</param>
/// <param name="First">The first of the list's placements or, without a mesh, of its triangles' vertices.</param>
/// <param name="Bones">The part of the list's bone poses that bends the mesh.</param>
public readonly record struct Draw(Mesh? Mesh, Material Material, Layer Layer, int First, int Count, Range Bones, float Distance);
