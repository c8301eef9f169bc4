using Wildmark.Content.Worlds.Planting;
using Wildmark.Game.Environments.Trees;
using Wildmark.Platform.Modelling.Trees;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>A kind of procedural tree: how it grows, and the colours of its inner leaves, its outer leaves and its bark.</summary>
public sealed record TreeKind(string Name, TreeSettings Growth, Texture Leaves, uint Inner, uint Outer, uint Bark)
{
    /// <summary>The share of a tree's height up to which its trunk stops shots and feet.</summary>
    private const float SolidShare = 0.4f;

    private static readonly float[] CardScales = [1f, 1.22f, 1.36f];

    /// <summary>How many times wider than it grew the crown is made.</summary>
    public float Spread { get; init; } = 1.3f;

    /// <summary>A bush has no trunk to walk into.</summary>
    public bool IsBush { get; init; }

    /// <summary>A variant to be drawn many times. Beyond its three levels of detail a stand-in takes over, so it never vanishes.</summary>
    public Prop Grow(int variant)
    {
        TreeSettings growth = Variant(variant);
        Material material = Paint();
        float[] distances = [growth.lod1Distance, growth.lod2Distance, growth.lodCullDistance];
        InstanceLevel[] levels = [.. distances.Select((upTo, level) =>
            new InstanceLevel(Finish(TreeGrower.GenerateTreeMesh(growth, level), level), upTo))];
        return new Prop(material, [.. levels, StandIn.For(levels[0].Mesh, material)])
        {
            Limbs = IsBush ? [] : TrunkLimbs(levels[0].Mesh, growth),
            Footprint = IsBush ? 0f : growth.trunkRadius + 0.5f,
            Shade = levels[0].Mesh.Bounds.Size.X * 0.45f,
        };
    }

    /// <summary>A single tree that grows itself when its scene starts.</summary>
    public ProceduralTree Plant(Entity entity, int variant)
    {
        entity.Add(new MeshVisual { Material = Paint(), IsStatic = true });
        return entity.Add(new ProceduralTree { settings = Variant(variant), finish = Finish });
    }

    /// <summary>
    /// Capsules from ring to ring up the lower trunk, so that a shot stops at the bark that is seen even where the trunk bends.
    /// The trunk's rings are the first vertices of a tree.
    /// </summary>
    private static (Vector3 From, Vector3 To, float Radius)[] TrunkLimbs(Mesh tree, TreeSettings growth)
    {
        int ringSize = Array.FindIndex(tree.Uvs, uv => uv.X == 1f) + 1;
        (Vector3 Center, float Radius)[] rings = [.. tree.Positions.Chunk(ringSize).Take(growth.trunkSegments).Select(ring =>
        {
            Vector3 center = Box.Around(ring).Center;
            return (center, ring.Average(point => new Vector2(point.X - center.X, point.Z - center.Z).Length()));
        })];
        var spine = rings.Take(Math.Max(2, rings.Count(ring => ring.Center.Y < growth.treeHeight * SolidShare) + 1)).ToArray();
        return [.. spine.Zip(spine.Skip(1), (from, to) => (from.Center, to.Center, (from.Radius + to.Radius) / 2f))];
    }

    private TreeSettings Variant(int variant) => Growth with { seed = Growth.seed + variant * 101 };

    private Mesh Finish(Mesh grown, int level) => Crown.Finish(grown, Name, Spread, CardScales[level]);

    private Material Paint() => new(Shading.Tree)
    {
        Texture = Leaves,
        Tint = Color.Hex(Inner),
        SecondTint = Color.Hex(Outer),
        DetailTexture = LeafArt.Bark,
        BarkTint = Color.Hex(Bark),
        Sway = Growth.treeHeight * 0.016f,
    };
}
