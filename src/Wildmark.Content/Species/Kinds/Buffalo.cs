using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The hump, the shaggy cape and the low, horned head.</summary>
internal static class Buffalo
{
    public static SpeciesRecord Record { get; } = new(
        DinoType.Buffalo,
        new SpeciesCard("Buffalo", "1.9 m at the shoulder",
            "A bull weighs nearly a tonne and can still outrun a sprinter. "
            + "In winter it swings its great head like a plough to clear the snow.",
            Homeland.Snow),
        new Habits(Health: 190, WalkSpeed: 1.4f, RunSpeed: 6.5f) { Herbivore = true, MovesInPack = true, AttackDamage = 24 },
        new Anatomy
        {
            Enlargement = 1.3f,
            Gallops = true,
            Butts = true,
            Tail =
            [
                new(-1.32f, 0.78f, 0.022f, 0.022f),
                new(-1.29f, 1.02f, 0.022f, 0.022f),
                new(-1.2f, 1.26f, 0.03f, 0.03f),
                new(-1.06f, 1.34f, 0.06f, 0.06f),
            ],
            Trunk = [new(-0.78f, 1.18f, 0.29f, 0.32f), new(-0.3f, 1.12f, 0.38f, 0.43f), new(0.35f, 1.18f, 0.41f, 0.58f)],
            Neck = [new(0.8f, 1.15f, 0.3f, 0.43f), new(1.12f, 1.14f, 0.22f, 0.26f)],
            Skull = new Skull(Length: 0.76f, Pitch: 48)
            {
                Upper =
                [
                    new(0.12f, 0.12f, 0.29f, 0.28f),
                    new(0.38f, 0.12f, 0.27f, 0.27f),
                    new(0.62f, 0.07f, 0.19f, 0.21f),
                    new(0.8f, 0.05f, 0.175f, 0.17f),
                ],
                Lower = [new(0.35f, -0.06f, 0.2f, 0.17f), new(0.6f, -0.03f, 0.14f, 0.12f), new(0.77f, -0.02f, 0.115f, 0.085f)],
                Boxiness = 0.7f,
                Hinge = 0.62f,
                Curl = 0.008f,
                Gape = 22,
            },
            Hind = new Limb(
                Foot.Hoof,
                new(0.2f, 1.14f, -0.8f, 0.3f),
                new(0.26f, 0.76f, -0.65f, 0.18f),
                new(0.22f, 0.45f, -0.94f, 0.075f),
                new(0.21f, 0.13f, -0.89f, 0.065f)),
            Fore = new Limb(
                Foot.Hoof,
                new(0.27f, 1.15f, 0.45f, 0.32f),
                new(0.29f, 0.7f, 0.33f, 0.15f),
                new(0.24f, 0.38f, 0.4f, 0.085f),
                new(0.23f, 0.13f, 0.4f, 0.07f)),
            Coat = new Coat(0x705438, 0x664C36, 0x48362A)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0x6E4C2E,
                Spacing = 0.3f,
                Socks = 0x362820,
                Furred = true,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        body.Bulge(new(0, 1.52f, 0.25f), new(0.24f, 0.34f, 0.62f), new(-12, 0, 0), melt: 1);
        body.Paint(0x86663E, new(0, 1.55f, 0.42f), new(0.62f, 0.66f, 0.62f), fade: 0.3f);
        head.Paint(0x4C382A, new(0, 0.1f, 0.4f), new(0.45f, 0.45f, 0.7f), fade: 0.2f);
        head.Bulge(new(0, 0.3f, 0.2f), new(0.22f, 0.17f, 0.22f));
        head.Eye(0.19f, 0.42f, 0.03f, 0x5A3418, forward: 20, scowl: 0);
        head.Ear(new(0.25f, 0.08f, 0.16f), new(0.47f, 0.04f, 0.12f), 0.065f, lining: 0x1E140E, turn: 0);
        // Short and black, the horns leave the sides of the brow and hook up only at the end.
        head.Horn(
            new Keratin(Root: 0x3A3129, Middle: 0x1E1A17, Tip: 0x0C0A09) { Taper = 0.7f },
            0.068f,
            head.Upright(
                new(0.22f, 0.25f, 0.24f),
                new(0.13f, 0.015f, 0.01f),
                new(0.1f, 0.06f, -0.01f),
                new(0.03f, 0.1f, -0.02f),
                new(-0.03f, 0.07f, -0.015f)));
        Muzzles.Nose(head, 0.1f, 0.1f);
        head.Tufts(36, new(0, 0.15f, 0.05f), new(0, 0.15f, 0.42f), new(0, 50), new(0, 0, 0.14f), lift: 0.45f);
        bench.Jaw.Tufts(20, new(0, -0.06f, 0.4f), new(0, -0.05f, 0.72f), new(130, 180), new(0, -0.24f, 0.14f), lift: 0.3f);
        body.Tufts(130, new(0, 1.25f, -0.08f), new(0, 1.25f, 0.85f), new(0, 100), new(0, -0.13f, -0.06f), lift: 0.2f);
        body.Tufts(50, new(0, 1.1f, 0.45f), new(0, 1.1f, 1.1f), new(105, 180), new(0, -0.2f, -0.02f), lift: 0.2f);
        body.Tufts(26, new(0.29f, 0.85f, 0.34f), new(0.27f, 0.56f, 0.36f), new(0, 360), new(0, -0.17f, -0.02f), lift: 0.2f);
        body.Target(Bone.Chest, new(0, 1.42f, -0.1f, 0.3f), new(0, 1.52f, 0.42f, 0.34f));
        body.Target(Bone.Neck, new(0, 0.8f, 0.55f, 0.24f), new(0, 0.86f, 0.92f, 0.2f));
        body.Bulge(new(0, 0.72f, -1.32f), new(0.045f, 0.12f, 0.045f));
    }
}
