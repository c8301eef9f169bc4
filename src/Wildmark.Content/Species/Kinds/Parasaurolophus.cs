/*
 * Describes one plant-eating dinosaur as data and adds what plain body sections cannot express.
 * Record holds the card, the habits and the anatomy, and hands over Features as a delegate, which
 * runs when it is called with a workbench and not when the record is made. Features then builds
 * the crest, colours it, and adds the face, a target for the crest, a neck patch and a row of
 * scutes. Its head coordinates are on the skull's own scale, while those for the body match the
 * sections in Record.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The tube of a crest.</summary>
internal static class Parasaurolophus
{
    /// <summary>
    /// Tail, trunk and neck sections run from back to front with Z rising throughout, from -5.2 to
    /// 2.9, and limb joints run from the top down; keep that order when adding one. Skull sections
    /// are shares of its Length: the rearmost half width of 0.165 times 1.3 gives about 0.21, close
    /// to the neck's last 0.19.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.Parasaurolophus,
        new SpeciesCard("Parasaurolophus", "2.8 m at the hip",
            "Its nasal passages looped through the whole length of its crest, which sounded a deep note like a trombone to call the herd."),
        new Habits(Health: 140, WalkSpeed: 1.7f, RunSpeed: 6.2f) { NearestDistance = 24, Herbivore = true, MovesInPack = true },
        new Anatomy
        {
            Butts = true,
            Tail =
            [
                new(Y: 2.3f, Z: -5.2f, HalfWidth: 0.03f, HalfHeight: 0.05f),
                new(Y: 2.25f, Z: -4.2f, HalfWidth: 0.09f, HalfHeight: 0.19f),
                new(Y: 2.32f, Z: -3, HalfWidth: 0.19f, HalfHeight: 0.38f),
                new(Y: 2.4f, Z: -1.7f, HalfWidth: 0.36f, HalfHeight: 0.6f),
            ],
            Trunk =
            [
                new(Y: 2.35f, Z: -0.5f, HalfWidth: 0.54f, HalfHeight: 0.82f),
                new(Y: 2.15f, Z: 0.5f, HalfWidth: 0.68f, HalfHeight: 0.94f),
                new(Y: 1.98f, Z: 1.5f, HalfWidth: 0.52f, HalfHeight: 0.68f),
            ],
            Neck =
            [
                new(Y: 2.05f, Z: 2.2f, HalfWidth: 0.32f, HalfHeight: 0.42f),
                new(Y: 2.5f, Z: 2.62f, HalfWidth: 0.23f, HalfHeight: 0.29f),
                new(Y: 3.02f, Z: 2.9f, HalfWidth: 0.19f, HalfHeight: 0.23f),
            ],
            Skull = new Skull(Length: 1.3f, Pitch: 24)
            {
                Upper =
                [
                    new(Y: 0.09f, Z: 0.12f, HalfWidth: 0.165f, HalfHeight: 0.18f),
                    new(Y: 0.085f, Z: 0.34f, HalfWidth: 0.17f, HalfHeight: 0.2f),
                    new(Y: 0.045f, Z: 0.62f, HalfWidth: 0.112f, HalfHeight: 0.15f),
                    new(Y: 0.015f, Z: 0.88f, HalfWidth: 0.14f, HalfHeight: 0.095f),
                ],
                Lower =
                [
                    new(Y: -0.07f, Z: 0.24f, HalfWidth: 0.155f, HalfHeight: 0.15f),
                    new(Y: -0.045f, Z: 0.55f, HalfWidth: 0.11f, HalfHeight: 0.115f),
                    new(Y: -0.015f, Z: 0.88f, HalfWidth: 0.12f, HalfHeight: 0.06f),
                ],
                Hinge = 0.52f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Talons,
                new(X: 0.48f, Y: 2.25f, Z: -0.5f, Radius: 0.74f),
                new(X: 0.62f, Y: 1.32f, Z: -0.08f, Radius: 0.34f),
                new(X: 0.56f, Y: 0.62f, Z: -0.68f, Radius: 0.165f),
                new(X: 0.54f, Y: 0.16f, Z: -0.42f, Radius: 0.165f))
            {
                ToeLength = 2.3f,
                Claws = new Keratin(0x5C4836, 0x9C8868, 0xB9A985) { IsSmall = true, Flatness = 1.4f, Taper = 0.3f },
            },
            Fore = new Limb(
                Foot.Pillar,
                new(X: 0.4f, Y: 1.72f, Z: 1.55f, Radius: 0.36f),
                new(X: 0.52f, Y: 1.1f, Z: 1.36f, Radius: 0.2f),
                new(X: 0.45f, Y: 0.44f, Z: 1.58f, Radius: 0.11f),
                new(X: 0.44f, Y: 0.11f, Z: 1.64f, Radius: 0.115f)),
            Coat = new Coat(0x84483C, 0xCCA070, 0xECE2CC)
            {
                Pattern = Pattern.Stripes,
                Marking = 0x4C2C30,
                Spacing = 0.38f,
                Socks = 0x5C4636,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;
        // The crest starts on the snout at Z 0.68, climbs to 0.41 above the skull's axis and
        // droops to 0.33 at its end, well behind the skull, whose sections start at Z 0.12.
        head.Ridge(
            [
                new(0, 0.1f, 0.68f, 0.06f),
                new(0, 0.25f, 0.36f, 0.085f),
                new(0, 0.38f, -0.05f, 0.085f),
                new(0, 0.41f, -0.45f, 0.08f),
                new(0, 0.33f, -0.8f, 0.085f),
            ],
            0.5f);
        // This follows the crest's line by hand, so a change to the ridge's points needs the same
        // change here. Its radii of 0.12 and more exceed the ridge's 0.085, which lets the colour
        // wrap round the sides.
        head.Streak(
            0xA84630,
            [
                new(0, 0.17f, 0.62f, 0.04f, 0.1f),
                new(0, 0.32f, 0.3f, 0.08f, 0.12f),
                new(0, 0.41f, -0.1f, 0.12f),
                new(0, 0.42f, -0.45f, 0.12f),
                new(0, 0.33f, -0.8f, 0.13f),
            ]);
        // Comes after the streak, to darken the end of the crest over it.
        head.Paint(0x3C2630, new(0, 0.33f, -0.85f), new(0.15f, 0.16f, 0.22f), fade: 0.5f);
        // With the centre at 0.1 and a reach of 0.075 the cheek comes out to 0.175, barely past
        // the skull's half width of 0.17 there.
        head.Bulge(new(0.1f, -0.01f, 0.36f), new(0.075f, 0.09f, 0.15f));
        // A dark band, in the coat's Marking colour, which is widest at Z 0.3, where the eye is
        // set into it below.
        head.Streak(
            0x4C2C30,
            [new(0.1f, 0.1f, 0.02f, 0.02f, 0.15f), new(0.1f, 0.155f, 0.3f, 0.065f, 0.15f), new(0.06f, 0.1f, 0.6f, 0.015f, 0.12f)]);
        head.Eye(0.15f, 0.3f, 0.044f, 0xC87820, scowl: 0);
        head.Nostril(0.06f, 0.74f, 0.02f, forward: 10);
        Beaks.Paint(bench, from: 0.8f, 0x5C4836);
        // The crest needs its own target because it lies outside the skull. The far end at -0.7
        // with radius 0.1 reaches -0.8, the ridge's last point.
        head.Target(Bone.Head, new(0, 0.32f, 0.2f, 0.1f), new(0, 0.38f, -0.7f, 0.1f));
        // The tilt of 32 lays the patch along the front of the neck, which leans forward by 0.28
        // while it climbs 0.52 between its last two sections.
        bench.Body.Paint(0x5A848A, new(0, 2.5f, 2.88f), new(0.24f, 0.5f, 0.17f), new(32, 0, 0), fade: 0.5f);
        bench.Scutes(new Keratin(0x43281E, 0x6A3420, 0xA8502A) { IsSmall = true, Flatness = 0.4f, Taper = 0.5f }, -4.6f, 2.1f, 40, 0.13f);
    }
}
