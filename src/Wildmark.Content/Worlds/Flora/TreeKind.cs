using Wildmark.Content.Worlds.Planting;
using Wildmark.Game.Environments.Trees;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>A kind of procedural tree: how it grows, and the colours of its inner leaves, its outer leaves and its bark.</summary>
public sealed record TreeKind(string Name, TreeSettings Growth, Texture Leaves, uint Inner, uint Outer, uint Bark)
{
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
            Limbs = IsBush ? [] : [(Vector3.Zero, TrunkAt(levels[0].Mesh, growth.treeHeight * 0.4f), growth.trunkRadius * 0.95f)],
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

    /// <summary>The middle of the trunk's ring that is nearest to a height. The trunk's rings are the first vertices of a tree.</summary>
    private Vector3 TrunkAt(Mesh tree, float height)
    {
        int ringSize = Array.FindIndex(tree.Uvs, uv => uv.X == 1f) + 1;
        return tree.Positions.Chunk(ringSize).Take(Growth.trunkSegments)
            .Select(ring => Box.Around(ring).Center)
            .MinBy(center => MathF.Abs(center.Y - height));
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
