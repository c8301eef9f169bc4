/*
 * Describes Compsognathus as one SpeciesRecord, made when the class is initialised. The record
 * carries the card, the habits and the full anatomy, and keeps Features as a callback that is run
 * later with a Workbench. By then the rings and limbs have fixed where the head and neck are, and
 * Features adds an eye stripe, eyes, nostrils and a blue throat at positions that match them. No
 * state passes between the two apart from those matching numbers.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The smallest: a quick runner, all legs and tail, with a big head on a short neck.</summary>
internal static class Compsognathus
{
    /// <summary>
    /// The card's height is display text and is not computed from the body: it says 0.3 m at the
    /// hip while the hind limb starts at Y 1, so changing one leaves the other as it was. The
    /// ground is at Y 0: the last hind joint, at Y 0.04 with a Radius of 0.038, comes down to
    /// 0.002. Lowering a joint or thickening it without the other would sink the foot.
    /// </summary>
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
                new(Y: 1.3f, Z: -2.1f, HalfWidth: 0.012f, HalfHeight: 0.012f),
                new(Y: 1.1f, Z: -1.6f, HalfWidth: 0.028f, HalfHeight: 0.034f),
                new(Y: 1.04f, Z: -1.05f, HalfWidth: 0.055f, HalfHeight: 0.07f),
                new(Y: 1.05f, Z: -0.5f, HalfWidth: 0.11f, HalfHeight: 0.14f),
            ],
            Trunk =
            [
                new(Y: 1.03f, Z: 0, HalfWidth: 0.15f, HalfHeight: 0.2f),
                new(Y: 1.02f, Z: 0.28f, HalfWidth: 0.19f, HalfHeight: 0.235f),
                new(Y: 1.1f, Z: 0.55f, HalfWidth: 0.155f, HalfHeight: 0.185f),
            ],
            Neck =
            [
                new(Y: 1.17f, Z: 0.72f, HalfWidth: 0.105f, HalfHeight: 0.125f),
                new(Y: 1.3f, Z: 0.86f, HalfWidth: 0.08f, HalfHeight: 0.092f),
                new(Y: 1.4f, Z: 1, HalfWidth: 0.074f, HalfHeight: 0.084f),
            ],
            Skull = new Skull(Length: 0.58f, Pitch: 12)
            {
                Upper =
                [
                    new(Y: 0.08f, Z: 0.1f, HalfWidth: 0.165f, HalfHeight: 0.185f),
                    new(Y: 0.085f, Z: 0.33f, HalfWidth: 0.18f, HalfHeight: 0.21f),
                    new(Y: 0.02f, Z: 0.64f, HalfWidth: 0.1f, HalfHeight: 0.13f),
                    new(Y: 0, Z: 0.92f, HalfWidth: 0.058f, HalfHeight: 0.075f),
                ],
                Lower =
                [
                    new(Y: -0.04f, Z: 0.2f, HalfWidth: 0.15f, HalfHeight: 0.11f),
                    new(Y: -0.02f, Z: 0.5f, HalfWidth: 0.1f, HalfHeight: 0.08f),
                    new(Y: -0.01f, Z: 0.91f, HalfWidth: 0.048f, HalfHeight: 0.05f),
                ],
                Curl = 0.01f,
                Teeth = 11,
                ToothLength = 0.04f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.135f, Y: 1, Z: 0, Radius: 0.21f),
                new(X: 0.18f, Y: 0.71f, Z: 0.21f, Radius: 0.085f),
                new(X: 0.16f, Y: 0.36f, Z: -0.14f, Radius: 0.034f),
                new(X: 0.14f, Y: 0.04f, Z: 0.02f, Radius: 0.038f))
            {
                ToeLength = 4.4f,
            },
            Fore = new Limb(
                Foot.Hand,
                new(X: 0.12f, Y: 1.04f, Z: 0.58f, Radius: 0.06f),
                new(X: 0.17f, Y: 0.92f, Z: 0.54f, Radius: 0.032f),
                new(X: 0.16f, Y: 0.88f, Z: 0.66f, Radius: 0.024f),
                new(X: 0.15f, Y: 0.86f, Z: 0.7f, Radius: 0.02f))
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

    /// <summary>
    /// Head positions use the skull's coordinates, where the rings run from Z 0.1 to 0.92, while
    /// Body positions use those of the trunk and neck rings.
    /// </summary>
    private static void Features(Workbench bench)
    {
        // The stripe begins behind the first skull ring, at Z -0.1, is widest at 0.09 where it
        // crosses the eye, and thins to 0.015 towards the snout. Its colour repeats the coat's
        // Marking, so a change there has to be made here too.
        bench.Head.Streak(
            0x28143C,
            [new(0.1f, 0.1f, -0.1f, 0.04f, 0.15f), new(0.1f, 0.15f, 0.33f, 0.09f, 0.15f), new(0.05f, 0.07f, 0.75f, 0.015f, 0.1f)]);
        // Height 0.15 and Z 0.31 put the eye on the widest part of the stripe, whose middle point
        // is at 0.15 and 0.33.
        bench.Head.Eye(0.15f, 0.31f, 0.064f, 0xF0A020, scowl: 4);
        bench.Head.Nostril(0.04f, 0.88f, 0.016f);
        // The neck ring at Z 0.86 has its underside at 1.3 - 0.092 = 1.208, so a patch centred at
        // Y 1.22 colours the throat and not the nape. The tilt of 40 leans it along the rising
        // neck.
        bench.Body.Paint(0x38A8D8, new(0, 1.22f, 0.88f), new(0.09f, 0.12f, 0.1f), new(40, 0, 0), fade: 0.4f);
    }
}
