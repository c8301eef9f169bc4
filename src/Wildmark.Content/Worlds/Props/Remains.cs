/*
 * Models a giant skeleton and a fallen log as props with simple limbs for collision. Skeleton
 * draws its ribs once and hands them to Assemble for both levels of detail, so that the same ribs
 * are broken in each. Spine gives the curve of the back to ribs, vertebrae, skull and limbs, so a
 * change there moves them together. Log takes the colour of the cap and returns a maker that
 * ignores its seed.
 */
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>What is left of giants: bleached skeletons and fallen trunks.</summary>
public static class Remains
{
    private const int RibPairs = 8;

    private static readonly Color Ivory = Color.Hex(0xDCCAA6);

    /// <summary>An arched spine on its ribs, with the skull lying before it and the tail sinking into the ground.</summary>
    public static Prop Skeleton(int seed)
    {
        var rng = new Rng(seed);
        // Rib i belongs to pair i / 2, on the side given by i % 2: rib 5 is in pair 2 at z = -0.9,
        // with a positive width.
        Section[][] ribs = [.. Enumerable.Range(0, 2 * RibPairs).Select(i =>
            Rib(Spine(-2.6f + i / 2 * 0.85f), (i % 2 * 2 - 1) * rng.Range(0.52f, 0.6f), broken: rng.Chance(0.2f)))];
        var material = new Material { DetailTexture = Grains.Stone, DetailSize = 3f };
        return new Prop(material, new(Assemble(ribs, detailed: true), 85f), new(Assemble(ribs, detailed: false)))
        {
            // Two limbs follow a rib's bend by way of section 3, and the second ends where a
            // broken rib does.
            Limbs =
            [
                .. ribs.SelectMany(rib => new[] { (rib[0].Center, rib[3].Center, 0.15f), (rib[3].Center, rib[^1].Center, 0.15f) }),
                (Spine(-8f), Spine(-2f), 0.3f),
                (Spine(-2f), Spine(3f), 0.3f),
                (new(0f, 0.7f, 6.6f), new(0.5f, 0.5f, 8.6f), 0.7f),
            ],
            Footprint = 6.5f,
            Shade = 4f,
        };
    }

    /// <summary>Makes fallen trunks with a cap of moss or snow.</summary>
    public static Func<int, Prop> Log(uint cap) => _ =>
    {
        var builder = new MeshBuilder();
        (Vector3 foot, Vector3 top) = (new Vector3(0f, 0.3f, -2.6f), new Vector3(0.3f, 0.22f, 2.6f));
        Section[] trunk = [new(foot, 0.56f), new(new(0.1f, 0.3f, -1.6f), 0.42f), new(new(-0.1f, 0.3f, 0.8f), 0.38f), new(top, 0.32f)];
        builder.Loft(Section.Smooth(trunk, 2), sides: 8);
        builder.Rod(new Vector3(0f, 0.4f, 0.5f), new Vector3(0.6f, 1.25f, 1f), 0.15f, 0.08f, sides: 6);
        builder.Rod(new Vector3(0f, 0.4f, -0.9f), new Vector3(-0.75f, 0.95f, -0.6f), 0.13f, 0.08f, sides: 6);
        // Normals that point along the trunk mark its flat ends, which get the paler wood; the
        // rest gets the bark's brown.
        builder.Rework(vertex => vertex with { Color = Color.Hex(MathF.Abs(vertex.Normal.Z) > 0.95f ? 0xB8966Au : 0x70583Fu) });
        var material = new Material { DetailTexture = Grains.Stone, DetailSize = 1.6f, Cap = Color.Hex(cap) };
        return new Prop(material, new InstanceLevel(builder.Build("Log"), 190f))
        {
            Limbs = [(foot * 0.88f, top * 0.88f, 0.4f)],
            Footprint = 2.4f,
            Shade = 2f,
        };
    };

    private static Mesh Assemble(Section[][] ribs, bool detailed)
    {
        var builder = new MeshBuilder { Color = Ivory };
        foreach (Section[] rib in ribs)
            builder.Loft(detailed ? rib : [.. rib.Where((_, i) => i % 3 == 0)], sides: detailed ? 6 : 3, Vector3.Forward, capped: detailed);

        // Without vertebrae round it, the coarse spine is lofted more than twice as thick to make
        // up for them.
        builder.Loft([.. Enumerable.Range(-9, 16).Select(z => new Section(Spine(z), detailed ? 0.12f : 0.26f))], sides: 3, capped: false);
        for (float z = -9f; detailed && z < 6.2f; z += 0.62f)
            AddVertebra(builder, z);

        using (builder.At(Spine(6.2f) with { Y = 0.75f }, new Vector3(4f, 14f, 12f)))
            AddSkull(builder, detailed);
        // Comes last, to stain all the bones by height: the tint is 30% of the way to white at the
        // ground and white at 0.7. Multiplying keeps the skull's hollows dark.
        builder.Rework(vertex => vertex with
        {
            Color = vertex.Color * Color.Lerp(Color.Hex(0xD8B88C), Color.White, vertex.Position.Y + 0.3f),
        });
        return builder.Build("Skeleton");
    }

    /// <summary>
    /// Highest, at 4.3, where z is 0, and falling off towards both ends. For negative z the line
    /// also bends sideways, by -1.75 at z = -9.
    /// </summary>
    private static Vector3 Spine(float z) => new(0.0024f * z * z * MathF.Min(0f, z), 4.3f * MathF.Exp(-z * z / (z > 0f ? 24f : 30f)), z);

    private static void AddVertebra(MeshBuilder builder, float z)
    {
        float size = 0.16f + 0.045f * Spine(z).Y;
        builder.Rod(Spine(z - 0.26f), Spine(z + 0.26f), size, size * 0.8f, sides: 6);
        builder.Rod(Spine(z), Spine(z) + new Vector3(0f, size * 3.2f, -size), size * 0.55f, size * 0.2f, sides: 4);
    }

    private static Section[] Rib(Vector3 root, float width, bool broken)
    {
        // Ribs widen with the height of the spine, so the cage is broadest under the top of the
        // arch.
        float reach = width * root.Y;
        // The root's height cancels out in the last section, whose centre lies 0.5 below the
        // ground.
        Section[] rib = Section.Smooth(
        [
            new(root, 0.11f, 0.15f),
            new(root + new Vector3(reach * 0.8f, -root.Y * 0.22f, -0.15f), 0.11f, 0.2f),
            new(root + new Vector3(reach * 1.08f, -root.Y * 0.62f, -0.35f), 0.09f, 0.16f),
            new(root + new Vector3(reach * 0.85f, -root.Y - 0.5f, -0.5f), 0.04f, 0.07f),
        ], 3);
        // Skeleton's limbs read section 3, so a broken rib must keep at least four sections.
        return broken ? rib[..6] : rib;
    }

    private static void AddSkull(MeshBuilder builder, bool detailed)
    {
        builder.Loft(Section.Smooth(
        [
            new(new(0f, 0.1f, -0.1f), 0.4f, 0.4f),
            new(new(0f, 0.25f, 0.6f), 0.78f, 0.8f) { Squareness = 3f },
            new(new(0f, 0.2f, 1.7f), 0.55f, 0.55f) { Squareness = 3f },
            new(new(0f, 0.12f, 2.8f), 0.42f, 0.42f) { Squareness = 3f },
            new(new(0f, 0.02f, 3.15f), 0.2f, 0.22f),
        ], detailed ? 3 : 1), sides: detailed ? 12 : 6);
        if (!detailed)
            return;

        builder.BothSides(() =>
        {
            builder.Color = Color.Hex(0x4A3424);
            builder.Ellipsoid(new Vector3(0.68f, 0.52f, 0.85f), new Vector3(0.12f, 0.26f, 0.22f), sides: 8);
            builder.Ellipsoid(new Vector3(0.49f, 0.28f, 1.65f), new Vector3(0.12f, 0.22f, 0.36f), sides: 8);
            builder.Ellipsoid(new Vector3(0.34f, 0.3f, 2.68f), new Vector3(0.1f, 0.1f, 0.17f), sides: 6);
            builder.Color = Ivory;
            // Makes seven teeth, set closer to the middle as the snout narrows.
            for (float z = 1.3f; z < 3f; z += 0.27f)
                builder.Rod(new Vector3(0.6f - z * 0.11f, -0.15f, z), new Vector3(0.6f - z * 0.11f, -0.72f, z - 0.08f), 0.1f, 0f, sides: 4);
        });
    }
}
