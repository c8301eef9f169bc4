using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The armour and the club.</summary>
internal static class Ankylosaurus
{
    public static SpeciesRecord Record { get; } = new(
        DinoType.Ankylosaurus,
        new SpeciesCard("Ankylosaurus", "1.7 m",
            "Plates of bone grew in its skin from snout to tail. The club at the end could swing hard enough to break a predator's leg."),
        new Habits(Health: 340, WalkSpeed: 1.1f, RunSpeed: 3.8f) { Herbivore = true, AttackDamage = 28 },
        new Anatomy
        {
            Butts = true,
            DeathRoll = 150,
            Tail =
            [
                new(-4.5f, 1.25f, 0.09f, 0.09f),
                new(-3.6f, 1.22f, 0.14f, 0.13f),
                new(-2.7f, 1.3f, 0.3f, 0.26f),
                new(-1.8f, 1.4f, 0.66f, 0.48f),
            ],
            Trunk = [new(-0.9f, 1.36f, 1.1f, 0.7f), new(0.1f, 1.3f, 1.25f, 0.76f), new(1.1f, 1.2f, 0.96f, 0.62f)],
            Neck = [new(1.75f, 1.12f, 0.55f, 0.42f), new(2.2f, 1.12f, 0.38f, 0.3f)],
            Skull = new Skull(Length: 1.05f, Pitch: 14)
            {
                Upper =
                [
                    new(0.12f, 0.1f, 0.38f, 0.25f),
                    new(0.4f, 0.09f, 0.39f, 0.26f),
                    new(0.64f, 0.05f, 0.3f, 0.22f),
                    new(0.83f, 0.01f, 0.22f, 0.17f),
                ],
                Lower = [new(0.28f, -0.05f, 0.3f, 0.16f), new(0.58f, -0.03f, 0.24f, 0.13f), new(0.84f, -0.02f, 0.18f, 0.1f)],
                Hinge = 0.4f,
                Gape = 24,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(0.8f, 1.3f, -0.9f, 0.54f),
                new(0.95f, 0.74f, -0.64f, 0.3f),
                new(0.9f, 0.33f, -0.98f, 0.19f),
                new(0.9f, 0.18f, -0.9f, 0.22f)),
            Fore = new Limb(
                Foot.Pillar,
                new(0.7f, 1.08f, 1.15f, 0.4f),
                new(0.92f, 0.62f, 0.94f, 0.24f),
                new(0.84f, 0.29f, 1.18f, 0.165f),
                new(0.84f, 0.16f, 1.22f, 0.19f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x4A342C, 0x8E7054, 0xD4C4A0)
            {
                Pattern = Pattern.Bands,
                Marking = 0x38241C,
                Spacing = 0.46f,
                Socks = 0x54422E,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        var armour = new Keratin(0x5A4028, 0xB8986A, 0xF0E0B8) { Flatness = 0.8f, Taper = 0.62f };
        head.Eye(0.15f, 0.42f, 0.048f, 0xE0A030);
        head.Nostril(0.08f, 0.8f, 0.034f, forward: 40);
        Beaks.Paint(bench, from: 0.88f, 0x3A3028);
        head.Horn(armour, 0.12f, new(0.26f, 0.23f, 0.2f), new(0.55f, 0.36f, -0.06f));
        head.Horn(armour, 0.11f, new(0.3f, 0, 0.26f), new(0.56f, -0.14f, 0.08f));
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(0, 0.3f), (0.15f, 0.38f), (0, 0.52f), (0.13f, 0.62f), (0, 0.76f)])
        {
            Vector3 tile = head.Surface(new(x, 0.08f, z), Vector3.Up);
            head.Horn(armour with { IsSmall = true }, 0.085f, tile - Vector3.Up * 0.02f, tile + Vector3.Up * 0.045f);
        }

        body.Bulge(new(0.2f, 1.25f, -4.5f), new(0.26f, 0.22f, 0.38f), melt: 0.3f);
        body.Bulge(new(0, 1.25f, -4.8f), new(0.17f, 0.15f, 0.2f), melt: 0.3f);
        body.Target(Bone.HindRight - 1, new(0, 1.25f, -4.4f, 0.26f), new(0, 1.25f, -4.7f, 0.24f));
        body.Paint(0xA88C62, new(0.15f, 1.25f, -4.6f), new(0.45f, 0.35f, 0.48f), fade: 0.1f, smooth: true);
        bench.Scutes(armour with { IsSmall = true }, -3.6f, 2, 14, 0.2f, angle: 12);
        bench.Scutes(armour, -2.2f, 2, 10, 0.27f, angle: 40);
        bench.Scutes(armour with { IsSmall = true }, -1.8f, 1.6f, 9, 0.24f, angle: 62);
        foreach ((Vector3 place, Vector3 outward, float share) in bench.Row(-3.2f, 1.9f, 11, angle: 80).ToArray())
        {
            float length = 0.22f + 0.42f * float.SinPi(share * share * 0.8f + 0.08f);
            body.Horn(
                armour with { Taper = 0.9f },
                length * 0.36f,
                place - outward * 0.1f,
                place + (outward + new Vector3(0, 0.1f, -0.45f)) * length);
        }
    }
}
