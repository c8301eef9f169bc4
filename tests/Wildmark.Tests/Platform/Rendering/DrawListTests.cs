/*
 * Checks which visuals a DrawList draws, in what order and at which level of detail, and how
 * batches and own materials behave. The drawing tests fill the Stage and call Drawn, which
 * collects the running visuals for a camera at the origin looking forward and turns the sorted
 * list into text such as "fine 2, coarse 1": mesh name and instance count of each draw.
 */
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Platform.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 60 degrees and full bias, 10 and 25 are fine, 80 is coarse, 400 is out of reach and -20
    /// is behind the camera. A bias of 0.6 cuts the reaches to 18 and 60, so 25 turns coarse and 80
    /// drops out. At 10 degrees things look about 6.6 times larger (tan 30 / tan 5), enough to make
    /// 80 fine and 400 coarse.
    /// </summary>
    [Theory]
    [InlineData(60f, 1f, "fine 2, coarse 1")]
    [InlineData(60f, 0.6f, "fine 1, coarse 1")]
    [InlineData(10f, 1f, "fine 3, coarse 1")]
    public void InstancesAreCulledAndTakeTheirLevelByDistanceZoomAndBias(float fieldOfView, float bias, string expected)
    {
        Stage.Spawn("Forest").Add(new InstancedVisual
        {
            Levels = [new(Cube("fine"), UpTo: 30f), new(Cube("coarse"), UpTo: 100f)],
            Placements = [.. new[] { 400f, 80f, -20f, 25f, 10f }.Select(ahead => Placement.At(Vector3.Forward * ahead))],
        });

        Assert.Equal(expected, Drawn(fieldOfView, bias));
    }

    /// <summary>
    /// All hundred blades stand at one distance, so the count is the percentage kept. A bias of 0.6
    /// shortens the reach from 100 to 60: 10 keeps 36, 50 keeps 22 and 70 lies beyond it.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, "blade 100")]
    [InlineData(50f, 1f, "blade 100")]
    [InlineData(10f, 0.6f, "blade 36")]
    [InlineData(50f, 0.6f, "blade 22")]
    [InlineData(70f, 0.6f, "")]
    public void UndergrowthThinsOutBelowFullDetailTheMoreTowardsTheEndOfItsReach(float distance, float bias, string expected)
    {
        Stage.Spawn("Meadow").Add(new InstancedVisual
        {
            Levels = [new(Cube("blade"), UpTo: 100f)],
            Placements = [.. Enumerable.Repeat(Placement.At(Vector3.Forward * distance), 100)],
            ThinsOut = true,
        });

        Assert.Equal(expected, Drawn(bias: bias));
    }

    /// <summary>
    /// A cube 1 high fills 1 / (2 * distance * tan(fov / 2)) of the view's height: 0.17 at 5, which
    /// passes 0.1; 0.022 at 40, which passes only 0.01; 0.004 at 200, which passes neither. Zooming
    /// to 10 degrees lifts 40 to 0.14.
    /// </summary>
    [Theory]
    [InlineData(5f, 60f, "fine 1")]
    [InlineData(40f, 60f, "coarse 1")]
    [InlineData(40f, 10f, "fine 1")]
    [InlineData(200f, 60f, "")]
    public void ACopiedDetailGroupDrawsTheOneLevelThatFitsItsSizeOnScreen(float distance, float fieldOfView, string expected)
    {
        var tree = new Entity("Tree");
        DetailLevel Level(string name, float height) =>
            new() { LeastHeight = height, Visual = tree.Add(new MeshVisual { Mesh = Cube(name) }) };
        tree.Add(new DetailGroup { Levels = [Level("fine", 0.1f), Level("coarse", 0.01f)] });

        // The tree itself never enters the Stage, so only the copy is drawn, and its group has to
        // choose among the copied visuals.
        tree.Copy(Vector3.Forward * distance, Quaternion.Identity);

        Assert.Equal(expected, Drawn(fieldOfView));
    }

    [Fact]
    public void SolidThingsComeNearestFirstThenWaterThenGlassFarthestFirst()
    {
        var glass = new Material { Blending = Blending.Alpha };
        Spawn("near glass", 5f, glass);
        Spawn("water", 6f, new Material(Shading.Water));
        Spawn("far rock", 30f, new Material());
        Spawn("far glass", 20f, glass);
        Spawn("near rock", 10f, new Material());

        Assert.Equal("near rock 1, far rock 1, water 1, far glass 1, near glass 1", Drawn());
    }

    [Fact]
    public void ASkinIsCulledByWhereItsBonesAre()
    {
        var builder = new MeshBuilder();
        builder.Ball(Vector3.Zero, 1f);
        Entity root = Stage.Spawn("Creature", Vector3.Forward * -50f);
        Entity bone = root.Child("Bone");
        root.Add(new SkinnedVisual { Mesh = builder.Build("skin", [Matrix4x4.Identity]), Bones = [bone] });
        Assert.Equal("", Drawn());

        // The root stays 50 behind the camera, so bounds taken from it would still cull the skin.
        bone.Position = Vector3.Forward * 10f;
        Assert.Equal("skin 1", Drawn());
    }

    [Fact]
    public void ABatchDrawsTheSameFacesInOneCallAlsoWhenMirrored()
    {
        Entity root = Stage.Spawn("Props", new Vector3(1f, 0f, 20f));
        var stone = new Material();
        root.Child("Left", -Vector3.Right * 3f).Add(new MeshVisual { Mesh = Cube("left"), Material = stone });
        root.Child("Right", Vector3.Right * 3f).Add(new MeshVisual { Mesh = Cube("right"), Material = stone });
        root.Children[1].LocalScale = new Vector3(-2f, 1f, 1f);

        StaticBatch.Merge(root);

        Assert.Equal("Static batch 1", Drawn());
        MeshVisual batch = root.Children[^1].Require<MeshVisual>();
        // With the root at x = 1, Left spans -2.5 to -1.5 and Right, twice as wide, 3 to 5; the
        // bounds are in world space.
        Assert.Equal(new Box(new Vector3(-2.5f, -0.5f, 19.5f), new Vector3(5f, 0.5f, 20.5f)), batch.Bounds);
        (Vector3[] at, Vector3[] normals) = (batch.Mesh!.Positions, batch.Mesh.Normals);
        // A negative scale reverses the winding of a triangle, so the merge has to swap it back
        // for the cross product to agree with the normal.
        Assert.All(batch.Mesh.Indices.Chunk(3), face =>
            Assert.True(Vector3.Dot(Vector3.Cross(at[face[1]] - at[face[0]], at[face[2]] - at[face[0]]), normals[face[0]]) > 0f));
    }

    [Fact]
    public void AnOwnMaterialIsSharedNeitherWithTheOriginalNorWithACopy()
    {
        Material hide = new Material().WithHealthGlow();
        MeshVisual first = Spawn("first", 0f, hide);
        first.OwnMaterial().Set(MaterialProperty.Health, 0.5f);
        first.Entity.Copy().Require<MeshVisual>().OwnMaterial().Set(MaterialProperty.Health, 0f);

        Assert.Equal((1f, 0.5f), (hide.GetNumber(MaterialProperty.Health), first.Material.GetNumber(MaterialProperty.Health)));
        Assert.Same(first.Material, first.OwnMaterial());
    }

    private static MeshVisual Spawn(string name, float ahead, Material material) =>
        Stage.Spawn(name, Vector3.Forward * ahead).Add(new MeshVisual { Mesh = Cube(name), Material = material });

    private static Mesh Cube(string name)
    {
        var builder = new MeshBuilder();
        builder.Block(Vector3.Zero, Vector3.One);
        return builder.Build(name);
    }

    private static string Drawn(float fieldOfView = 60f, float bias = 1f)
    {
        var view = new View(Vector3.Zero, Quaternion.Identity, new Lens(fieldOfView, 1f, 0.1f, 1000f));
        var list = new DrawList();
        list.Begin(view, view, bias);
        foreach (Visual visual in Visual.Running)
            list.Add(visual);

        list.Sort();
        return string.Join(", ", list.Draws.Select(draw => $"{draw.Mesh!.Name} {draw.Count}"));
    }
}
