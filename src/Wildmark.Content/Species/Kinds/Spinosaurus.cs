using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The tall sail and the long, low snout of a crocodile.</summary>
internal static class Spinosaurus
{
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
                new(-6.8f, 2.3f, 0.04f, 0.08f),
                new(-5.6f, 2.3f, 0.09f, 0.27f),
                new(-4.2f, 2.4f, 0.17f, 0.43f),
                new(-2.8f, 2.52f, 0.3f, 0.52f),
                new(-1.4f, 2.6f, 0.46f, 0.64f),
            ],
            Trunk = [new(0, 2.55f, 0.55f, 0.75f), new(1.3f, 2.42f, 0.68f, 0.88f), new(2.6f, 2.5f, 0.58f, 0.74f)],
            Neck = [new(3.4f, 2.85f, 0.42f, 0.52f), new(3.85f, 3.45f, 0.33f, 0.39f), new(4.45f, 3.8f, 0.28f, 0.32f)],
            Skull = new Skull(Length: 2.3f, Pitch: 14)
            {
                // A crocodile's snout: long, low and flat-topped, with a rosette of teeth at its tip.
                Upper =
                [
                    new(0.08f, 0.06f, 0.125f, 0.135f),
                    new(0.28f, 0.055f, 0.115f, 0.13f),
                    new(0.52f, 0.02f, 0.075f, 0.072f),
                    new(0.78f, 0.012f, 0.052f, 0.05f),
                    new(0.93f, 0.005f, 0.064f, 0.06f),
                ],
                Lower =
                [
                    new(0.16f, -0.04f, 0.125f, 0.1f),
                    new(0.42f, -0.02f, 0.075f, 0.07f),
                    new(0.74f, -0.01f, 0.048f, 0.045f),
                    new(0.92f, -0.01f, 0.058f, 0.054f),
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
                new(0.5f, 2.45f, 0, 0.7f),
                new(0.66f, 1.5f, 0.48f, 0.33f),
                new(0.6f, 0.66f, -0.2f, 0.17f),
                new(0.56f, 0.17f, 0.12f, 0.17f)),
            Fore = new Limb(
                Foot.Hand,
                new(0.48f, 2.3f, 2.65f, 0.34f),
                new(0.68f, 1.62f, 2.5f, 0.17f),
                new(0.62f, 1.35f, 3.1f, 0.11f),
                new(0.58f, 1.22f, 3.26f, 0.1f)),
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
        Predators.ShapeSkull(head, eyeY: 0.12f, eyeZ: 0.3f);
        head.Bulge(new(0, 0.17f, 0.4f), new(0.016f, 0.06f, 0.12f), new(12, 0, 0));
        head.Paint(0xB8442B, new(0, 0.2f, 0.4f), new(0.05f, 0.07f, 0.14f), new(12, 0, 0));
        head.Eye(0.13f, 0.24f, 0.026f, 0xF4D23C, slit: true, scowl: 18);
        // The nostrils sit far back on top of the snout, close to the eyes, so it could breathe with its jaws under water.
        head.Nostril(0.065f, 0.52f, 0.015f, forward: 2);
        var sail = new Sail(new(0, 2.95f, 0.7f), HalfLength: 2.4f, Height: 3.1f, Thickness: 0.065f, new(0xA83A28, 0xDE8C3C, 0x5A2422))
        {
            Spines = 23,
            Outline = Hump,
        };
        sail.Raise(bench.Body);
        bench.Scutes(new Keratin(0x1C2C38, 0x8C3A28, 0xB8582B) { IsSmall = true, Flatness = 0.4f }, -6.2f, -1.9f, 18, 0.24f);
        bench.Scutes(new Keratin(0x1C2C38, 0x8C3A28, 0xB8582B) { IsSmall = true, Flatness = 0.4f }, 3.2f, 4.5f, 8, 0.15f);
    }

    /// <summary>A tall sail whose rim rises steeply at the back, crests over the hips and slopes down to the shoulders.</summary>
    private static float Hump(float across)
    {
        float fromCrest = across < -0.3f ? (across + 0.3f) / 0.7f : (across + 0.3f) / 1.3f;
        return MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(fromCrest), 2.4f)), 0.55f) * 0.94f + 0.06f;
    }
}
