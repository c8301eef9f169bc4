namespace Wildmark.Content.Species.Sculpting;

/// <summary>The bare triangles of a figure's right half. Points on the centre line have an x of exactly 0.</summary>
public sealed record Shell(Vector3[] Points, int[] Indices);
