using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>Long legs, pricked ears, a ruff and a brush of a tail.</summary>
internal static class Wolf
{
    private const uint Pale = 0xEEE8DA;

    public static SpeciesRecord Record { get; } = new(
        DinoType.Wolf,
        new SpeciesCard("Wolf", "0.8 m at the shoulder",
            "A pack is a family, led by the parents. Wolves may trot fifty kilometres in a day, and hear each other howl from ten away.",
            Homeland.Snow),
        new Habits(Health: 80, WalkSpeed: 1.6f, RunSpeed: 8)
        {
            NearestDistance = 16,
            FarthestDistance = 52,
            MovesInPack = true,
            Aggressive = true,
            AttackDamage = 14,
        },
        new Anatomy
        {
            Enlargement = 1.65f,
            Gallops = true,
            Tail =
            [
                new(-0.86f, 0.34f, 0.016f, 0.016f),
                new(-0.78f, 0.42f, 0.048f, 0.052f),
                new(-0.67f, 0.54f, 0.052f, 0.058f),
                new(-0.54f, 0.66f, 0.046f, 0.05f),
            ],
            Trunk =
            [
                new(-0.38f, 0.65f, 0.1f, 0.115f),
                new(-0.17f, 0.635f, 0.108f, 0.128f),
                new(0.06f, 0.6f, 0.13f, 0.175f),
                new(0.28f, 0.62f, 0.128f, 0.19f),
            ],
            Neck = [new(0.44f, 0.72f, 0.11f, 0.14f), new(0.57f, 0.82f, 0.09f, 0.1f)],
            Skull = new Skull(Length: 0.37f, Pitch: 10)
            {
                Upper =
                [
                    new(0.14f, 0.12f, 0.25f, 0.24f),
                    new(0.38f, 0.12f, 0.235f, 0.23f),
                    new(0.62f, 0.05f, 0.12f, 0.135f),
                    new(0.86f, 0.035f, 0.088f, 0.1f),
                ],
                Lower = [new(0.36f, -0.04f, 0.17f, 0.125f), new(0.62f, -0.025f, 0.095f, 0.085f), new(0.84f, -0.02f, 0.068f, 0.066f)],
                Hinge = 0.48f,
                Curl = 0.01f,
                Gape = 42,
            },
            Hind = new Limb(
                Foot.Paw,
                new(0.08f, 0.63f, -0.38f, 0.13f),
                new(0.105f, 0.42f, -0.27f, 0.066f),
                new(0.095f, 0.22f, -0.49f, 0.026f),
                new(0.09f, 0.034f, -0.46f, 0.031f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Paw,
                new(0.09f, 0.63f, 0.32f, 0.11f),
                new(0.1f, 0.41f, 0.24f, 0.058f),
                new(0.08f, 0.13f, 0.28f, 0.027f),
                new(0.08f, 0.036f, 0.3f, 0.034f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x58585A, 0x989084, Pale)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0x2C2C30,
                Spacing = 0.12f,
                Socks = 0xCDB894,
                Furred = true,
                BellyLine = -0.3f,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        head.Paint(0xA88458, new(0, 0.15f, 0.72f), new(0.1f, 0.07f, 0.22f), fade: 0.5f);
        head.Paint(Pale, new(0.16f, 0, 0.55f), new(0.16f, 0.085f, 0.42f), fade: 0.4f);
        head.Paint(Pale, new(0.12f, 0.27f, 0.54f), new(0.05f, 0.04f, 0.06f), fade: 0.6f);
        head.Eye(0.2f, 0.41f, 0.033f, 0xF0B830, forward: 45, scowl: 22);
        head.Ear(new(0.15f, 0.28f, 0.2f), new(0.22f, 0.54f, 0.2f), 0.115f, lining: 0xC8B8A0, pointed: true);
        Muzzles.Nose(head, 0.085f, 0.058f);
        Muzzles.Fangs(bench, 0.05f, 0.83f, 0.06f);
        head.Tufts(30, new(0, 0.08f, 0.1f), new(0, 0.08f, 0.3f), new(65, 160), new(0, -0.05f, -0.2f));
        body.Tufts(70, new(0, 0.62f, 0.15f), new(0, 0.79f, 0.52f), new(0, 75), new(0, -0.035f, -0.075f), lift: 0.22f);
        body.Tufts(50, new(0, 0.66f, 0.36f), new(0, 0.79f, 0.53f), new(75, 180), new(0, -0.065f, -0.045f), lift: 0.25f);
        // The brush starts at the rump, under a fringe that laps over its root, so that it grows out of the body.
        body.Tufts(56, new(0, 0.64f, -0.53f), new(0, 0.4f, -0.8f), new(0, 180), new(0, -0.065f, -0.06f), lift: 0.2f);
        body.Tufts(16, new(0, 0.66f, -0.42f), new(0, 0.64f, -0.55f), new(0, 110), new(0, -0.03f, -0.07f), lift: 0.15f);
        body.Paint(0x6C6864, new(0, 0.5f, -0.71f), new(0.09f, 0.09f, 0.22f), new(-45, 0, 0), fade: 0.5f);
        body.Paint(0x222226, new(0, 0.34f, -0.86f), new(0.08f, 0.08f, 0.08f));
    }
}
