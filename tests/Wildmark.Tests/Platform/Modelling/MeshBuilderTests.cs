/*
 * Builds each kind of solid, tilted, moved off centre and mirrored, and checks the finished mesh
 * by its volume and normals. The solids sit in a table with their exact volumes, and the theory
 * takes its cases from the keys, so a new entry is tested without further work.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Platform.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The outline covers 3 square units and has an inner corner. Extruded by 2 it gives the 6 in
    /// the table.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["block"] = (mesh => mesh.Block(Vector3.One, new Vector3(1, 2, 3)), 6f),
        ["rounded block"] = (mesh => mesh.Block(Vector3.One, new Vector3(1, 2, 3), 0.05f), 6f),
        ["ball"] = (mesh => mesh.Ball(Vector3.One, 1f, 48), 4f / 3f * MathF.PI),
        ["upright rod"] = (mesh => mesh.Rod(Vector3.One, new Vector3(1, 3, 1), 1f, sides: 48), MathF.Tau),
        ["lathe"] = (mesh => mesh.Lathe([new(0, 0), new(1, 0), new(1, 2), new(0, 2)], 48), MathF.Tau),
        ["ring"] = (mesh => mesh.Ring(Vector3.One, 2f, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["concave slab"] = (mesh => mesh.Extrude(LShape, 2f, 0.02f), 6f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        builder.BothSides(() =>
        {
            // The offset of 10 keeps the solid clear of its mirror image, so their volumes add up.
            using (builder.At(new Vector3(10, 0, 0), new Vector3(20, 30, 40)))
                Solids[name].Build(builder);
        });
        Mesh mesh = builder.Build();

        float volume = 0f;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]];
            Vector3 face = Vector3.Cross(mesh.Positions[corners[1]] - a, mesh.Positions[corners[2]] - a);
            // Each triangle spans a tetrahedron with the origin, with a sign given by its winding.
            // Over a closed surface these add up to the volume, while a flipped or missing face
            // throws the sum off.
            volume += Vector3.Dot(a, face) / 6f;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > -1e-5f));
        }

        // Halved because both sides are in the mesh. The range leans downwards since flat facets
        // and rounded edges take a little off the ideal volume.
        Assert.InRange(volume / 2f / Solids[name].Volume, 0.97f, 1.01f);
    }
}
