/*
 * Builds glowing toadstools, lily pads and cacti from rods, lathed shapes and lofts. Toadstools
 * and cacti have two levels of detail, each made by a local Level that starts a fresh Rng from the
 * same seed, so that the arrangement stays put when one level gives way to the other. This holds
 * only while the number and order of draws don't depend on the level.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>Fleshy plants that are modelled rather than painted.</summary>
public static class SmallGrowth
{
    /// <summary>Toadstools that shine in the colour they are tinted with.</summary>
    public static Prop GlowingFungi(int seed)
    {
        return new Prop(new Material(Shading.Unlit) { TwoSided = false }, Level(sides: 10, 22f), Level(sides: 3, 70f))
        {
            IsUndergrowth = true,
            Glow = Halo(),
        };

        InstanceLevel Level(int sides, float upTo)
        {
            var builder = new MeshBuilder();
            var rng = new Rng(seed);
            for (int i = 0; i < 5; i++)
            {
                // A lathed shape needs a turn of -90 degrees to stand up, here give or take 14.
                var lean = new Vector3(rng.Range(-104f, -76f), rng.Range(0f, 360f), 0f);
                using (builder.At(rng.InsideSphere().Flat * 0.45f, lean, new Vector3(0.46f / (1f + 0.35f * i))))
                    AddToadstool(builder, sides);
            }

            return new InstanceLevel(builder.Build("Fungi"), upTo);
        }
    }

    public static Prop LilyPads(int seed)
    {
        var builder = new MeshBuilder();
        var rng = new Rng(seed);
        for (int i = 0; i < 6; i++)
        {
            builder.Color = Color.Lerp(Color.Hex(0x4C8A3A), Color.Hex(0x8DB84E), rng.Value());
            // Pads rise by 0.003 each, from 0.02 to 0.035, so that overlapping ones don't share a
            // plane and flicker.
            using (builder.At(rng.InsideSphere().Flat * 1.5f + Vector3.Up * (0.02f + 0.003f * i), new Vector3(-90f, 0f, 0f)))
                builder.Lathe([new(rng.Range(0.22f, 0.42f), 0f), new(0f, 0.01f)], sides: 8);
        }

        builder.Color = Color.Hex(0xF7B8D0);
        builder.Rod(Vector3.Zero, Vector3.Up * 0.16f, 0.05f, 0.16f, sides: 6);
        return new Prop(new Material { Gloss = 0.3f }, new InstanceLevel(builder.Build("Lily pads"), 130f)) { IsUndergrowth = true };
    }

    public static Prop Cactus(int seed)
    {
        var top = new Vector3(0f, 2.6f + 0.6f * seed, 0f);
        return new Prop(new Material(), Level(sides: 20, steps: 3, 50f), Level(sides: 4, steps: 1, 260f))
        {
            Limbs = [(Vector3.Zero, top * 0.93f, 0.28f)],
            Footprint = 1f,
            Shade = 1f,
        };

        InstanceLevel Level(int sides, int steps, float upTo)
        {
            var builder = new MeshBuilder();
            var rng = new Rng(seed);
            AddColumn(builder, Vector3.Down * 0.2f, top * 0.4f, top, 0.28f, sides, steps);
            // Seed 1 gives two arms, seed 2 three. The 160 degrees between them keep them from
            // growing one above another.
            for (int arm = 0; arm <= seed; arm++)
            {
                // Starts on the column's axis, so that the open end of the arm is hidden inside.
                Vector3 root = top * rng.Range(0.3f, 0.55f);
                Vector3 reach = Vector3.Right.Rotated(Rotations.Euler(0f, arm * 160f, 0f)) * 0.72f;
                Vector3 elbow = root + reach * 0.9f + Vector3.Up * 0.25f;
                AddColumn(builder, root, elbow, root + reach + top * rng.Range(0.3f, 0.42f), 0.19f, sides, steps);
            }

            // The cosine runs through ten cycles as Uv.X goes from 0 to 1, so at steps of a
            // twentieth, light and dark alternate.
            builder.Rework(vertex => vertex with
            {
                Color = Color.Lerp(Color.Hex(0x4F7444), Color.Hex(0x8CA660), 0.5f + 0.5f * float.CosPi(vertex.Uv.X * 20f)),
            });
            return new InstanceLevel(builder.Build("Cactus"), upTo);
        }
    }

    private static Prop Halo()
    {
        var builder = new MeshBuilder { Color = Color.White.WithAlpha(0.3f) };
        builder.Quad(new(-1.5f, 1.4f, 0f), new(1.5f, 1.4f, 0f), new(1.5f, -0.8f, 0f), new(-1.5f, -0.8f, 0f));
        // Works on a copy, so that the two settings below stay out of ParticleMaterials.Glow.
        Material material = ParticleMaterials.Glow.Copy();
        (material.FacesViewer, material.DepthLift) = (true, 2.5f);
        return new Prop(material, new InstanceLevel(builder.Build("Halo"), 200f)) { IsUndergrowth = true };
    }

    /// <summary>
    /// The curve stops one radius short of the top, and two narrower sections round it off to a
    /// point, so the top needs no cap.
    /// </summary>
    private static void AddColumn(MeshBuilder builder, Vector3 root, Vector3 elbow, Vector3 top, float radius, int sides, int steps) =>
        builder.Loft(
            [
                .. Section.Smooth([new(root, radius * 0.85f), new(elbow, radius), new(top - Vector3.Up * radius, radius)], steps),
                new(top - Vector3.Up * radius * 0.3f, radius * 0.7f),
                new(top, 0f),
            ],
            sides,
            Vector3.Forward,
            capped: false);

    private static void AddToadstool(MeshBuilder builder, int sides)
    {
        int first = builder.VertexCount;
        builder.Lathe([new(0.1f, 0f), new(0.055f, 0.76f), new(0.44f, 0.72f), new(0.33f, 0.92f), new(0f, 1.03f)], sides, creaseAngle: 90f);
        // Brightness climbs from 0.2 to 0.8, jumps to about 1.38 at 0.3 and falls to 0.5 at the
        // end of the outline.
        builder.Rework(vertex => vertex with { Color = Color.White.Shaded(Brightness(vertex.Uv.Y)) }, first);

        // The rim of the cap shines most.
        static float Brightness(float along) => along < 0.3f ? 0.2f + 2f * along : 1.75f - 1.25f * along;
    }
}
