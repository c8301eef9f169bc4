using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The plates and the tail spikes.</summary>
internal static class Stegosaurus
{
    private const int PlateCount = 19;

    public static SpeciesRecord Record { get; } = new(
        DinoType.Stegosaurus,
        new SpeciesCard("Stegosaurus", "4 m with its plates",
            "The plates were for show; the four tail spikes were not. A predator's backbone has been found with a hole that fits one.",
            Homeland.Desert),
        new Habits(Health: 250, WalkSpeed: 1.4f, RunSpeed: 4.6f) { NearestDistance = 24, Herbivore = true, AttackDamage = 25 },
        new Anatomy
        {
            Butts = true,
            Tail =
            [
                new(-5, 2.15f, 0.05f, 0.06f),
                new(-4.1f, 2.05f, 0.13f, 0.17f),
                new(-3.1f, 2.1f, 0.25f, 0.33f),
                new(-1.9f, 2.22f, 0.46f, 0.58f),
            ],
            Trunk = [new(-0.7f, 2.15f, 0.7f, 0.9f), new(0.4f, 1.88f, 0.86f, 1), new(1.5f, 1.5f, 0.62f, 0.68f)],
            Neck = [new(2.2f, 1.3f, 0.34f, 0.41f), new(2.7f, 1.25f, 0.22f, 0.27f), new(3.1f, 1.3f, 0.18f, 0.2f)],
            Skull = new Skull(Length: 0.9f, Pitch: 14)
            {
                Upper =
                [
                    new(0.1f, 0.07f, 0.22f, 0.22f),
                    new(0.35f, 0.07f, 0.215f, 0.22f),
                    new(0.65f, 0.03f, 0.14f, 0.16f),
                    new(0.88f, 0, 0.09f, 0.125f),
                ],
                Lower = [new(0.25f, -0.06f, 0.19f, 0.15f), new(0.55f, -0.03f, 0.135f, 0.12f), new(0.87f, -0.02f, 0.075f, 0.085f)],
                Hinge = 0.42f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(0.6f, 2.1f, -0.7f, 0.72f),
                new(0.72f, 1.12f, -0.42f, 0.33f),
                new(0.68f, 0.42f, -0.78f, 0.2f),
                new(0.68f, 0.2f, -0.7f, 0.23f)),
            Fore = new Limb(
                Foot.Pillar,
                new(0.5f, 1.35f, 1.5f, 0.42f),
                new(0.7f, 0.78f, 1.3f, 0.23f),
                new(0.62f, 0.34f, 1.55f, 0.155f),
                new(0.62f, 0.16f, 1.58f, 0.18f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x4A482E, 0x968A54, 0xE0D4B0)
            {
                Pattern = Pattern.Bands,
                Marking = 0x45301E,
                Spacing = 0.62f,
                Socks = 0x54482E,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor body = bench.Body;
        bench.Head.Eye(0.15f, 0.33f, 0.048f, 0xD08A28, scowl: 4);
        bench.Head.Nostril(0.075f, 0.76f, 0.026f);
        Beaks.Paint(bench, from: 0.84f, 0x3A3028);
        var plate = new Keratin(0x4A3820, 0xA8442A, 0xE0A050);
        int side = 1;
        foreach ((Vector3 place, Vector3 outward, float share) in bench.Row(-3.7f, 2.85f, PlateCount).ToArray())
        {
            float height = 0.24f + 1.08f * MathF.Pow(float.SinPi(MathF.Pow(share * 0.94f + 0.05f, 0.85f)), 2);
            Vector3 root = place + Vector3.Right * side * (0.04f + height * 0.1f) - outward * 0.1f;
            body.Plate(plate, root, root + (outward + new Vector3(side * 0.16f, 0.3f, -0.12f)).Unit * height, height * 0.45f);
            side = -side;
            if (side > 0 && height > 0.5f)
                body.Target(
                    bench.Skeleton.BoneAt(place.Z), new(place, height * 0.4f), new(place + outward * height * 0.45f, height * 0.45f));
        }

        body.Horn(Keratin.Ivory, 0.085f, new(0.05f, 2.1f, -4.15f), new(0.36f, 2.48f, -4.36f), new(0.66f, 2.9f, -4.68f));
        body.Horn(Keratin.Ivory, 0.07f, new(0.03f, 2.13f, -4.65f), new(0.3f, 2.4f, -5), new(0.52f, 2.66f, -5.45f));
        bench.Scutes(new Keratin(0x45301E, 0x7A6234, 0xC8B070) { IsSmall = true }, -2.6f, 2, 15, 0.09f, angle: 42);
    }
}
