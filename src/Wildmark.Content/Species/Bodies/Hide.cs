/*
 * Turns a figure and a thinned shell of its right half into one skinned mesh and the texture that
 * goes with it. Each shell point is first surveyed for its bone weights and painting data, from
 * which the atlas is laid out. The right half is then built on its own, with trimmings and charts,
 * and copied twice into the final mesh, once as it is and once mirrored with its bones swapped.
 * Trimmings that are not mirrored go straight into the final mesh.
 */
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species.Bodies;

/// <summary>A whole animal's skinned mesh with its painted texture, at one level of detail.</summary>
public sealed record Hide(Mesh Mesh, Texture Texture)
{
    private const int DetailedPixels = 260_000;
    private const int LightPixels = 22_000;

    internal static Hide Make(Figure figure, Skeleton skeleton, Shell shell, bool detailed)
    {
        var survey = new HideSurvey(figure, skeleton);
        var skins = new BoneWeights[shell.Points.Length];
        var spots = new Spot[shell.Points.Length];
        // Each pass writes only to its own index, so the passes need no lock. The weights are
        // stored while the arguments are evaluated, before SpotAt uses them.
        Parallel.For(0, spots.Length, i => spots[i] = survey.SpotAt(shell.Points[i], skins[i] = figure.Clay.WeightsAt(shell.Points[i])));

        // The head's finer cells get more texture: a body step twice the fine step gives 2.8, and
        // the cap holds from 2.5 times upwards.
        float faceDetail = MathF.Min(3.5f, 1.4f * figure.Grain.Step / figure.Grain.FineStep);
        var atlas = new Atlas(shell, spots, [.. skins.Select(RegionOf)], detailed ? DetailedPixels : LightPixels, faceDetail);
        Anatomy anatomy = skeleton.Anatomy;
        var painter = new HidePainter(anatomy.Coat, [.. figure.Marks], anatomy.Girth, anatomy.Hind.Hip.Y, anatomy.Skull.Length);
        MeshBuilder mesh = new(), right = new();
        foreach (Trimming trimming in figure.Trimmings)
            trimming.Build(new Fitting(trimming.Mirrored ? right : mesh, detailed, point => painter.PlainColorAt(survey.SpotAt(point))));
        // This has to come before the charts are added, or the hide's own texture coordinates
        // would be replaced as well.
        foreach (MeshBuilder trimmed in (ReadOnlySpan<MeshBuilder>)[mesh, right])
            trimmed.Rework(vertex => vertex with { Uv = atlas.BlankUv });
        foreach (Chart chart in atlas.Charts)
            AddChart(right, chart, shell, point => VertexAt(spots[point], skins[point], atlas.Uv(chart.PixelOf(spots[point].Position))));

        Mesh half = right.Build(bindPoses: skeleton.BindPoses);
        AddHalf(mesh, half, static skin => skin);
        using (mesh.At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            AddHalf(mesh, half, Mirrored);

        return new Hide(mesh.Build("hide", half.BindPoses), new AtlasBaker(atlas, shell, spots, painter).Bake());
    }

    /// <summary>
    /// Limb bones fall under the first bone of their limb, so bone 24 gives 22. Head and jaw stay
    /// apart, and the rest of the trunk, neck and tail counts as hips.
    /// </summary>
    private static int RegionOf(BoneWeights skin) =>
        Bone.LimbOf(skin.Bone0) ?? (skin.Bone0 is Bone.Head or Bone.Jaw ? skin.Bone0 : Bone.Hips);

    private static Vertex VertexAt(in Spot spot, BoneWeights skin, Vector2 uv)
    {
        if (spot.Position.X > 0f)
            return new Vertex(spot.Position, spot.Normal, uv, Color.White, skin);

        // Both halves must agree on the centre line, so neither side's limbs may pull it.
        Vector4 weights = skin.Weights * new Vector4(Central(skin.Bone0), Central(skin.Bone1), Central(skin.Bone2), Central(skin.Bone3));
        // Dropping the sideways part of the normal gives both halves the same shading where they
        // meet, so no seam shows. Dividing by the sum brings the weights back to a total of 1.
        return new Vertex(
            spot.Position, (spot.Normal with { X = 0f }).Unit, uv, Color.White, skin with { Weights = weights / Vector4.Sum(weights) });

        // Tiny rather than zero, so that a point held by limb bones alone still has a sum to
        // divide by.
        static float Central(int bone) => Bone.LimbOf(bone) is null ? 1f : 1e-6f;
    }

    private static void AddChart(MeshBuilder mesh, Chart chart, Shell shell, Func<int, Vertex> vertexAt)
    {
        // Points are shared within a chart but repeated between charts, because each chart gives a
        // point its own texture coordinates.
        Dictionary<int, int> vertices = [];
        foreach (int face in chart.Faces)
            mesh.AddTriangle(VertexOf(shell.Indices[face]), VertexOf(shell.Indices[face + 1]), VertexOf(shell.Indices[face + 2]));

        int VertexOf(int point) => vertices.TryGetValue(point, out int known) ? known : vertices[point] = mesh.AddVertex(vertexAt(point));
    }

    private static void AddHalf(MeshBuilder mesh, Mesh half, Func<BoneWeights, BoneWeights> skinOf)
    {
        // The mesh may already hold vertices, so the half's indices are shifted by their count.
        int first = mesh.VertexCount;
        for (int i = 0; i < half.Positions.Length; i++)
            mesh.AddVertex(new Vertex(half.Positions[i], half.Normals[i], half.Uvs[i], half.Colors[i], skinOf(half.Skin[i])));
        for (int i = 0; i < half.Indices.Length; i += 3)
            mesh.AddTriangle(first + half.Indices[i], first + half.Indices[i + 1], first + half.Indices[i + 2]);
    }

    /// <summary>
    /// Only the bones of right limbs change, to their left twins. Spine, head and tail bones keep
    /// their numbers, so both halves move together along the middle.
    /// </summary>
    private static BoneWeights Mirrored(BoneWeights skin)
    {
        return new BoneWeights(Twin(skin.Bone0), Twin(skin.Bone1), Twin(skin.Bone2), Twin(skin.Bone3), skin.Weights);

        static byte Twin(int bone) => (byte)Bone.TwinOf(bone);
    }
}
