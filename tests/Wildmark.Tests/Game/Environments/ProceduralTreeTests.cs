/*
 * Checks the tree generator through the meshes it returns and the component that puts them on
 * stage. Most tests copy the default settings with a few values changed, grow a mesh and split its
 * vertices by colour alpha, where 0 marks wood and 1 marks leaves. Positions, colours and texture
 * coordinates are parallel arrays, so one index describes one vertex in all of them. Only the last
 * test needs a running game; the others call the generator directly.
 */
using Wildmark.Game.Environments.Trees;
using Wildmark.Platform.Modelling.Trees;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Game.Environments;

public sealed class ProceduralTreeTests
{
    /// <summary>
    /// Shared by the tests, which take copies through `with`, so a change in one test can't leak
    /// into another.
    /// </summary>
    private static readonly TreeSettings Usual = new();

    [Fact]
    public void TheWoodDependsOnTheSeedAloneAndTheLeavesOnBothSeeds()
    {
        Mesh tree = Grow(Usual);
        Mesh otherLeaves = Grow(Usual with { leafSeed = 7 });

        Assert.Equal(tree.Positions, Grow(Usual).Positions);
        // Both arrays keep mesh order, so equality here means the same wood vertices in the same
        // sequence.
        Assert.Equal(Wood(tree), Wood(otherLeaves));
        Assert.NotEqual(Leaves(tree), Leaves(otherLeaves));
        Assert.NotEqual(Wood(tree), Wood(Grow(Usual with { seed = 7 })));
    }

    [Fact]
    public void LevelsOfDetailAreCheaperButKeepTheBranches()
    {
        Mesh[] levels = [.. Enumerable.Range(0, 3).Select(level => TreeGrower.GenerateTreeMesh(Usual, level))];

        Assert.True(levels[0].TriangleCount > levels[1].TriangleCount && levels[1].TriangleCount > levels[2].TriangleCount);
        // The seam vertex of a ring sits at the same point however many sides the ring has, so
        // equal lists show that cheaper levels thin the tubes without moving a branch.
        Assert.All(levels, level => Assert.Equal(RingStarts(levels[0]), RingStarts(level)));
        TreeSettings[] reduced = [Usual.ApplyLodGenerationScale(0.5f), Usual.ApplyLodGenerationScale(0.25f)];
        Assert.Equal([(6, 2, 3), (4, 1, 2)], reduced.Select(tree => (tree.radialSegments, tree.branchLeafCards, tree.twigLeafCards)));

        // Picks wood vertices whose U is 1, the end of a ring where the texture closes.
        static Vector3[] RingStarts(Mesh mesh) => [.. mesh.Positions.Where((_, i) => mesh.Colors[i].A == 0f && mesh.Uvs[i].X == 1f)];
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(20, 8)]
    public void TheTrunkIsAClosedTubeThatFacesOutwardsAndDoesNotSway(int radialSegments, int sides)
    {
        Mesh tree = Grow(Usual with { radialSegments = radialSegments });

        // A ring repeats its first corner to close the texture, so it holds sides + 1 vertices and
        // the first U of 1 is at index `sides`. Asking for 20 segments still gives 8.
        Assert.Equal(sides, Array.FindIndex(tree.Uvs, uv => uv.X == 1f));
        Assert.Equal(0.3f * 1.15f, tree.Positions[0].Length(), 1e-4f);
        // Eleven rings make up the trunk: with 3 sides that is 4 * 11 = 44 vertices at the front
        // of the mesh.
        Assert.All(tree.Colors.Take((sides + 1) * 11), color => Assert.Equal(new Color(1f, 1f, 0f, 0f), color));
        // Ten gaps between eleven rings take two triangles a side and the cap one more, hence 21.
        // With 6 sides that is 126 triangles, or 378 indices.
        Assert.All(tree.Indices.Take(sides * 3 * 21).Chunk(3), corners =>
        {
            (Vector3 a, Vector3 b, Vector3 c) = (tree.Positions[corners[0]], tree.Positions[corners[1]], tree.Positions[corners[2]]);
            // A positive product means the winding order agrees with the stored normal, so the
            // face isn't turned inwards.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), tree.Normals[corners[0]]) > 0f);
        });
    }

    [Fact]
    public void TwigsAddWoodAndDoubleSidedCardsAddOnlyBacks()
    {
        Mesh plain = Grow(Usual);
        Mesh doubled = Grow(Usual with { useSingleSidedLeafGeometry = false });

        Assert.Equal(2 * Leaves(plain).Length, Leaves(doubled).Length);
        // Twice the vertices but the same set of positions: the backs lie exactly on the fronts.
        Assert.Equal(Leaves(plain).ToHashSet(), Leaves(doubled).ToHashSet());

        TreeSettings stout = Usual with { trunkRadius = 0.8f, childBranchCountRange = (0, 0), mainBranchCountRange = (8, 8) };
        Assert.True(Wood(Grow(stout with { renderTwigGeometry = true })).Length > Wood(Grow(stout)).Length * 1.5f);
    }

    [Fact]
    public void BranchesTooShortToGrowLeaveOnlyLeaves()
    {
        Mesh tree = Grow(Usual with { minimumBranchLength = 50f, mainBranchCountRange = (5, 5), twigLeafCards = 1, branchLeafCards = 1 });

        // The trunk's eleven rings and its cap; two cards on each stub and on the top.
        Assert.Equal(11 * 9 + 9, Wood(tree).Length);
        // Five stubs and the top make six places, each with two cards of four corners: 48
        // vertices.
        Assert.Equal(6 * 2 * 4, Leaves(tree).Length);
    }

    [Fact]
    public void NonsenseIsClampedAndStillGrowsASoundTree()
    {
        TreeSettings tree = Usual with
        {
            seed = -4,
            treeHeight = 0f,
            trunkSegments = 0,
            maxBranchDepth = 9,
            mainBranchCountRange = (3, -1),
            mainBranchLengthRange = (2f, 0f),
            leafStartAlongBranch = 5f,
            lod2Distance = 1f,
            lodCullDistance = 0f,
            renderTwigGeometry = true,
        };

        // Grown before ClampValues is called on these settings, so the generator itself has to
        // cope with the raw values.
        Mesh mesh = Grow(tree);
        tree.ClampValues();

        Assert.All(mesh.Positions.Concat(mesh.Normals), vector => Assert.True(float.IsFinite(vector.Length())));
        Assert.Equal((1, 1f, 4), (tree.seed, tree.treeHeight, tree.maxBranchDepth));
        // A reversed range collapses to a single value: (3, -1) becomes (3, 3), while (2, 0)
        // becomes (1, 1) because its lower end is also limited to 1.
        Assert.Equal(((3, 3), (1f, 1f)), (tree.mainBranchCountRange, tree.mainBranchLengthRange));
        Assert.Equal(18.2f, tree.lodCullDistance, 1e-4f);
    }

    [Fact]
    public void TransitionHeightsFollowTheDistancesDownToTheirFloors()
    {
        Assert.Equal(0.337f, Usual.TransitionHeights(new Vector3(5f, 7f, 6f))[0], 1e-3f);
        // A tree one hundredth of a unit in size would give tiny heights, so each level stops at
        // its own floor, and the floors still descend.
        Assert.Equal([0.02f, 0.01f, 0.001f], Usual.TransitionHeights(new Vector3(0.01f)));
    }

    [Fact]
    public void TheComponentKeepsItsLevelsInStepWithItsSettings()
    {
        var tree = new ProceduralTree();
        var visual = new MeshVisual { Material = new Material(Shading.Tree), CastsShadow = false };
        using var game = HeadlessGame.Fixture(scene => scene.Add("Tree").Add(visual).Entity.Add(tree));
        // Taken before regenerating, to prove that growing a tree doesn't advance the random
        // generator the rest of the game shares.
        long randomState = Rng.Shared.State;

        tree.RequestGenerate();
        DetailLevel[] levels = tree.Entity.Require<DetailGroup>().Levels;
        Assert.Equal(["Tree", "LOD1", "LOD2"], levels.Select(level => level.Visual.Entity.Name));
        Assert.All(levels, level => Assert.Equal((visual.Material, false), (level.Visual.Material, level.Visual.CastsShadow)));
        // The first level is drawn by the tree entity itself, so three levels need just two
        // children, and generating again must not pile up more.
        Assert.Equal((2, randomState), (tree.Entity.Children.Count, Rng.Shared.State));

        tree.settings.enableLods = false;
        tree.RequestGenerate();
        game.Step();
        Assert.Empty(tree.Entity.Children);
        Assert.Null(tree.Entity.Get<DetailGroup>());
        // Without levels the group and its children go, but the entity's own visual must keep a
        // mesh or the tree would vanish.
        Assert.NotNull(visual.Mesh);
    }

    private static Mesh Grow(TreeSettings settings) => TreeGrower.GenerateTreeMesh(settings);

    private static Vector3[] Wood(Mesh mesh) => [.. mesh.Positions.Where((_, i) => mesh.Colors[i].A == 0f)];

    private static Vector3[] Leaves(Mesh mesh) => [.. mesh.Positions.Where((_, i) => mesh.Colors[i].A == 1f)];
}
