/*
 * Describes a heavy, furred hunter as data: card, habits, and an anatomy of rings, skull, limbs
 * and coat, modelled small and enlarged by a factor. Features travels with the anatomy as a
 * callback and finishes the animal on a workbench. It raises the hump, colours the face from broad
 * to narrow, adds eyes, ears, nose and fangs, and lastly hangs tufts of fur. Measures in it match
 * the rings before enlargement.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The hump, the dished face and the flat feet.</summary>
internal static class BrownBear
{
    /// <summary>
    /// Without Butts its attack is a bite, so Gape matters: the jaws open to 42 degrees and snap to
    /// about 2. Aggressive makes it turn on the hunter unprovoked, and its band of 18 to 56 lies
    /// nearer than the default. Enlargement counts in timing as well as size, as hips of 0.8 are
    /// taken as 1.16 when motions are slowed.
    /// </summary>
    public static SpeciesRecord Record { get; } = new(
        DinoType.BrownBear,
        new SpeciesCard("Brown Bear", "1.4 m at the shoulder",
            "The hump is pure digging muscle. It can smell food kilometres away, run at 50 km/h, and go all winter without eating or "
            + "drinking.",
            Homeland.Snow),
        new Habits(Health: 190, WalkSpeed: 1.4f, RunSpeed: 7)
        {
            NearestDistance = 18,
            FarthestDistance = 56,
            Aggressive = true,
            AttackDamage = 28,
        },
        new Anatomy
        {
            Enlargement = 1.45f,
            Gallops = true,
            Tail =
            [
                new(Y: 0.85f, Z: -0.95f, HalfWidth: 0.03f, HalfHeight: 0.03f),
                new(Y: 0.9f, Z: -0.84f, HalfWidth: 0.07f, HalfHeight: 0.07f),
            ],
            Trunk =
            [
                new(Y: 0.86f, Z: -0.54f, HalfWidth: 0.3f, HalfHeight: 0.32f),
                new(Y: 0.8f, Z: -0.1f, HalfWidth: 0.35f, HalfHeight: 0.37f),
                new(Y: 0.86f, Z: 0.36f, HalfWidth: 0.31f, HalfHeight: 0.38f),
            ],
            Neck =
            [
                new(Y: 0.92f, Z: 0.68f, HalfWidth: 0.23f, HalfHeight: 0.27f),
                new(Y: 0.96f, Z: 0.92f, HalfWidth: 0.185f, HalfHeight: 0.2f),
            ],
            Skull = new Skull(Length: 0.58f, Pitch: 16)
            {
                Upper =
                [
                    new(Y: 0.13f, Z: 0.14f, HalfWidth: 0.34f, HalfHeight: 0.31f),
                    new(Y: 0.13f, Z: 0.38f, HalfWidth: 0.32f, HalfHeight: 0.29f),
                    new(Y: 0.06f, Z: 0.62f, HalfWidth: 0.17f, HalfHeight: 0.175f),
                    new(Y: 0.045f, Z: 0.81f, HalfWidth: 0.135f, HalfHeight: 0.135f),
                ],
                Lower =
                [
                    new(Y: -0.06f, Z: 0.36f, HalfWidth: 0.24f, HalfHeight: 0.17f),
                    new(Y: -0.04f, Z: 0.62f, HalfWidth: 0.135f, HalfHeight: 0.115f),
                    new(Y: -0.03f, Z: 0.79f, HalfWidth: 0.1f, HalfHeight: 0.09f),
                ],
                Hinge = 0.52f,
                Curl = 0.01f,
                Gape = 42,
            },
            Hind = new Limb(
                Foot.Paw,
                new(X: 0.2f, Y: 0.8f, Z: -0.56f, Radius: 0.29f),
                new(X: 0.24f, Y: 0.46f, Z: -0.43f, Radius: 0.165f),
                new(X: 0.22f, Y: 0.15f, Z: -0.62f, Radius: 0.095f),
                new(X: 0.22f, Y: 0.07f, Z: -0.5f, Radius: 0.088f))
            {
                Toes = 4,
            },
            Fore = new Limb(
                Foot.Paw,
                new(X: 0.21f, Y: 0.85f, Z: 0.42f, Radius: 0.25f),
                new(X: 0.25f, Y: 0.5f, Z: 0.31f, Radius: 0.15f),
                new(X: 0.21f, Y: 0.17f, Z: 0.41f, Radius: 0.095f),
                new(X: 0.2f, Y: 0.07f, Z: 0.46f, Radius: 0.092f))
            {
                Toes = 4,
            },
            Coat = new Coat(0x82603E, 0x705036, 0x4C3626)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0xAC8C60,
                Spacing = 0.3f,
                Socks = 0x3E2C20,
                Furred = true,
            },
            Features = Features,
        });

    /// <summary>
    /// Body points are in the frame of the trunk and neck rings; head points are on the skull's own
    /// scale, with the snout near Z 1.
    /// </summary>
    private static void Features(Workbench bench)
    {
        (Sculptor body, Sculptor head) = (bench.Body, bench.Head);
        // The last trunk ring tops out at 1.24 and this lump at 1.31, so the hump stands about
        // 0.07 above the shoulders. A melt of 1 blends it into the back.
        body.Bulge(new(0, 1.12f, 0.34f), new(0.19f, 0.19f, 0.3f), melt: 1);
        // Runs along the hump at the same height and with the same radius of 0.19, tied to the
        // chest bone. If the hump is moved, this has to move too.
        body.Target(Bone.Chest, new(0, 1.12f, 0.2f, 0.19f), new(0, 1.12f, 0.48f, 0.19f));
        head.Paint(0x8E6E48, new(0, 0.15f, 0.4f), new(0.36f, 0.32f, 0.3f), fade: 0.5f);
        // Laid after the wider coat above, which reaches forward to Z 0.7, so that the paler
        // muzzle shows where the two overlap from 0.57.
        head.Paint(0xA48660, new(0, 0.04f, 0.82f), new(0.2f, 0.17f, 0.25f), fade: 0.5f);
        head.Eye(0.23f, 0.44f, 0.028f, 0x7A4418, forward: 50, scowl: 8);
        // Leans outward as it rises, from X 0.22 to 0.33. The root is set near the skin of the
        // rearmost skull ring, so a smaller skull would leave the ear floating.
        head.Ear(new(0.22f, 0.36f, 0.16f), new(0.33f, 0.53f, 0.14f), 0.11f, lining: 0x2E1E14);
        // The strands point down and back from the sides and underside of the skull, and leave the
        // brow bare.
        head.Tufts(34, new(0, 0.1f, 0.05f), new(0, 0.1f, 0.32f), new(55, 165), new(0, -0.06f, -0.14f));
        // Nose and fangs follow the face paint, whose front patch reaches past the snout, so no
        // later coat covers them.
        Muzzles.Nose(head, 0.1f, 0.075f);
        Muzzles.Fangs(bench, 0.07f, 0.8f, 0.07f);
        // Fur along the belly, between 115 and 175 degrees from the top of the back, hanging
        // mostly downward.
        body.Tufts(60, new(0, 0.8f, -0.3f), new(0, 0.8f, 0.2f), new(115, 175), new(0, -0.1f, -0.05f), lift: 0.2f);
        body.Tufts(50, new(0, 0.9f, 0.6f), new(0, 0.95f, 0.92f), new(70, 180), new(0, -0.08f, -0.07f), lift: 0.25f);
        // Covers the top from the hump to the head. The strands lie back more than down and have
        // the least lift of the three body patches, so the outline of the hump stays smooth.
        body.Tufts(60, new(0, 0.9f, 0.15f), new(0, 0.95f, 0.85f), new(0, 60), new(0, -0.03f, -0.1f), lift: 0.15f);
    }
}
