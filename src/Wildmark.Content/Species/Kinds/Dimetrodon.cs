/*
 * Describes Dimetrodon, whose outline comes from a sail and two sizes of fang added to a low,
 * sprawling body. Record holds the card, habits and anatomy and hands Features over as a callback
 * for the time when the model is sculpted. Features then shapes the skull, sets the eyes and
 * nostrils, leaves the teeth that stand out to Fangs, and raises the sail on the body. The sail
 * and the fangs are placed against the trunk rings and the skull rings, so they have to follow
 * changes made there.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>A sail of bare-tipped spines on four sprawling legs, and a deep skull with great fangs.</summary>
internal static class Dimetrodon
{
    /// <summary>
    /// The sprawl lies in the X values of the limbs: the hind leg goes from 0.18 at the hip to 0.43
    /// at the next joint, well outside the widest trunk ring at 0.3, and comes down to the foot at
    /// 0.46.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Dimetederon,
        new SpeciesCard("Dimetrodon", "1.8 m with its sail",
            "Not a dinosaur: it died out 40 million years before the first one, and is more closely related to you than to any reptile."),
        new Habits(Health: 120, WalkSpeed: 0.9f, RunSpeed: 3.8f)
        {
            NearestDistance = 16,
            FarthestDistance = 52,
            Aggressive = true,
            AttackDamage = 18,
        },
        new Anatomy
        {
            Enlargement = 1.35f,
            DeathRoll = 66,
            Tail =
            [
                new(Y: 0.2f, Z: -2.3f, HalfWidth: 0.016f, HalfHeight: 0.016f),
                new(Y: 0.26f, Z: -1.8f, HalfWidth: 0.045f, HalfHeight: 0.055f),
                new(Y: 0.4f, Z: -1.3f, HalfWidth: 0.09f, HalfHeight: 0.115f),
                new(Y: 0.52f, Z: -0.85f, HalfWidth: 0.16f, HalfHeight: 0.19f),
            ],
            Trunk =
            [
                new(Y: 0.55f, Z: -0.45f, HalfWidth: 0.22f, HalfHeight: 0.24f),
                new(Y: 0.53f, Z: 0.05f, HalfWidth: 0.3f, HalfHeight: 0.29f),
                new(Y: 0.56f, Z: 0.55f, HalfWidth: 0.25f, HalfHeight: 0.26f),
            ],
            Neck =
            [
                new(Y: 0.62f, Z: 0.84f, HalfWidth: 0.18f, HalfHeight: 0.195f),
                new(Y: 0.7f, Z: 1.08f, HalfWidth: 0.15f, HalfHeight: 0.165f),
            ],
            Skull = new Skull(Length: 0.68f, Pitch: 6)
            {
                // Tall and slab-sided, deep right to the snout.
                Upper =
                [
                    new(Y: 0.1f, Z: 0.1f, HalfWidth: 0.2f, HalfHeight: 0.28f),
                    new(Y: 0.11f, Z: 0.35f, HalfWidth: 0.185f, HalfHeight: 0.34f),
                    new(Y: 0.08f, Z: 0.6f, HalfWidth: 0.135f, HalfHeight: 0.31f),
                    new(Y: 0.03f, Z: 0.84f, HalfWidth: 0.105f, HalfHeight: 0.24f),
                ],
                Lower =
                [
                    new(Y: -0.06f, Z: 0.2f, HalfWidth: 0.19f, HalfHeight: 0.18f),
                    new(Y: -0.04f, Z: 0.5f, HalfWidth: 0.13f, HalfHeight: 0.15f),
                    new(Y: -0.02f, Z: 0.85f, HalfWidth: 0.085f, HalfHeight: 0.11f),
                ],
                Boxiness = 0.6f,
                Curl = 0.035f,
                Teeth = 11,
                ToothLength = 0.09f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.18f, Y: 0.52f, Z: -0.45f, Radius: 0.16f),
                new(X: 0.43f, Y: 0.38f, Z: -0.28f, Radius: 0.095f),
                new(X: 0.44f, Y: 0.13f, Z: -0.46f, Radius: 0.058f),
                new(X: 0.46f, Y: 0.045f, Z: -0.38f, Radius: 0.052f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Talons,
                new(X: 0.2f, Y: 0.5f, Z: 0.56f, Radius: 0.15f),
                new(X: 0.44f, Y: 0.35f, Z: 0.4f, Radius: 0.09f),
                new(X: 0.42f, Y: 0.12f, Z: 0.58f, Radius: 0.056f),
                new(X: 0.43f, Y: 0.045f, Z: 0.64f, Radius: 0.05f))
            {
                Toes = 4,
                ToeLength = 2.8f,
            },
            Coat = new Coat(0x3A3A44, 0x7C6E62, 0xE2CFA4)
            {
                Pattern = Pattern.Spots,
                Marking = 0xD2A860,
                Spacing = 0.085f,
                Socks = 0x443C38,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // The eye position given here guides the skull's shaping; the eye itself is set separately
        // on the next line, a little higher and further back.
        Predators.ShapeSkull(head, eyeY: 0.22f, eyeZ: 0.36f);
        head.Eye(0.3f, 0.3f, 0.05f, 0xF0C030, slit: true);
        head.Nostril(0.14f, 0.83f, 0.024f);
        Fangs(bench);
        // The base at Y 0.68 lies inside the back, which reaches 0.53 + 0.29 = 0.82 at Z 0.05, so
        // the sail grows out of the body. With a half length of 0.78 it spans Z -0.76 to 0.8, from
        // the root of the tail to the neck. Outline squares across, so front and rear match: 0
        // gives the full height, 0.5 about 0.78 and 1 about 0.055. The factor 0.96 keeps the base
        // of the power above zero at the ends.
        var sail = new Sail(new(0, 0.68f, 0.02f), HalfLength: 0.78f, Height: 1.08f, Thickness: 0.022f, new(0xC06A2A, 0xE4BC60, 0x32262C))
        {
            Spines = 21,
            Outline = across => MathF.Pow(1f - across * across * 0.96f, 0.9f),
            Bare = 0.2f,
        };
        // The sail is just a description until this call puts it on the body.
        sail.Raise(bench.Body);
    }

    /// <summary>Two great fangs in the upper jaw, standing below the lips even with the mouth shut, and a shorter pair below.</summary>
    private static void Fangs(Workbench bench)
    {
        // The with expression makes a changed copy, so Keratin.Tooth stays as it is for its other
        // users.
        Keratin fang = Keratin.Tooth with { IsSmall = false };
        // Side returns a point on the skin; moving it inwards by 0.035 roots the fang in the jaw
        // and not on its outside.
        Vector3 upper = bench.Head.Side(0.01f, 0.7f) - Vector3.Right * 0.035f;
        // Both later points are measured from the root, not from each other. The fang drops 0.1
        // while going slightly forward, then reaches 0.2 while turning back, which gives the
        // curve.
        bench.Head.Horn(fang, 0.042f, upper, upper + new Vector3(0.005f, -0.1f, 0.01f), upper + new Vector3(0f, -0.2f, -0.025f));
        // Set at Z 0.78, ahead of the upper fang at 0.7, so that the two pass each other when the
        // mouth shuts.
        Vector3 lower = bench.Jaw.Side(-0.01f, 0.78f) - Vector3.Right * 0.03f;
        bench.Jaw.Horn(fang, 0.03f, lower, lower + new Vector3(0f, 0.06f, 0.01f), lower + new Vector3(0f, 0.11f, -0.01f));
    }
}
