/*
 * Describes the buffalo as one SpeciesRecord: its card, habits, body rings, limbs, coat and a
 * callback for the details. Record is built when the class is initialised and stores Features as a
 * delegate without running it. The delegate is later given a Workbench, whose Body, Head and Jaw
 * sculptors take the hump, face, horns and shaggy hair. Features keeps no state, but its positions
 * are tuned to the rings in Record, so the two have to be changed together.
 */
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The hump, the shaggy cape and the low, horned head.</summary>
internal static class Buffalo
{
    /// <summary>
    /// The rings are listed from back to front: tail tip first, then trunk, then neck, with Z
    /// rising from -1.32 to 1.12. The skull has coordinates of its own that start again near zero,
    /// and its Pitch of 48 hangs the face down. In the last assignment the left Features is the
    /// Anatomy's member and the right one is the method below.
    /// </summary>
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
                new(Y: 0.78f, Z: -1.32f, HalfWidth: 0.022f, HalfHeight: 0.022f),
                new(Y: 1.02f, Z: -1.29f, HalfWidth: 0.022f, HalfHeight: 0.022f),
                new(Y: 1.26f, Z: -1.2f, HalfWidth: 0.03f, HalfHeight: 0.03f),
                new(Y: 1.34f, Z: -1.06f, HalfWidth: 0.06f, HalfHeight: 0.06f),
            ],
            Trunk =
            [
                new(Y: 1.18f, Z: -0.78f, HalfWidth: 0.29f, HalfHeight: 0.32f),
                new(Y: 1.12f, Z: -0.3f, HalfWidth: 0.38f, HalfHeight: 0.43f),
                new(Y: 1.18f, Z: 0.35f, HalfWidth: 0.41f, HalfHeight: 0.58f),
            ],
            Neck =
            [
                new(Y: 1.15f, Z: 0.8f, HalfWidth: 0.3f, HalfHeight: 0.43f),
                new(Y: 1.14f, Z: 1.12f, HalfWidth: 0.22f, HalfHeight: 0.26f),
            ],
            Skull = new Skull(Length: 0.76f, Pitch: 48)
            {
                Upper =
                [
                    new(Y: 0.12f, Z: 0.12f, HalfWidth: 0.29f, HalfHeight: 0.28f),
                    new(Y: 0.12f, Z: 0.38f, HalfWidth: 0.27f, HalfHeight: 0.27f),
                    new(Y: 0.07f, Z: 0.62f, HalfWidth: 0.19f, HalfHeight: 0.21f),
                    new(Y: 0.05f, Z: 0.8f, HalfWidth: 0.175f, HalfHeight: 0.17f),
                ],
                Lower =
                [
                    new(Y: -0.06f, Z: 0.35f, HalfWidth: 0.2f, HalfHeight: 0.17f),
                    new(Y: -0.03f, Z: 0.6f, HalfWidth: 0.14f, HalfHeight: 0.12f),
                    new(Y: -0.02f, Z: 0.77f, HalfWidth: 0.115f, HalfHeight: 0.085f),
                ],
                Boxiness = 0.7f,
                Hinge = 0.62f,
                Curl = 0.008f,
                Gape = 22,
            },
            Hind = new Limb(
                Foot.Hoof,
                new(X: 0.2f, Y: 1.14f, Z: -0.8f, Radius: 0.3f),
                new(X: 0.26f, Y: 0.76f, Z: -0.65f, Radius: 0.18f),
                new(X: 0.22f, Y: 0.45f, Z: -0.94f, Radius: 0.075f),
                new(X: 0.21f, Y: 0.13f, Z: -0.89f, Radius: 0.065f)),
            Fore = new Limb(
                Foot.Hoof,
                new(X: 0.27f, Y: 1.15f, Z: 0.45f, Radius: 0.32f),
                new(X: 0.29f, Y: 0.7f, Z: 0.33f, Radius: 0.15f),
                new(X: 0.24f, Y: 0.38f, Z: 0.4f, Radius: 0.085f),
                new(X: 0.23f, Y: 0.13f, Z: 0.4f, Radius: 0.07f)),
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
        // The trunk ring at Z 0.35 tops out at 1.18 + 0.58 = 1.76, so the hump's centre at 1.52
        // lies inside the body and the hump swells out of the back instead of sitting on it.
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
        // The angle pair runs from 0 at the crown to 180 underneath, so 0 to 50 gives a mop on top
        // of the head, while 130 to 180 on the jaw below gives a beard.
        head.Tufts(36, new(0, 0.15f, 0.05f), new(0, 0.15f, 0.42f), new(0, 50), new(0, 0, 0.14f), lift: 0.45f);
        bench.Jaw.Tufts(20, new(0, -0.06f, 0.4f), new(0, -0.05f, 0.72f), new(130, 180), new(0, -0.24f, 0.14f), lift: 0.3f);
        body.Tufts(130, new(0, 1.25f, -0.08f), new(0, 1.25f, 0.85f), new(0, 100), new(0, -0.13f, -0.06f), lift: 0.2f);
        body.Tufts(50, new(0, 1.1f, 0.45f), new(0, 1.1f, 1.1f), new(105, 180), new(0, -0.2f, -0.02f), lift: 0.2f);
        // A full circle of hair round the upper foreleg. Its ends, Y 0.85 and 0.56, lie above and
        // below the second joint of Fore at Y 0.7, so these points must follow if that limb moves.
        body.Tufts(26, new(0.29f, 0.85f, 0.34f), new(0.27f, 0.56f, 0.36f), new(0, 360), new(0, -0.17f, -0.02f), lift: 0.2f);
        // The fourth number of each point is a size. This pair runs along the hump, which the
        // trunk rings do not describe.
        body.Target(Bone.Chest, new(0, 1.42f, -0.1f, 0.3f), new(0, 1.52f, 0.42f, 0.34f));
        body.Target(Bone.Neck, new(0, 0.8f, 0.55f, 0.24f), new(0, 0.86f, 0.92f, 0.2f));
        // The tassel sits 0.06 below the tail tip, which is the first Tail ring at Y 0.78, Z
        // -1.32.
        body.Bulge(new(0, 0.72f, -1.32f), new(0.045f, 0.12f, 0.045f));
    }
}
