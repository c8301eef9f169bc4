/*
 * Describes the stegosaurus as one species record: card text, habits, body sections, limbs and
 * coat, plus a callback that models what the sections can't express. Record is built once, when
 * the type is first initialised, and only stores the callback. The modelling runs later, when
 * Features is called with a Workbench, and works on the body and head sculptors that the bench
 * holds. Positions there are written in the same coordinates as the sections, so reshaping the
 * tail or trunk means checking them too.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The plates and the tail spikes.</summary>
internal static class Stegosaurus
{
    /// <summary>
    /// Plate height comes from a place's share of the row, not from its index, so the arch of the
    /// back does not depend on this number. Sides alternate from the right, so an odd count leaves
    /// one more plate there: 19 gives ten right and nine left.
    /// </summary>
    private const int PlateCount = 19;

    /// <summary>
    /// Tail, trunk and neck form one spine listed from back to front, with Z rising from -5 at the
    /// tail tip to 3.1 behind the head. Keep that order when adding a section. Limb joints run from
    /// the top down to the foot and are given for positive X.
    /// </summary>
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
                new(Y: 2.15f, Z: -5, HalfWidth: 0.05f, HalfHeight: 0.06f),
                new(Y: 2.05f, Z: -4.1f, HalfWidth: 0.13f, HalfHeight: 0.17f),
                new(Y: 2.1f, Z: -3.1f, HalfWidth: 0.25f, HalfHeight: 0.33f),
                new(Y: 2.22f, Z: -1.9f, HalfWidth: 0.46f, HalfHeight: 0.58f),
            ],
            Trunk =
            [
                new(Y: 2.15f, Z: -0.7f, HalfWidth: 0.7f, HalfHeight: 0.9f),
                new(Y: 1.88f, Z: 0.4f, HalfWidth: 0.86f, HalfHeight: 1),
                new(Y: 1.5f, Z: 1.5f, HalfWidth: 0.62f, HalfHeight: 0.68f),
            ],
            Neck =
            [
                new(Y: 1.3f, Z: 2.2f, HalfWidth: 0.34f, HalfHeight: 0.41f),
                new(Y: 1.25f, Z: 2.7f, HalfWidth: 0.22f, HalfHeight: 0.27f),
                new(Y: 1.3f, Z: 3.1f, HalfWidth: 0.18f, HalfHeight: 0.2f),
            ],
            Skull = new Skull(Length: 0.9f, Pitch: 14)
            {
                Upper =
                [
                    new(Y: 0.07f, Z: 0.1f, HalfWidth: 0.22f, HalfHeight: 0.22f),
                    new(Y: 0.07f, Z: 0.35f, HalfWidth: 0.215f, HalfHeight: 0.22f),
                    new(Y: 0.03f, Z: 0.65f, HalfWidth: 0.14f, HalfHeight: 0.16f),
                    new(Y: 0, Z: 0.88f, HalfWidth: 0.09f, HalfHeight: 0.125f),
                ],
                Lower =
                [
                    new(Y: -0.06f, Z: 0.25f, HalfWidth: 0.19f, HalfHeight: 0.15f),
                    new(Y: -0.03f, Z: 0.55f, HalfWidth: 0.135f, HalfHeight: 0.12f),
                    new(Y: -0.02f, Z: 0.87f, HalfWidth: 0.075f, HalfHeight: 0.085f),
                ],
                Hinge = 0.42f,
                Gape = 26,
            },
            Hind = new Limb(
                Foot.Pillar,
                new(X: 0.6f, Y: 2.1f, Z: -0.7f, Radius: 0.72f),
                new(X: 0.72f, Y: 1.12f, Z: -0.42f, Radius: 0.33f),
                new(X: 0.68f, Y: 0.42f, Z: -0.78f, Radius: 0.2f),
                new(X: 0.68f, Y: 0.2f, Z: -0.7f, Radius: 0.23f)),
            Fore = new Limb(
                Foot.Pillar,
                new(X: 0.5f, Y: 1.35f, Z: 1.5f, Radius: 0.42f),
                new(X: 0.7f, Y: 0.78f, Z: 1.3f, Radius: 0.23f),
                new(X: 0.62f, Y: 0.34f, Z: 1.55f, Radius: 0.155f),
                new(X: 0.62f, Y: 0.16f, Z: 1.58f, Radius: 0.18f))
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

    /// <summary>
    /// Handed to the anatomy as a delegate, so nothing here runs while Record is being built.
    /// </summary>
    private static void Features(Workbench bench)
    {
        Sculptor body = bench.Body;
        bench.Head.Eye(0.15f, 0.33f, 0.048f, 0xD08A28, scowl: 4);
        bench.Head.Nostril(0.075f, 0.76f, 0.026f);
        Beaks.Paint(bench, from: 0.84f, 0x3A3028);
        var plate = new Keratin(0x4A3820, 0xA8442A, 0xE0A050);
        int side = 1;
        // ToArray finishes the whole row before the first plate is added, so no place can be
        // affected by plates made earlier in the loop.
        foreach ((Vector3 place, Vector3 outward, float share) in bench.Row(-3.7f, 2.85f, PlateCount).ToArray())
        {
            // A squared sine keeps the height between 0.24 and 1.32 while share goes from 0 to 1.
            // The power of 0.85 moves the peak forward of the middle of the range: share 0 gives
            // about 0.30, share 0.42 gives 1.32 and share 1 gives 0.24. The 0.05 keeps the base of
            // the power above zero.
            float height = 0.24f + 1.08f * MathF.Pow(float.SinPi(MathF.Pow(share * 0.94f + 0.05f, 0.85f)), 2);
            // Taller plates stand further from the midline, 0.17 for the tallest against 0.06 for
            // the lowest. The last term sinks the root 0.1 into the back so that no gap shows
            // beneath it.
            Vector3 root = place + Vector3.Right * side * (0.04f + height * 0.1f) - outward * 0.1f;
            // The lean is outward, up and slightly towards the tail. Unit is taken before
            // multiplying, so root to tip measures exactly height, whatever the lean.
            body.Plate(plate, root, root + (outward + new Vector3(side * 0.16f, 0.3f, -0.12f)).Unit * height, height * 0.45f);
            // The side is flipped before the test below, so side > 0 there means that the plate
            // just placed was a left one. That gives at most one target for two neighbouring
            // plates, centred on the row instead of on either root. Plates of 0.5 or less get
            // none.
            side = -side;
            if (side > 0 && height > 0.5f)
                body.Target(
                    bench.Skeleton.BoneAt(place.Z), new(place, height * 0.4f), new(place + outward * height * 0.45f, height * 0.45f));
        }

        // Both spikes start inside the tail: this root, at X 0.05 and Y 2.1, lies within the
        // section at Z -4.1, which is 0.13 to a side and centred on Y 2.05. The points are
        // absolute, so they must be moved by hand if the tail sections change.
        body.Horn(Keratin.Ivory, 0.085f, new(0.05f, 2.1f, -4.15f), new(0.36f, 2.48f, -4.36f), new(0.66f, 2.9f, -4.68f));
        body.Horn(Keratin.Ivory, 0.07f, new(0.03f, 2.13f, -4.65f), new(0.3f, 2.4f, -5), new(0.52f, 2.66f, -5.45f));
        // The first colour repeats the coat's Marking, which ties the scutes to the bands. Change
        // the two together.
        bench.Scutes(new Keratin(0x45301E, 0x7A6234, 0xC8B070) { IsSmall = true }, -2.6f, 2, 15, 0.09f, angle: 42);
    }
}
