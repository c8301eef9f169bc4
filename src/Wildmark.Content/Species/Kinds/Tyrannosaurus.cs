using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The great skull and the small arms.</summary>
internal static class Tyrannosaurus
{
    private static readonly Keratin Scute = new(0x2E1E1A, 0x3C2820, 0x6A4A34) { IsSmall = true, Flatness = 0.6f };

    public static SpeciesRecord Record { get; } = new(
        DinoType.Tyrannosaurus_Rex,
        new SpeciesCard("Tyrannosaurus Rex", "3.7 m at the hip",
            "Twelve metres long, with the strongest bite of any known land animal. It crushed bone with teeth the size of bananas."),
        new Habits(Health: 450, WalkSpeed: 2.4f, RunSpeed: 7.5f) { NearestDistance = 30, Aggressive = true, AttackDamage = 40 },
        new Anatomy
        {
            Tail =
            [
                new(-6.3f, 3.1f, 0.04f, 0.05f),
                new(-5.2f, 2.95f, 0.11f, 0.16f),
                new(-3.9f, 2.98f, 0.23f, 0.33f),
                new(-2.6f, 3.08f, 0.38f, 0.53f),
                new(-1.3f, 3.1f, 0.62f, 0.8f),
            ],
            Trunk = [new(0, 2.98f, 0.78f, 0.98f), new(1.1f, 2.72f, 1.02f, 1.2f), new(2.15f, 2.8f, 0.88f, 1.02f)],
            Neck = [new(2.75f, 3.25f, 0.66f, 0.8f), new(3.12f, 3.72f, 0.58f, 0.64f), new(3.55f, 4, 0.48f, 0.5f)],
            Skull = new Skull(Length: 2.1f, Pitch: 8)
            {
                Upper =
                [
                    new(0.1f, 0.1f, 0.225f, 0.22f),
                    new(0.34f, 0.1f, 0.22f, 0.245f),
                    new(0.6f, 0.07f, 0.14f, 0.21f),
                    new(0.84f, 0.05f, 0.118f, 0.165f),
                ],
                Lower =
                [
                    new(0.22f, -0.08f, 0.225f, 0.18f),
                    new(0.45f, -0.05f, 0.165f, 0.15f),
                    new(0.68f, -0.035f, 0.108f, 0.115f),
                    new(0.85f, -0.035f, 0.09f, 0.115f),
                ],
                Boxiness = 0.65f,
                Curl = 0.024f,
                Teeth = 13,
                ToothLength = 0.085f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(0.66f, 2.95f, 0, 0.95f),
                new(0.84f, 1.82f, 0.52f, 0.46f),
                new(0.68f, 0.85f, -0.22f, 0.215f),
                new(0.62f, 0.2f, 0.1f, 0.2f)),
            Fore = new Limb(
                Foot.Hand,
                new(0.66f, 2.5f, 2.4f, 0.24f),
                new(0.84f, 2.06f, 2.4f, 0.12f),
                new(0.78f, 1.96f, 2.78f, 0.07f),
                new(0.75f, 1.92f, 2.88f, 0.058f))
            {
                Toes = 2,
                ToeLength = 3.8f,
            },
            Coat = new Coat(0x54382E, 0x9A664A, 0xD2BC98)
            {
                Pattern = Pattern.Bands,
                Marking = 0x261C1C,
                Spacing = 0.72f,
                Socks = 0x463830,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        Predators.ShapeSkull(head, eyeY: 0.23f, eyeZ: 0.38f);
        head.Bulge(new(0.125f, 0.325f, 0.44f), new(0.036f, 0.04f, 0.075f));
        head.Ridge([new(0, 0.29f, 0.5f, 0.05f, 0.07f), new(0, 0.245f, 0.7f, 0.04f, 0.06f), new(0, 0.2f, 0.85f, 0.03f, 0.05f)]);
        head.Streak(
            0x8C3824,
            [new(0.13f, 0.34f, 0.3f, 0.05f, 0.08f), new(0.11f, 0.34f, 0.47f, 0.06f, 0.1f), new(0, 0.26f, 0.72f, 0.03f, 0.07f)],
            fade: 0.5f);
        head.Paint(0x3A2620, new(0.2f, 0.23f, 0.32f), new(0.1f, 0.055f, 0.1f), new(15, 0, 0), fade: 0.8f);
        head.Eye(0.235f, 0.32f, 0.034f, 0xE09A26, forward: 24, scowl: 20);
        foreach (float z in (float[])[0.56f, 0.63f, 0.7f, 0.77f])
        {
            Vector3 knob = head.Surface(new(0.04f, 0.1f, z), Vector3.Up);
            head.Horn(Scute with { Taper = 0.5f }, 0.024f, knob - Vector3.Up * 0.01f, knob + Vector3.Up * 0.024f);
        }

        head.Nostril(0.125f, 0.84f, 0.024f);
        bench.Scutes(Scute, -5.2f, 3.5f, 46, 0.13f);
        bench.Scutes(Scute, -3.6f, 3.4f, 24, 0.08f, angle: 24);
    }
}
