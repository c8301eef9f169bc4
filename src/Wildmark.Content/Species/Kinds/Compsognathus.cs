using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The smallest: a quick runner, all legs and tail, with a big head on a short neck.</summary>
internal static class Compsognathus
{
    public static SpeciesRecord Record { get; } = new(
        DinoType.Compsognathus,
        new SpeciesCard("Compsognathus", "0.3 m at the hip",
            "No heavier than a hen, and quick enough to catch lizards: the first skeleton ever found still holds its last meal, a lizard."),
        new Habits(Health: 45, WalkSpeed: 1.4f, RunSpeed: 6)
        {
            NearestDistance = 15,
            FarthestDistance = 48,
            MovesInPack = true,
            AttackDamage = 8,
        },
        new Anatomy
        {
            Enlargement = 1.05f,
            Tail =
            [
                new(-2.1f, 1.3f, 0.012f, 0.012f),
                new(-1.6f, 1.1f, 0.028f, 0.034f),
                new(-1.05f, 1.04f, 0.055f, 0.07f),
                new(-0.5f, 1.05f, 0.11f, 0.14f),
            ],
            Trunk = [new(0, 1.03f, 0.15f, 0.2f), new(0.28f, 1.02f, 0.19f, 0.235f), new(0.55f, 1.1f, 0.155f, 0.185f)],
            Neck =
            [
                new(0.72f, 1.17f, 0.105f, 0.125f),
                new(0.86f, 1.3f, 0.08f, 0.092f),
                new(1, 1.4f, 0.074f, 0.084f),
            ],
            Skull = new Skull(Length: 0.58f, Pitch: 12)
            {
                Upper =
                [
                    new(0.1f, 0.08f, 0.165f, 0.185f),
                    new(0.33f, 0.085f, 0.18f, 0.21f),
                    new(0.64f, 0.02f, 0.1f, 0.13f),
                    new(0.92f, 0, 0.058f, 0.075f),
                ],
                Lower = [new(0.2f, -0.04f, 0.15f, 0.11f), new(0.5f, -0.02f, 0.1f, 0.08f), new(0.91f, -0.01f, 0.048f, 0.05f)],
                Curl = 0.01f,
                Teeth = 11,
                ToothLength = 0.04f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(0.135f, 1, 0, 0.21f),
                new(0.18f, 0.71f, 0.21f, 0.085f),
                new(0.16f, 0.36f, -0.14f, 0.034f),
                new(0.14f, 0.04f, 0.02f, 0.038f))
            {
                ToeLength = 4.4f,
            },
            Fore = new Limb(
                Foot.Hand,
                new(0.12f, 1.04f, 0.58f, 0.06f),
                new(0.17f, 0.92f, 0.54f, 0.032f),
                new(0.16f, 0.88f, 0.66f, 0.024f),
                new(0.15f, 0.86f, 0.7f, 0.02f))
            {
                Toes = 2,
            },
            Coat = new Coat(0x6C1834, 0xC44438, 0xFFF0D8)
            {
                Pattern = Pattern.Bands,
                Marking = 0x28143C,
                Spacing = 0.24f,
                Socks = 0x4A2C48,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        bench.Head.Streak(
            0x28143C,
            [new(0.1f, 0.1f, -0.1f, 0.04f, 0.15f), new(0.1f, 0.15f, 0.33f, 0.09f, 0.15f), new(0.05f, 0.07f, 0.75f, 0.015f, 0.1f)]);
        bench.Head.Eye(0.15f, 0.31f, 0.064f, 0xF0A020, scowl: 4);
        bench.Head.Nostril(0.04f, 0.88f, 0.016f);
        bench.Body.Paint(0x38A8D8, new(0, 1.22f, 0.88f), new(0.09f, 0.12f, 0.1f), new(40, 0, 0), fade: 0.4f);
    }
}
