using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>A sail on four sprawling legs.</summary>
internal static class Dimetrodon
{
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
                new(-2.3f, 0.2f, 0.016f, 0.016f),
                new(-1.8f, 0.26f, 0.045f, 0.055f),
                new(-1.3f, 0.4f, 0.09f, 0.115f),
                new(-0.85f, 0.52f, 0.16f, 0.19f),
            ],
            Trunk = [new(-0.45f, 0.55f, 0.22f, 0.24f), new(0.05f, 0.53f, 0.3f, 0.29f), new(0.55f, 0.56f, 0.25f, 0.26f)],
            Neck = [new(0.84f, 0.62f, 0.18f, 0.195f), new(1.08f, 0.7f, 0.15f, 0.165f)],
            Skull = new Skull(Length: 0.68f, Pitch: 6)
            {
                Upper =
                [
                    new(0.1f, 0.1f, 0.23f, 0.26f),
                    new(0.35f, 0.1f, 0.22f, 0.29f),
                    new(0.6f, 0.06f, 0.155f, 0.25f),
                    new(0.82f, 0.02f, 0.12f, 0.19f),
                ],
                Lower = [new(0.2f, -0.06f, 0.21f, 0.17f), new(0.5f, -0.04f, 0.15f, 0.13f), new(0.85f, -0.02f, 0.095f, 0.1f)],
                Curl = 0.035f,
                Teeth = 11,
                ToothLength = 0.09f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(0.18f, 0.52f, -0.45f, 0.16f),
                new(0.43f, 0.38f, -0.28f, 0.095f),
                new(0.44f, 0.13f, -0.46f, 0.058f),
                new(0.46f, 0.045f, -0.38f, 0.052f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Talons,
                new(0.2f, 0.5f, 0.56f, 0.15f),
                new(0.44f, 0.35f, 0.4f, 0.09f),
                new(0.42f, 0.12f, 0.58f, 0.056f),
                new(0.43f, 0.045f, 0.64f, 0.05f))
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
        Predators.ShapeSkull(bench.Head, eyeY: 0.22f, eyeZ: 0.36f);
        bench.Head.Eye(0.26f, 0.3f, 0.05f, 0xF0C030, slit: true);
        bench.Head.Nostril(0.11f, 0.83f, 0.024f);
        new Sail(new(0, 0.68f, 0.02f), HalfLength: 0.78f, Height: 1.08f, Thickness: 0.022f, new(0xC06A2A, 0xE4BC60, 0x32262C)).Raise(
            bench.Body);
    }
}
