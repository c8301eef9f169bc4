/*
 * Describes a large flesh-eater with a sail as data, plus the sculpting that its sections cannot
 * express. Record carries the measurements and passes Features on as a delegate, to be called with
 * a workbench. Features shapes and colours the head, raises a Sail on the body and sets scutes
 * before and behind it. Hump gives that sail its profile: Sail calls it for the spine tips, the
 * tints and the targets, so one change to the curve moves them together.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The tall sail and the long, low snout of a crocodile.</summary>
internal static class Spinosaurus
{
    /// <summary>
    /// The skull's numbers are shares of its Length, so changing Length rescales the whole head:
    /// the rearmost half width of 0.125 times 2.3 is 0.29, which meets the neck's last 0.28. The
    /// fore limb ends at Y 1.22 and the hind limb at 0.17, so the animal stands on its hind legs.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Spinosaurus,
        new SpeciesCard("Spinosaurus", "5 m with its sail",
            "The longest known flesh-eating dinosaur. It caught giant fish in the rivers of North Africa with the jaws of a crocodile.",
            Homeland.Desert),
        new Habits(Health: 420, WalkSpeed: 2.1f, RunSpeed: 6.5f) { NearestDistance = 30, Aggressive = true, AttackDamage = 35 },
        new Anatomy
        {
            Tail =
            [
                new(Y: 2.3f, Z: -6.8f, HalfWidth: 0.04f, HalfHeight: 0.08f),
                new(Y: 2.3f, Z: -5.6f, HalfWidth: 0.09f, HalfHeight: 0.27f),
                new(Y: 2.4f, Z: -4.2f, HalfWidth: 0.17f, HalfHeight: 0.43f),
                new(Y: 2.52f, Z: -2.8f, HalfWidth: 0.3f, HalfHeight: 0.52f),
                new(Y: 2.6f, Z: -1.4f, HalfWidth: 0.46f, HalfHeight: 0.64f),
            ],
            Trunk =
            [
                new(Y: 2.55f, Z: 0, HalfWidth: 0.55f, HalfHeight: 0.75f),
                new(Y: 2.42f, Z: 1.3f, HalfWidth: 0.68f, HalfHeight: 0.88f),
                new(Y: 2.5f, Z: 2.6f, HalfWidth: 0.58f, HalfHeight: 0.74f),
            ],
            Neck =
            [
                new(Y: 2.85f, Z: 3.4f, HalfWidth: 0.42f, HalfHeight: 0.52f),
                new(Y: 3.45f, Z: 3.85f, HalfWidth: 0.33f, HalfHeight: 0.39f),
                new(Y: 3.8f, Z: 4.45f, HalfWidth: 0.28f, HalfHeight: 0.32f),
            ],
            Skull = new Skull(Length: 2.3f, Pitch: 14)
            {
                // A crocodile's snout: long, low and flat-topped, with a rosette of teeth at its tip.
                Upper =
                [
                    new(Y: 0.06f, Z: 0.08f, HalfWidth: 0.125f, HalfHeight: 0.135f),
                    new(Y: 0.055f, Z: 0.28f, HalfWidth: 0.115f, HalfHeight: 0.13f),
                    new(Y: 0.02f, Z: 0.52f, HalfWidth: 0.075f, HalfHeight: 0.072f),
                    new(Y: 0.012f, Z: 0.78f, HalfWidth: 0.052f, HalfHeight: 0.05f),
                    new(Y: 0.005f, Z: 0.93f, HalfWidth: 0.064f, HalfHeight: 0.06f),
                ],
                Lower =
                [
                    new(Y: -0.04f, Z: 0.16f, HalfWidth: 0.125f, HalfHeight: 0.1f),
                    new(Y: -0.02f, Z: 0.42f, HalfWidth: 0.075f, HalfHeight: 0.07f),
                    new(Y: -0.01f, Z: 0.74f, HalfWidth: 0.048f, HalfHeight: 0.045f),
                    new(Y: -0.01f, Z: 0.92f, HalfWidth: 0.058f, HalfHeight: 0.054f),
                ],
                Boxiness = 0.55f,
                Hinge = 0.16f,
                Curl = 0.012f,
                Gape = 32,
                Teeth = 17,
                ToothLength = 0.055f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.5f, Y: 2.45f, Z: 0, Radius: 0.7f),
                new(X: 0.66f, Y: 1.5f, Z: 0.48f, Radius: 0.33f),
                new(X: 0.6f, Y: 0.66f, Z: -0.2f, Radius: 0.17f),
                new(X: 0.56f, Y: 0.17f, Z: 0.12f, Radius: 0.17f)),
            Fore = new Limb(
                Foot.Hand,
                new(X: 0.48f, Y: 2.3f, Z: 2.65f, Radius: 0.34f),
                new(X: 0.68f, Y: 1.62f, Z: 2.5f, Radius: 0.17f),
                new(X: 0.62f, Y: 1.35f, Z: 3.1f, Radius: 0.11f),
                new(X: 0.58f, Y: 1.22f, Z: 3.26f, Radius: 0.1f)),
            Coat = new Coat(0x26404C, 0x5C8590, 0xE6DFC0)
            {
                Pattern = Pattern.Blotches,
                Marking = 0x1C2C38,
                Spacing = 0.42f,
                Socks = 0x3A4A4C,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // The eyeZ here steers the hollows and the cheekbone, not the eye, which is set at 0.24
        // below. The window ahead of the eye falls at 0.3 + 0.2 = 0.5. Move both together.
        Predators.ShapeSkull(head, eyeY: 0.12f, eyeZ: 0.3f);
        // A thin crest on the midline, between the eyes and the nostrils. The paint after it has
        // the same tilt and slightly larger extents, so that it covers the crest.
        head.Bulge(new(0, 0.17f, 0.4f), new(0.016f, 0.06f, 0.12f), new(12, 0, 0));
        head.Paint(0xB8442B, new(0, 0.2f, 0.4f), new(0.05f, 0.07f, 0.14f), new(12, 0, 0));
        head.Eye(0.13f, 0.24f, 0.026f, 0xF4D23C, slit: true, scowl: 18);
        // The nostrils sit far back on top of the snout, close to the eyes, so it could breathe with its jaws under water.
        head.Nostril(0.065f, 0.52f, 0.015f, forward: 2);
        // The foot lies about 0.35 below the top of the back, which is near Y 3.3 here, so the
        // roots of the spines are buried. Bare keeps its default of 0, which makes the skin reach
        // the rim and the spines stop at 0.95 of it.
        var sail = new Sail(new(0, 2.95f, 0.7f), HalfLength: 2.4f, Height: 3.1f, Thickness: 0.065f, new(0xA83A28, 0xDE8C3C, 0x5A2422))
        {
            Spines = 23,
            Outline = Hump,
        };
        sail.Raise(bench.Body);
        // The scutes come in two runs to leave room for the sail, which spans 0.7 ± 2.4, from -1.7
        // to 3.1. If the sail moves or grows, the ends at -1.9 and 3.2 must follow.
        bench.Scutes(new Keratin(0x1C2C38, 0x8C3A28, 0xB8582B) { IsSmall = true, Flatness = 0.4f }, -6.2f, -1.9f, 18, 0.24f);
        bench.Scutes(new Keratin(0x1C2C38, 0x8C3A28, 0xB8582B) { IsSmall = true, Flatness = 0.4f }, 3.2f, 4.5f, 8, 0.15f);
    }

    /// <summary>A tall sail whose rim rises steeply at the back, crests over the hips and slopes down to the shoulders.</summary>
    private static float Hump(float across)
    {
        // The crest is at -0.3, which is Z -0.02 on the body. Each side is divided by its own
        // length, 0.7 behind and 1.3 ahead, so fromCrest runs from -1 to 1 at the two ends.
        float fromCrest = across < -0.3f ? (across + 0.3f) / 0.7f : (across + 0.3f) / 1.3f;
        // Abs and Max keep the bases of the fractional powers from going negative, which would
        // give NaN. The rim is 1 at the crest and 0.06 at both ends; at 0.35, halfway down the
        // front, it is about 0.9.
        return MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(fromCrest), 2.4f)), 0.55f) * 0.94f + 0.06f;
    }
}
