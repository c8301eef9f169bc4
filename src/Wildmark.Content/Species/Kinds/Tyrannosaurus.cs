/*
 * Describes the tyrannosaurus as a species record: card, habits, body sections, limbs and coat,
 * with a callback for the finer modelling. Record is built once and keeps Features as a delegate,
 * which does its work when it is given a Workbench. Features first has Predators shape the skull,
 * then adds brows, snout ridge, colour, eyes and knobs to the head, and last lays scutes along the
 * body. The head numbers depend on one another, since the eye, its dark patch and the shaped
 * socket are each placed by hand.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The great skull and the small arms.</summary>
internal static class Tyrannosaurus
{
    /// <summary>
    /// Shared by the knobs on the snout and both rows of scutes, so they keep one colouring. The
    /// knobs take a changed copy through a with expression, which leaves this value as it is.
    /// </summary>
    private static readonly Keratin Scute = new(0x2E1E1A, 0x3C2820, 0x6A4A34) { IsSmall = true, Flatness = 0.6f };

    /// <summary>
    /// The spine sections go from the tail tip at Z -6.3 to the top of the neck at 3.55, in rising
    /// Z, and the limb joints from the body down to the foot. The skull's Z values are fractions of
    /// its Length of 2.1. Unlike the tail, the neck climbs steeply, from Y 3.25 to 4, to carry the
    /// head above the back.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Tyrannosaurus_Rex,
        new SpeciesCard("Tyrannosaurus Rex", "3.7 m at the hip",
            "Twelve metres long, with the strongest bite of any known land animal. It crushed bone with teeth the size of bananas."),
        new Habits(Health: 450, WalkSpeed: 2.4f, RunSpeed: 7.5f) { NearestDistance = 30, Aggressive = true, AttackDamage = 40 },
        new Anatomy
        {
            Tail =
            [
                new(Y: 3.1f, Z: -6.3f, HalfWidth: 0.04f, HalfHeight: 0.05f),
                new(Y: 2.95f, Z: -5.2f, HalfWidth: 0.11f, HalfHeight: 0.16f),
                new(Y: 2.98f, Z: -3.9f, HalfWidth: 0.23f, HalfHeight: 0.33f),
                new(Y: 3.08f, Z: -2.6f, HalfWidth: 0.38f, HalfHeight: 0.53f),
                new(Y: 3.1f, Z: -1.3f, HalfWidth: 0.62f, HalfHeight: 0.8f),
            ],
            Trunk =
            [
                new(Y: 2.98f, Z: 0, HalfWidth: 0.78f, HalfHeight: 0.98f),
                new(Y: 2.72f, Z: 1.1f, HalfWidth: 1.02f, HalfHeight: 1.2f),
                new(Y: 2.8f, Z: 2.15f, HalfWidth: 0.88f, HalfHeight: 1.02f),
            ],
            Neck =
            [
                new(Y: 3.25f, Z: 2.75f, HalfWidth: 0.66f, HalfHeight: 0.8f),
                new(Y: 3.72f, Z: 3.12f, HalfWidth: 0.58f, HalfHeight: 0.64f),
                new(Y: 4, Z: 3.55f, HalfWidth: 0.48f, HalfHeight: 0.5f),
            ],
            Skull = new Skull(Length: 2.1f, Pitch: 8)
            {
                Upper =
                [
                    new(Y: 0.1f, Z: 0.1f, HalfWidth: 0.225f, HalfHeight: 0.22f),
                    new(Y: 0.1f, Z: 0.34f, HalfWidth: 0.22f, HalfHeight: 0.245f),
                    new(Y: 0.07f, Z: 0.6f, HalfWidth: 0.14f, HalfHeight: 0.21f),
                    new(Y: 0.05f, Z: 0.84f, HalfWidth: 0.118f, HalfHeight: 0.165f),
                ],
                Lower =
                [
                    new(Y: -0.08f, Z: 0.22f, HalfWidth: 0.225f, HalfHeight: 0.18f),
                    new(Y: -0.05f, Z: 0.45f, HalfWidth: 0.165f, HalfHeight: 0.15f),
                    new(Y: -0.035f, Z: 0.68f, HalfWidth: 0.108f, HalfHeight: 0.115f),
                    new(Y: -0.035f, Z: 0.85f, HalfWidth: 0.09f, HalfHeight: 0.115f),
                ],
                Boxiness = 0.65f,
                Curl = 0.024f,
                Teeth = 13,
                ToothLength = 0.085f,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.66f, Y: 2.95f, Z: 0, Radius: 0.95f),
                new(X: 0.84f, Y: 1.82f, Z: 0.52f, Radius: 0.46f),
                new(X: 0.68f, Y: 0.85f, Z: -0.22f, Radius: 0.215f),
                new(X: 0.62f, Y: 0.2f, Z: 0.1f, Radius: 0.2f)),
            Fore = new Limb(
                Foot.Hand,
                new(X: 0.66f, Y: 2.5f, Z: 2.4f, Radius: 0.24f),
                new(X: 0.84f, Y: 2.06f, Z: 2.4f, Radius: 0.12f),
                new(X: 0.78f, Y: 1.96f, Z: 2.78f, Radius: 0.07f),
                new(X: 0.75f, Y: 1.92f, Z: 2.88f, Radius: 0.058f))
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

    /// <summary>
    /// Runs when the delegate stored in the anatomy is called; until then these numbers have no
    /// effect.
    /// </summary>
    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // The skull is shaped around an eye position given here, but the eye itself is made
        // further down at 0.235 and 0.32, a little behind this point. Move both when moving the
        // eye.
        Predators.ShapeSkull(head, eyeY: 0.23f, eyeZ: 0.38f);
        head.Bulge(new(0.125f, 0.325f, 0.44f), new(0.036f, 0.04f, 0.075f));
        // The ridge follows the midline of the snout, and its height drops from 0.29 to 0.2 as the
        // skull tapers. Its run from Z 0.5 to 0.85 spans the knobs set below, at 0.56 to 0.77.
        head.Ridge([new(0, 0.29f, 0.5f, 0.05f, 0.07f), new(0, 0.245f, 0.7f, 0.04f, 0.06f), new(0, 0.2f, 0.85f, 0.03f, 0.05f)]);
        // The streak starts at the side behind the eye, passes above it and closes on the midline
        // at Z 0.72, since X falls from 0.13 to 0.
        head.Streak(
            0x8C3824,
            [new(0.13f, 0.34f, 0.3f, 0.05f, 0.08f), new(0.11f, 0.34f, 0.47f, 0.06f, 0.1f), new(0, 0.26f, 0.72f, 0.03f, 0.07f)],
            fade: 0.5f);
        // Centred at the eye's own height and Z, 0.23 and 0.32, and larger than the eye, so it
        // leaves a dark surround. It has to follow the eye if that is moved.
        head.Paint(0x3A2620, new(0.2f, 0.23f, 0.32f), new(0.1f, 0.055f, 0.1f), new(15, 0, 0), fade: 0.8f);
        head.Eye(0.235f, 0.32f, 0.034f, 0xE09A26, forward: 24, scowl: 20);
        // Evenly spaced 0.07 apart. More knobs can be added by listing their Z, as their height is
        // looked up.
        foreach (float z in (float[])[0.56f, 0.63f, 0.7f, 0.77f])
        {
            // The height is asked of the head, looking up from a point within the skull, so the
            // knobs stay seated when the skull sections are changed.
            Vector3 knob = head.Surface(new(0.04f, 0.1f, z), Vector3.Up);
            // The root is 0.01 below the surface and the tip 0.024 above it, which hides the join.
            // The with expression changes Taper for the knobs alone.
            head.Horn(Scute with { Taper = 0.5f }, 0.024f, knob - Vector3.Up * 0.01f, knob + Vector3.Up * 0.024f);
        }

        head.Nostril(0.125f, 0.84f, 0.024f);
        // The long row runs from near the tail tip at Z -6.3 almost to the end of the neck at
        // 3.55. The second, set off at an angle, has about half as many scutes, and smaller ones.
        bench.Scutes(Scute, -5.2f, 3.5f, 46, 0.13f);
        bench.Scutes(Scute, -3.6f, 3.4f, 24, 0.08f, angle: 24);
    }
}
