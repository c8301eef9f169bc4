/*
 * Builds each plant as a Prop with one foliage material and meshes of falling detail. Crowned
 * makes a leaning stem with a whorl of fronds on top, Rosette a whorl on the ground, and Fir sets
 * boughs up a straight stem. Stem and fronds sample different parts of the same FrondArt picture,
 * so a plant needs only one material. The seed sets the size of the trees and the scatter of the
 * fronds, and each level starts a new Rng from it so that the levels resemble each other.
 */
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>The plants that are fronds round a stem: palms, ferns and firs.</summary>
public static class FrondPlants
{
    /// <summary>
    /// Degrees between one frond and the next; at this angle they don't line up into columns.
    /// </summary>
    private const float GoldenAngle = 137.5f;
    /// <summary>
    /// Wind at the top of a stem. Crowned gives it to the frond roots too, so that crown and stem
    /// move together.
    /// </summary>
    private const float CrownWind = 0.3f;

    public static Prop Palm(int seed) =>
        Crowned("Palm", FrondArt.Palm, new Vector3(1.1f * seed, 8f + 1.3f * seed, 0f), radius: 0.27f, fronds: 22, length: 4.9f, seed);

    public static Prop TreeFern(int seed) =>
        Crowned("Tree fern", FrondArt.Fern, new Vector3(0.3f * seed, 2.2f + seed, 0f), radius: 0.19f, fronds: 17, length: 3f, seed);

    public static Prop Fern(int seed) => Rosette("Fern", FrondArt.Fern, new Frond(default, 0f, 72f, 80f, 1.15f, 0.42f), 13, seed);

    public static Prop Paddles(int seed) => Rosette("Paddles", FrondArt.Paddle, new Frond(default, 0f, 88f, 85f, 1.5f, 0.62f), 9, seed);

    /// <summary>
    /// The negative fold lifts the edges above the rib, which makes each leaf a trough.
    /// </summary>
    public static Prop Agave(int seed) =>
        Rosette("Agave", FrondArt.Agave, new Frond(default, 0f, 80f, 22f, 0.95f, 0.17f) { Fold = -0.6f }, 22, seed, sway: 0.01f);

    public static Prop Fir(int seed)
    {
        float height = 11f + 2.2f * seed;
        Material material = Foliage(FrondArt.Bough, 0.12f);
        Mesh near = Grow(tiers: 13, segments: 3);
        Mesh far = Grow(tiers: 10, segments: 2);
        return new Prop(material, new InstanceLevel(near, 60f), new InstanceLevel(far, 150f), StandIn.For(near, material))
        {
            Limbs = [(Vector3.Zero, Vector3.Up * height * 0.8f, 0.3f)],
            Footprint = 2.2f,
            Shade = 4.2f,
        };

        Mesh Grow(int tiers, int segments)
        {
            var builder = new MeshBuilder();
            var rng = new Rng(seed);
            AddStem(builder, Vector3.Up * height * 0.95f, 0.32f, taper: 0.08f, segments: 2);
            for (int i = 0; i < tiers * 7; i++)
            {
                // Depends on the share of boughs done, so 91 near boughs and 70 far ones both
                // reach from the lowest place to the top.
                float up = MathF.Pow((i + 1f) / (tiers * 7), 0.85f);
                float length = float.Lerp(height * 0.31f, 0.45f, up) * rng.Range(0.85f, 1.12f);
                var root = new Vector3(0f, float.Lerp(2.4f, height, up), 0f);
                // Boughs start 14 degrees below the horizontal at the bottom and 64 at the top,
                // which draws the crown into a spire.
                var bough = new Frond(root, i * GoldenAngle, -14f - 50f * up * up * up, 24f, length, length * 0.68f) { Fold = 0.45f };
                bough.AddTo(builder, segments);
            }

            return builder.Build("Fir");
        }
    }

    private static Material Foliage(Texture art, float sway) => new(Shading.Foliage) { Texture = art, Sway = sway };

    private static Prop Crowned(string name, Texture art, Vector3 top, float radius, int fronds, float length, int seed)
    {
        Material material = Foliage(art, length * 0.07f);
        Mesh near = Grow(segments: 6);
        // Reach grows with frond length: a palm's 4.9 gives 44 for the near mesh and 147 for the
        // far one.
        return new Prop(material, new(near, 9f * length), new(Grow(segments: 3), 30f * length), StandIn.For(near, material))
        {
            // Two straight limbs follow the bend, as the stem has made three quarters of its lean
            // by half its height.
            Limbs = [(Vector3.Zero, OnStem(top, 0.5f), radius), (OnStem(top, 0.5f), top, radius * 0.75f)],
            Footprint = radius + 0.4f,
            Shade = length * 0.5f,
        };

        Mesh Grow(int segments)
        {
            var builder = new MeshBuilder();
            AddStem(builder, top, radius, taper: 0.6f, segments);
            var frond = new Frond(top, 0f, 78f, 82f, length, length * 0.38f) { Fold = 0.5f, RootWind = CrownWind };
            AddWhorl(builder, frond, fronds, spread: 88f, segments, seed);
            return builder.Build(name);
        }
    }

    private static Prop Rosette(string name, Texture art, Frond frond, int count, int seed, float sway = 0.07f)
    {
        // The far mesh has two thirds of the fronds, rounded down, so 13 become 8. Age is worked
        // out from the count, so they still cover the full spread.
        return new Prop(Foliage(art, sway), new InstanceLevel(Grow(count, 4), 18f), new InstanceLevel(Grow(count * 2 / 3, 2), 70f))
        {
            IsUndergrowth = true,
            Shade = frond.Length * 0.8f,
        };

        Mesh Grow(int fronds, int segments)
        {
            var builder = new MeshBuilder();
            // Fronds that droop more are spread less: a fern's droop of 80 gives 40 degrees, so
            // its rise goes from 72 to 32.
            AddWhorl(builder, frond, fronds, spread: 48f - frond.Droop * 0.1f, segments, seed);
            return builder.Build(name);
        }
    }

    /// <summary>Young fronds stand steep and light in the middle; older ones lie up to <paramref name="spread"/> degrees lower.</summary>
    private static void AddWhorl(MeshBuilder builder, Frond youngest, int count, float spread, int segments, int seed)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            // Needs a count of at least 2, as a single frond would give 0 / 0.
            float age = i / (count - 1f);
            Frond frond = youngest with
            {
                Yaw = i * GoldenAngle + rng.Range(-14f, 14f),
                Rise = youngest.Rise - spread * age,
                Length = youngest.Length * rng.Range(0.8f, 1.1f),
                Light = float.Lerp(1.1f, 0.82f, age),
            };
            frond.AddTo(builder, segments);
        }
    }

    /// <summary>
    /// Leans quickly at first and is upright by the top, where it meets the given point. Z is
    /// dropped, so a stem may lean along X only.
    /// </summary>
    private static Vector3 OnStem(Vector3 top, float t) => new(top.X * t * (2f - t), top.Y * t, 0f);

    private static void AddStem(MeshBuilder builder, Vector3 top, float radius, float taper, int segments)
    {
        // The foot is sunk 0.3 into the ground, and the sinking fades to nothing at the top so
        // that the crown still fits.
        Section[] sections = [.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).Select(t =>
            new Section(OnStem(top, t) - Vector3.Up * 0.3f * (1f - t), radius * float.Lerp(1.3f, taper, MathF.Sqrt(t))))];
        builder.Loft(sections, sides: segments > 3 ? 8 : 5, Vector3.Forward, capped: false);
        // Must run before fronds are added, so that it meets only stem vertices. The sine takes U
        // from 0.87 to 0.96 and back, which stays on the bark strip and lets the seam match. Alpha
        // carries the wind, from none at the foot.
        builder.Rework(vertex => vertex with
        {
            Uv = new Vector2(0.87f + 0.09f * float.SinPi(vertex.Uv.X), vertex.Uv.Y),
            Color = Color.White.WithAlpha(CrownWind * vertex.Uv.Y * vertex.Uv.Y),
        });
    }
}
