/*
 * Describes a long-necked browser as data: card, habits, and an anatomy whose rings climb from a
 * low tail to a head above 11 metres. Features is handed over with the anatomy and later sculpts
 * on a workbench the crest, face, throat colour and claws. The claws are made there because both
 * limbs ask for no toes of their own. Their places and the throat's are written out by hand and
 * have to move with the limbs and neck rings.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The long neck, on forelegs taller than the hind ones.</summary>
internal static class Brachiosaurus
{
    /// <summary>
    /// The shoulder joint is at 4.2 and the hip at 3.7, which makes the back slope; a collapse
    /// levels that slope as the trunk comes down. Movements are measured by the hip, so a full
    /// lunge of 0.18 carries the body about 0.67 forward. Both distances are set above the defaults
    /// of 22 and 62, which keeps so large an animal farther from the hunter.
    /// </summary>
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
                new(Y: 2.9f, Z: -9.6f, HalfWidth: 0.06f, HalfHeight: 0.07f),
                new(Y: 2.7f, Z: -8, HalfWidth: 0.16f, HalfHeight: 0.2f),
                new(Y: 2.95f, Z: -6.4f, HalfWidth: 0.32f, HalfHeight: 0.42f),
                new(Y: 3.45f, Z: -4.8f, HalfWidth: 0.56f, HalfHeight: 0.72f),
                new(Y: 3.85f, Z: -3.3f, HalfWidth: 0.88f, HalfHeight: 1.06f),
            ],
            Trunk =
            [
                new(Y: 3.95f, Z: -1.9f, HalfWidth: 1.15f, HalfHeight: 1.35f),
                new(Y: 4, Z: -0.1f, HalfWidth: 1.48f, HalfHeight: 1.72f),
                new(Y: 4.65f, Z: 1.7f, HalfWidth: 1.22f, HalfHeight: 1.55f),
            ],
            Neck =
            [
                new(Y: 5.75f, Z: 3, HalfWidth: 0.85f, HalfHeight: 1.02f),
                new(Y: 7.3f, Z: 3.9f, HalfWidth: 0.6f, HalfHeight: 0.7f),
                new(Y: 9, Z: 4.45f, HalfWidth: 0.44f, HalfHeight: 0.5f),
                new(Y: 10.5f, Z: 4.95f, HalfWidth: 0.34f, HalfHeight: 0.38f),
                new(Y: 11.25f, Z: 5.55f, HalfWidth: 0.3f, HalfHeight: 0.32f),
            ],
            Skull = new Skull(Length: 1.7f, Pitch: 14)
            {
                Upper =
                [
                    new(Y: 0.08f, Z: 0.1f, HalfWidth: 0.185f, HalfHeight: 0.19f),
                    new(Y: 0.08f, Z: 0.36f, HalfWidth: 0.195f, HalfHeight: 0.22f),
                    new(Y: 0.03f, Z: 0.64f, HalfWidth: 0.16f, HalfHeight: 0.145f),
                    new(Y: 0.01f, Z: 0.86f, HalfWidth: 0.16f, HalfHeight: 0.12f),
                ],
                Lower =
                [
                    new(Y: -0.05f, Z: 0.22f, HalfWidth: 0.18f, HalfHeight: 0.14f),
                    new(Y: -0.02f, Z: 0.55f, HalfWidth: 0.15f, HalfHeight: 0.1f),
                    new(Y: -0.02f, Z: 0.87f, HalfWidth: 0.15f, HalfHeight: 0.09f),
                ],
                Hinge = 0.36f,
                Curl = 0.012f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(X: 0.95f, Y: 3.7f, Z: -1.95f, Radius: 1.1f),
                new(X: 1.1f, Y: 2.05f, Z: -1.6f, Radius: 0.54f),
                new(X: 1.05f, Y: 0.75f, Z: -2.05f, Radius: 0.38f),
                new(X: 1.05f, Y: 0.36f, Z: -1.95f, Radius: 0.44f))
            {
                // Its claws are sculpted with the features: three on the inner toes, none on the outer.
                Toes = 0,
            },
            Fore = new Limb(
                Foot.Pillar,
                new(X: 0.98f, Y: 4.2f, Z: 1.85f, Radius: 0.85f),
                new(X: 1.12f, Y: 2.5f, Z: 1.55f, Radius: 0.48f),
                new(X: 1.02f, Y: 1.05f, Z: 1.85f, Radius: 0.35f),
                new(X: 1, Y: 0.34f, Z: 1.88f, Radius: 0.38f))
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

    /// <summary>
    /// Points on the head use the skull's own scale, with the snout near Z 1. Points on the body,
    /// and on the feet reached through On, use the same frame as the rings and limbs.
    /// </summary>
    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // Tilted by 22 degrees and given a high melt, so that the crest flows into the skull and
        // does not sit on it like a plate.
        head.Bulge(new(0, 0.23f, 0.46f), new(0.1f, 0.18f, 0.22f), new(22, 0, 0), melt: 1.2f);
        // Centred higher than the crest itself, so that the colour gathers on its upper part and
        // fades out below.
        head.Paint(0xA8603E, new(0, 0.36f, 0.52f), new(0.13f, 0.13f, 0.26f), new(25, 0, 0), fade: 0.8f);
        head.Eye(0.17f, 0.27f, 0.042f, 0xB87428, scowl: -4);
        head.Nostril(0.075f, 0.76f, 0.026f, forward: 40);
        // Follows the front of the neck, not its centre line: at height 9.6 the neck's middle is
        // near Z 4.6 and the streak at 5.12. It narrows to 0.1 at the lower end.
        bench.Body.Streak(0xC08858, [new(0, 10.8f, 5.55f, 0.24f), new(0, 9.6f, 5.12f, 0.26f), new(0, 8, 4.8f, 0.1f)], fade: 0.6f);
        // The fourth bone of a limb is its foot, the same one that a collapse puts on the ground.
        Sculptor thumb = bench.Body.On(Bone.ForeRight + 3);
        // Starts on the inner side of the foot, whose centre is at X 1, and curves forward and
        // further inward, from X 0.72 to 0.52.
        thumb.Horn(Keratin.Claw with { IsSmall = false }, 0.11f, new(0.72f, 0.44f, 2.08f), new(0.6f, 0.48f, 2.3f), new(0.52f, 0.34f, 2.44f));
        Sculptor toes = bench.Body.On(Bone.HindRight + 3);
        // Goes from the inner toe outward, with roots at X 0.74, 0.94 and 1.14. Each claw is
        // thinner than the one before: 0.1, 0.085 and 0.07.
        for (int toe = 0; toe < 3; toe++)
        {
            Vector3 root = new(0.74f + toe * 0.2f, 0.3f - toe * 0.03f, -1.68f + toe * 0.02f);
            // Fans the claws out: the tips lie 0.06, 0.26 and 0.46 to the side of their roots.
            float splay = toe * 0.1f;
            // The middle point rises slightly and the tip drops by 0.1, which gives the claw its
            // hook. The lowest tip is at 0.14, clear of the ground.
            toes.Horn(Keratin.Claw with { IsSmall = false }, 0.1f - toe * 0.015f, root, root + new Vector3(splay, 0.04f, 0.2f),
                root + new Vector3(splay * 2f + 0.06f, -0.1f, 0.32f - toe * 0.04f));
        }
    }
}
