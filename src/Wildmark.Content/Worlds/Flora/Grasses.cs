/*
 * Builds clumps of grass and flowers from untextured triangles whose vertex colours hold the shade
 * and, in alpha, the wind. Turf, Tussock and Reeds describe a Tuft and leave the rest to Clump;
 * Flowers and Spikes bind a colour and return a function that makes a clump from a seed. AddBlade
 * draws the grass blades as well as the stalks. Each level of detail restarts its random numbers
 * from the same seed, so plants keep their places when the level changes, provided that the levels
 * draw the same numbers per plant.
 */
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>Clumps of single blades and flowers. They are lit as the ground is, so that they melt into it far away.</summary>
public static class Grasses
{
    /// <summary>
    /// Shared by all these props, so a change here alters each of them.
    /// </summary>
    private static readonly Material Blades = new(Shading.Foliage) { Blending = Blending.Opaque, Sway = 0.07f };
    private static readonly Color Stalk = Color.Hex(0x6C9C40);

    /// <summary>A square metre or two of short grass, to be tinted with the ground's colour.</summary>
    public static Prop Turf(int seed) =>
        Clump("Turf", new Tuft(0.85f, 0.3f, 0.022f, Grey(0.72f), new Color(1.2f, 1.13f, 1.05f)), 84, 55f, seed);

    /// <summary>A fountain of long blades.</summary>
    public static Prop Tussock(int seed) =>
        Clump("Tussock", new Tuft(0.13f, 0.58f, 0.011f, Grey(0.55f), new Color(1.2f, 1.14f, 1.02f)), 54, 95f, seed);

    public static Prop Reeds(int seed) =>
        Clump("Reeds", new Tuft(0.5f, 1.45f, 0.028f, Grey(0.6f), new Color(1.3f, 1.2f, 0.9f)), 42, 260f, seed);

    /// <summary>Makes clumps of flowers with petals of a colour.</summary>
    public static Func<int, Prop> Flowers(uint petals) => seed =>
    {
        return new Prop(Blades, new InstanceLevel(Grow(detailed: true), 16f), new InstanceLevel(Grow(detailed: false), 75f))
        {
            IsUndergrowth = true,
        };

        Mesh Grow(bool detailed)
        {
            var builder = new MeshBuilder();
            // Adding the colour gives clumps of different colours different layouts for the same
            // seed.
            var rng = new Rng(seed + petals);
            for (int i = 0; i < 9; i++)
            {
                Vector2 foot = rng.InsideCircle() * 0.6f;
                var head = new Vector3(foot.X * 1.2f, rng.Range(0.3f, 0.55f), foot.Y * 1.2f);
                Quaternion tilt = Rotations.Euler(rng.Range(5f, 35f), rng.Range(0f, 360f), 0f);
                // Only the near level has stalks. Dividing by 1.2 undoes the widening of the head,
                // which brings the stalk back to its foot. No random number is drawn here, so both
                // levels place their blooms alike.
                if (detailed)
                    AddBlade(builder, head.Flat / 1.2f, head, Vector3.Right * 0.007f, Stalk.Shaded(0.6f), Stalk, curved: true);
                // AddBloom works at a radius of 1; this scope shrinks, tilts and places it, and
                // ends before the next stalk is added.
                using (builder.At(head, tilt, new Vector3(0.052f)))
                    AddBloom(builder, Color.Hex(petals), detailed);
            }

            return builder.Build("Flowers");
        }
    };

    /// <summary>Makes clumps of tall spikes of blossom, which stand out of the grass from far away.</summary>
    public static Func<int, Prop> Spikes(uint blossom) => seed =>
    {
        // The far level makes do with 2 petals a spike, twice as wide.
        return new Prop(Blades, new InstanceLevel(Grow(petals: 26, 0.03f), 22f), new InstanceLevel(Grow(petals: 2, 0.06f), 130f))
        {
            IsUndergrowth = true,
        };

        Mesh Grow(int petals, float width)
        {
            var builder = new MeshBuilder();
            var rng = new Rng(seed);
            for (int spike = 0; spike < 7; spike++)
            {
                Vector3 foot = rng.InsideSphere().Flat * 0.55f;
                AddSpike(builder, foot, foot * 1.35f + Vector3.Up * rng.Range(0.55f, 0.9f), Color.Hex(blossom), petals, width);
            }

            return builder.Build("Spikes");
        }
    };

    private static void AddSpike(MeshBuilder builder, Vector3 foot, Vector3 top, Color blossom, int petals, float width)
    {
        // Straight, so that the wind rises evenly from 0 at the foot to 1 at the top; the petals'
        // alpha below relies on this.
        AddBlade(builder, foot, top, Vector3.Right * 0.012f, Stalk.Shaded(0.6f), Stalk, curved: false);
        for (int i = 0; i < petals; i++)
        {
            float along = (float)i / petals;
            Quaternion turn = Rotations.Euler(0f, i * 137.5f, 0f);
            // Petals cover the upper half of the stalk, and their ring narrows from 0.05 towards
            // the top.
            Vector3 root = Vector3.Lerp(foot, top, 0.5f + 0.5f * along) + Vector3.Forward.Rotated(turn) * 0.05f * (1f - along);
            Vector3 side = Vector3.Right.Rotated(turn) * width * (1f - 0.55f * along);
            // Three shades in turn set neighbours apart. Alpha equals the stalk's own at that
            // height, 0.5 half way up, so petals and stalk sway as one.
            builder.Color = Color.Lerp(blossom.Shaded(0.8f + 0.07f * (i % 3)), Color.White, along * 0.45f).WithAlpha(0.5f + 0.5f * along);
            // With 26 petals each tip goes 0.3 of the way to the top; with 2 it goes all the way,
            // so that the pair still fills the spike.
            Vector3 tip = Vector3.Lerp(root, top, MathF.Max(0.3f, 2f / petals)) + Vector3.Up * 0.02f;
            builder.AddTriangle(Add(root - side), Add(tip), Add(root + side));
        }

        int Add(Vector3 point) => builder.AddVertex(point, normal: Vector3.Up);
    }

    private static Color Grey(float level) => Color.White.Shaded(level);

    private static Prop Clump(string name, Tuft tuft, int blades, float reach, int seed)
    {
        // Fewer blades are made wider to keep the clump full. Turf has 84 blades to a reach of 11,
        // then 28 at 2.1 times the width to 27.5, then 10 at 4.2 times to 55.
        return new Prop(Blades, Level(blades, 1f, 0.2f), Level(blades / 3, 2.1f, 0.5f), Level(blades / 8, 4.2f, 1f))
        {
            IsUndergrowth = true,
        };

        InstanceLevel Level(int count, float thickening, float share)
        {
            var builder = new MeshBuilder();
            // Blade i draws the same numbers in each level, so a coarser level holds the first
            // blades of the finer one. A draw that depended on the level would break this.
            var rng = new Rng(seed);
            for (int i = 0; i < count; i++)
            {
                Vector2 place = rng.InsideCircle();
                // Blades lean outwards the further they stand from the middle, with some scatter.
                Vector2 lean = (place * 0.52f + rng.InsideCircle() * 0.32f) * tuft.Height;
                Vector3 foot = new Vector3(place.X, 0f, place.Y) * tuft.Radius;
                Vector3 tip = foot + new Vector3(lean.X, tuft.Height * rng.Range(0.55f, 1.15f), lean.Y);
                Vector3 side = Vector3.Right.Rotated(Rotations.Euler(0f, rng.Range(0f, 360f), 0f)) * tuft.HalfWidth * thickening;
                // Roots grow paler with distance, by 0.12, 0.3 and 0.6 of the way to white, which
                // softens the contrast within far clumps.
                Color root = Color.Lerp(tuft.Root, Color.White, share * 0.6f);
                AddBlade(builder, foot, tip, side, root, Color.Lerp(Color.White, tuft.Tip, rng.Range(0.25f, 1f)), curved: thickening == 1f);
            }

            return new InstanceLevel(builder.Build(name), reach * share);
        }
    }

    private static void AddBlade(MeshBuilder builder, Vector3 foot, Vector3 tip, Vector3 side, Color root, Color top, bool curved)
    {
        (int left, int right) = (Add(foot - side, 0f), Add(foot + side, 0f));
        if (curved)
        {
            // At 0.3 of the way out but 0.6 of the height, the blade rises steeply and then bends
            // over. This takes the foot to be at height 0.
            Vector3 knee = Vector3.Lerp(foot, tip, 0.3f) with { Y = tip.Y * 0.6f };
            (int upperLeft, int upperRight) = (Add(knee - side * 0.8f, 0.6f), Add(knee + side * 0.8f, 0.6f));
            builder.AddQuad(left, upperLeft, upperRight, right);
            (left, right) = (upperLeft, upperRight);
        }

        builder.AddTriangle(left, Add(tip, 1f), right);

        // Squaring keeps the lower blade stiff: the knee at 0.6 gets a wind of 0.36. Normals point
        // up, as on level ground.
        int Add(Vector3 point, float up) =>
            builder.AddVertex(new Vertex(point, Vector3.Up, default, Color.Lerp(root, top, up).WithAlpha(up * up), default));
    }

    private static void AddBloom(MeshBuilder builder, Color petals, bool detailed)
    {
        // With 15 corners, each third one is drawn in to 0.4, which leaves five petals of two
        // corners each. The plain bloom is a four-cornered patch in one colour.
        int corners = detailed ? 15 : 4;
        builder.Color = detailed ? Color.Hex(0xF2B632) : petals;
        int heart = builder.AddVertex(Vector3.Zero, normal: Vector3.Up);
        builder.Color = petals;
        for (int i = 0; i < corners; i++)
        {
            Vector2 rim = WorldPlan.Heading(360f * i / corners) * (detailed && i % 3 == 0 ? 0.4f : 1f);
            builder.AddVertex(new Vector3(rim.X, 0.25f, rim.Y), normal: Vector3.Up);
            // Relies on vertices being numbered in sequence, as it names the next corner before
            // that is added. The remainder joins the last corner to the first.
            builder.AddTriangle(heart, heart + 1 + i, heart + 1 + (i + 1) % corners);
        }
    }

    /// <summary>
    /// HalfWidth is measured from the middle of a blade to its edge, before a level thickens it.
    /// </summary>
    private readonly record struct Tuft(float Radius, float Height, float HalfWidth, Color Root, Color Tip);
}
