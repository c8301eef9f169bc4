using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The long neck, on forelegs taller than the hind ones.</summary>
internal static class Brachiosaurus
{
    public static SpeciesRecord Record { get; } = new(
        DinoType.Brachiosaurus,
        new SpeciesCard("Brachiosaurus", "12 m",
            "It browsed treetops that no other animal could reach. Air sacs hollowed its neck bones and made nine metres of neck light."),
        new Habits(Health: 600, WalkSpeed: 1.9f, RunSpeed: 4.5f)
        {
            NearestDistance = 34,
            FarthestDistance = 70,
            Herbivore = true,
            AttackDamage = 35,
        },
        new Anatomy
        {
            Browses = true,
            Butts = true,
            Tail =
            [
                new(-9.6f, 2.9f, 0.06f, 0.07f),
                new(-8, 2.7f, 0.16f, 0.2f),
                new(-6.4f, 2.95f, 0.32f, 0.42f),
                new(-4.8f, 3.45f, 0.56f, 0.72f),
                new(-3.3f, 3.85f, 0.88f, 1.06f),
            ],
            Trunk = [new(-1.9f, 3.95f, 1.15f, 1.35f), new(-0.1f, 4, 1.48f, 1.72f), new(1.7f, 4.65f, 1.22f, 1.55f)],
            Neck =
            [
                new(3, 5.75f, 0.85f, 1.02f),
                new(3.9f, 7.3f, 0.6f, 0.7f),
                new(4.45f, 9, 0.44f, 0.5f),
                new(4.95f, 10.5f, 0.34f, 0.38f),
                new(5.55f, 11.25f, 0.3f, 0.32f),
            ],
            Skull = new Skull(Length: 1.7f, Pitch: 14)
            {
                Upper =
                [
                    new(0.1f, 0.08f, 0.185f, 0.19f),
                    new(0.36f, 0.08f, 0.195f, 0.22f),
                    new(0.64f, 0.03f, 0.16f, 0.145f),
                    new(0.86f, 0.01f, 0.16f, 0.12f),
                ],
                Lower = [new(0.22f, -0.05f, 0.18f, 0.14f), new(0.55f, -0.02f, 0.15f, 0.1f), new(0.87f, -0.02f, 0.15f, 0.09f)],
                Hinge = 0.36f,
                Curl = 0.012f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(0.95f, 3.7f, -1.95f, 1.1f),
                new(1.1f, 2.05f, -1.6f, 0.54f),
                new(1.05f, 0.75f, -2.05f, 0.38f),
                new(1.05f, 0.36f, -1.95f, 0.44f))
            {
                // Its claws are sculpted with the features: three on the inner toes, none on the outer.
                Toes = 0,
            },
            Fore = new Limb(
                Foot.Pillar,
                new(0.98f, 4.2f, 1.85f, 0.85f),
                new(1.12f, 2.5f, 1.55f, 0.48f),
                new(1.02f, 1.05f, 1.85f, 0.35f),
                new(1, 0.34f, 1.88f, 0.38f))
            {
                // A hand that stands on its fingertips as one tall column: no toes, no hoofs, only the thumb's claw.
                Toes = 0,
            },
            Coat = new Coat(0x47566C, 0x8C98A4, 0xE4D9BE)
            {
                Pattern = Pattern.Blotches,
                Marking = 0x3B4558,
                Spacing = 0.7f,
                Socks = 0x5E5A54,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        head.Bulge(new(0, 0.23f, 0.46f), new(0.1f, 0.18f, 0.22f), new(22, 0, 0), melt: 1.2f);
        head.Paint(0xA8603E, new(0, 0.36f, 0.52f), new(0.13f, 0.13f, 0.26f), new(25, 0, 0), fade: 0.8f);
        head.Eye(0.17f, 0.27f, 0.042f, 0xB87428, scowl: -4);
        head.Nostril(0.075f, 0.76f, 0.026f, forward: 40);
        bench.Body.Streak(0xC08858, [new(0, 10.8f, 5.55f, 0.24f), new(0, 9.6f, 5.12f, 0.26f), new(0, 8, 4.8f, 0.1f)], fade: 0.6f);
        Sculptor thumb = bench.Body.On(Bone.ForeRight + 3);
        thumb.Horn(Keratin.Claw with { IsSmall = false }, 0.11f, new(0.72f, 0.44f, 2.08f), new(0.6f, 0.48f, 2.3f), new(0.52f, 0.34f, 2.44f));
        Sculptor toes = bench.Body.On(Bone.HindRight + 3);
        for (int toe = 0; toe < 3; toe++)
        {
            Vector3 root = new(0.74f + toe * 0.2f, 0.3f - toe * 0.03f, -1.68f + toe * 0.02f);
            float splay = toe * 0.1f;
            toes.Horn(Keratin.Claw with { IsSmall = false }, 0.1f - toe * 0.015f, root, root + new Vector3(splay, 0.04f, 0.2f),
                root + new Vector3(splay * 2f + 0.06f, -0.1f, 0.32f - toe * 0.04f));
        }
    }
}
