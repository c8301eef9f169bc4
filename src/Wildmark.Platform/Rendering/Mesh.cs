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

    /// <summary>For each bone that moves any vertex, the box round those vertices in the bone's own space.</summary>
    internal (int Bone, Box Bounds)[] BoneBounds => field ??= MeasureBones();

    private (int, Box)[] MeasureBones()
    {
        Dictionary<int, Box> boxes = [];
        for (int vertex = 0; vertex < Skin.Length; vertex++)
        {
            BoneWeights skin = Skin[vertex];
            ReadOnlySpan<int> bones = [skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3];
            for (int i = 0; i < bones.Length; i++)
            {
                if (skin.Weights[i] <= 0f)
                    continue;

                Vector3 point = Vector3.Transform(Positions[vertex], BindPoses[bones[i]]);
                boxes[bones[i]] = boxes.TryGetValue(bones[i], out Box box) ? box.Including(point) : new Box(point, point);
            }
        }

        return [.. boxes.Select(entry => (entry.Key, entry.Value))];
    }
}
