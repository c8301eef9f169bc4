namespace Wildmark.Platform.Rendering;

/// <summary>
/// Indexed triangles that never change once made. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>, which is
/// clockwise seen from the front. The optional streams are either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh
{
    private Box? _bounds;

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates, with (0, 0) at the top left of the picture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    public Color[] Colors { get; init; } = [];
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
    public Box Bounds => _bounds ??= Box.Around(Positions);
}
