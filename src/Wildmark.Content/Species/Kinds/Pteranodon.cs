using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Painting;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Species.Kinds;

/// <summary>The wings, the beak and the crest that balances it.</summary>
internal static class Pteranodon
{
    private static readonly Keratin WingSkin = new(0x5C4038, 0xB8703E, 0xE8B070);

    /// <summary>
    /// The leading edge: shoulder, elbow, wrist and the knuckle of the wing finger, which then curves out and back to its
    /// pointed tip.
    /// </summary>
    private static readonly Vector3[] Spar =
    [
        new(0.12f, 0.56f, 0.28f),
        new(0.55f, 0.58f, 0.12f),
        new(1.12f, 0.6f, 0.46f),
        new(1.6f, 0.6f, 0.5f),
        new(2.3f, 0.6f, 0.34f),
        new(2.95f, 0.58f, -0.04f),
        new(3.5f, 0.55f, -0.72f),
    ];

    /// <summary>The trailing edge, from the shank of the hind leg out to the tip, hollowed between them.</summary>
    private static readonly Vector3[] Hem =
    [
        new(0.16f, 0.47f, -0.8f),
        new(0.6f, 0.52f, -0.64f),
        new(1.12f, 0.55f, -0.52f),
        new(1.6f, 0.56f, -0.5f),
        new(2.3f, 0.57f, -0.52f),
        new(2.95f, 0.56f, -0.6f),
        new(3.5f, 0.55f, -0.74f),
    ];

    /// <summary>The small membrane ahead of the arm, held from the wrist by a thin bone that points back to the neck.</summary>
    private static readonly Vector3[] Brow = [new(0.12f, 0.57f, 0.36f), new(0.6f, 0.59f, 0.38f), Spar[2]];

    private static readonly Keratin Finger = new(0x6A564A, 0x4A3A38, 0x14110F) { Taper = 0.7f, Flatness = 0.7f };

    public static SpeciesRecord Record { get; } = new(
        DinoType.Pteranodon,
        new SpeciesCard("Pteranodon", "1.8 m, with 6 m wings",
            "A toothless flying reptile that soared over the sea like an albatross. Each wing was held out by one enormous finger."),
        new Habits(Health: 70, WalkSpeed: 3.2f, RunSpeed: 7) { NearestDistance = 20, FarthestDistance = 58, FlyingHeight = 9 },
        new Anatomy
        {
            Enlargement = 1.2f,
            Tail =
            [
                new(Y: 0.5f, Z: -0.75f, HalfWidth: 0.014f, HalfHeight: 0.014f),
                new(Y: 0.5f, Z: -0.55f, HalfWidth: 0.05f, HalfHeight: 0.05f),
            ],
            Trunk =
            [
                new(Y: 0.5f, Z: -0.35f, HalfWidth: 0.12f, HalfHeight: 0.12f),
                new(Y: 0.47f, Z: -0.02f, HalfWidth: 0.19f, HalfHeight: 0.2f),
                new(Y: 0.49f, Z: 0.28f, HalfWidth: 0.2f, HalfHeight: 0.22f),
            ],
            Neck =
            [
                new(Y: 0.56f, Z: 0.55f, HalfWidth: 0.11f, HalfHeight: 0.125f),
                new(Y: 0.68f, Z: 0.76f, HalfWidth: 0.085f, HalfHeight: 0.095f),
                new(Y: 0.76f, Z: 0.98f, HalfWidth: 0.08f, HalfHeight: 0.09f),
            ],
            Skull = new Skull(Length: 1.25f, Pitch: 12)
            {
                Upper =
                [
                    new(Y: 0.03f, Z: 0.06f, HalfWidth: 0.066f, HalfHeight: 0.075f),
                    new(Y: 0.028f, Z: 0.2f, HalfWidth: 0.064f, HalfHeight: 0.085f),
                    new(Y: 0.005f, Z: 0.55f, HalfWidth: 0.034f, HalfHeight: 0.052f),
                    new(Y: 0, Z: 0.985f, HalfWidth: 0.011f, HalfHeight: 0.016f),
                ],
                Lower =
                [
                    new(Y: -0.02f, Z: 0.14f, HalfWidth: 0.058f, HalfHeight: 0.055f),
                    new(Y: -0.008f, Z: 0.5f, HalfWidth: 0.032f, HalfHeight: 0.04f),
                    new(Y: -0.004f, Z: 0.95f, HalfWidth: 0.011f, HalfHeight: 0.016f),
                ],
                Hinge = 0.17f,
                Curl = 0,
                Boxiness = 0,
                Gape = 28,
            },
            Hind = new Limb(
                Foot.Hand,
                new(X: 0.09f, Y: 0.5f, Z: -0.35f, Radius: 0.075f),
                new(X: 0.2f, Y: 0.47f, Z: -0.6f, Radius: 0.04f),
                new(X: 0.17f, Y: 0.46f, Z: -0.95f, Radius: 0.022f),
                new(X: 0.17f, Y: 0.45f, Z: -1.03f, Radius: 0.024f)),
            Fore = new Limb(Foot.Wing, new(Spar[0], 0.13f), new(Spar[1], 0.065f), new(Spar[2], 0.05f), new(Spar[3], 0.042f)),
            Coat = new Coat(0x4A3A38, 0x9A8270, 0xF2EADA)
            {
                Pattern = Pattern.Grizzle,
                Marking = 0x2E2628,
                Spacing = 0.2f,
                Socks = 0x4A3A38,
                Furred = true,
            },
            Features = Features,
        });

    private static void Features(Workbench bench)
    {
        Sculptor head = bench.Head;

        // The crest carries on the line of the beak back past the skull.
        head.Ridge([new(0, 0.06f, 0.2f, 0.06f, 0.024f), new(0, 0.11f, -0.06f, 0.06f, 0.016f), new(0, 0.16f, -0.5f, 0.018f, 0.011f)]);
        head.Paint(0xD4AC58, new(0, 0, 0.72f), new(0.12f, 0.12f, 0.45f), fade: 0.3f, smooth: true);
        bench.Jaw.Paint(0xD4AC58, new(0, 0, 0.72f), new(0.12f, 0.1f, 0.45f), fade: 0.3f, smooth: true);
        head.Streak(
            0xBC3C24, [new(0, 0.1f, 0.26f, 0.03f, 0.06f), new(0, 0.13f, -0.06f, 0.065f), new(0, 0.16f, -0.5f, 0.05f)], smooth: true);
        head.Target(Bone.Head, new(0, 0.1f, 0.08f, 0.07f), new(0, 0.16f, -0.48f, 0.025f));
        head.Eye(0.05f, 0.17f, 0.02f, 0xF0C030);
        bench.Body.Trim(Spar[0], mirrored: true, Membrane);
        Sculptor hand = bench.Body.On(Bone.ForeRight + 3);
        hand.Horn(new Keratin(0x8A7262, 0x5A463E, 0x2E2628) { Taper = 0.6f }, 0.04f, Spar[3], Spar[4], Spar[5], Spar[6]);
        hand.Bulge(Spar[3], new(0.05f, 0.045f, 0.06f), melt: 0.5f);

        // Three small clawed fingers at the knuckle, and the thin bone that holds the front membrane.
        foreach (float spread in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            Vector3 root = Spar[3] + new Vector3(-0.02f, 0, 0.02f);
            Vector3 bend = root + new Vector3(-0.03f + spread * 0.035f, -0.02f, 0.1f);
            hand.Horn(Finger, 0.016f, root, bend, root + new Vector3(spread * 0.05f, -0.06f, 0.15f));
        }

        bench.Body.On(Bone.ForeRight + 2).Horn(Finger with { Taper = 1 }, 0.012f, Spar[2], Vector3.Lerp(Spar[2], Brow[1], 0.6f));
        for (int bone = 0; bone < Bone.LimbBones - 1; bone++)
            bench.Body.Target(Bone.ForeRight + bone, Across(bone), Across(bone + 1));
        bench.Body.Target(Bone.ForeRight + 3, Across(3), Across(5));
        bench.Body.Target(Bone.ForeRight + 3, Across(5), Across(6));

        static Knot Across(int point) =>
            new(Vector3.Lerp(Spar[point], Hem[point], 0.5f), MathF.Max(0.07f, (Spar[point].Z - Hem[point].Z) * 0.24f));
    }

    private static void Membrane(MeshBuilder mesh, bool detailed)
    {
        int gaps = Spar.Length - 1;
        (int columns, int rows) = detailed ? (gaps * 6, 5) : (gaps, 1);
        mesh.Grid(columns, rows, (column, row) => OnMembrane(column, columns, (float)row / rows, side: 1));
        mesh.Grid(columns, rows, (column, row) => OnMembrane(column, columns, 1 - (float)row / rows, side: -1));
        int front = detailed ? 8 : 2;
        mesh.Grid(front, 1, (column, row) => OnBrow(column, front, row, side: 1));
        mesh.Grid(front, 1, (column, row) => OnBrow(column, front, 1 - row, side: -1));
    }

    /// <param name="back">From 0 at the spar to 1 at the hem.</param>
    /// <param name="side">1 for the upper face and -1 for the paler underside.</param>
    private static Vertex OnMembrane(int column, int columns, float back, int side)
    {
        int gaps = Spar.Length - 1;
        int gap = Math.Min(column * gaps / columns, gaps - 1);
        float along = (float)column * gaps / columns - gap;
        Vector3 place = Vector3.Lerp(Vector3.Lerp(Spar[gap], Spar[gap + 1], along), Vector3.Lerp(Hem[gap], Hem[gap + 1], along), back);
        place.Y += 0.04f * float.SinPi(back) * (1 - (gap + along) / gaps) + side * 0.004f;

        Color color = WingSkin.ColorAt(back * Scalar.Smooth(3.3f, 2.4f, place.X) + (side > 0 ? 0 : 0.35f));
        return new Vertex(place, Vector3.Up * side, default, color.Shaded(column % 2 == 0 ? 1 : 0.93f), Weighed(gap, along, back));
    }

    /// <summary>
    /// Behind the wing finger the membrane hangs half on the finger and half on the hand, so that when the finger folds back
    /// along the arm the trailing edge draws in to the knuckle and the skin fans shut instead of swinging round with it.
    /// </summary>
    private static BoneWeights Weighed(int gap, float along, float back)
    {
        const int Hand = Bone.ForeRight + 2, WingFinger = Bone.ForeRight + 3;
        if (gap >= Bone.LimbBones - 1)
        {
            float span = (gap + along - (Bone.LimbBones - 1)) / (Spar.Length - Bone.LimbBones);
            float held = float.Lerp(back * 0.5f, 1 - back * 0.5f * (1 - span), Scalar.Smooth(0, 0.12f, span));
            return BoneWeights.Blend(Hand, WingFinger, held);
        }

        const int Upper = Bone.ForeRight, Forearm = Bone.ForeRight + 1;
        if (gap == 0)
            return BoneWeights.Blend(Bone.Chest, Upper, 1 - back * (1 - along));

        // Behind the forearm and the hand the skin hangs half on the upper arm, so that when the forearm folds forward the
        // trailing edge gathers in to the elbow instead of sweeping out ahead of the animal.
        if (gap == 1)
            return BoneWeights.Blend(Upper, Forearm, 1 - back * (1 - along * 0.5f));

        float lagging = back * 0.5f;
        return new BoneWeights(
            Upper, Forearm, Hand, WingFinger,
            new Vector4(lagging * (1 - along), lagging * (1 - along), (1 - back) + lagging * along, lagging * along));
    }

    /// <param name="row">0 on the arm and 1 at the front edge.</param>
    private static Vertex OnBrow(int column, int columns, float row, int side)
    {
        float at = (float)column * 2 / columns;
        int gap = Math.Min((int)at, 1);
        Vector3 arm = Vector3.Lerp(Spar[gap], Spar[gap + 1], at - gap);
        Vector3 edge = Vector3.Lerp(Brow[gap], Brow[gap + 1], at - gap);
        Vector3 place = Vector3.Lerp(arm, edge, row) + Vector3.Up * side * 0.004f;
        BoneWeights weights = BoneWeights.Blend(Bone.ForeRight + gap, Bone.ForeRight + gap + 1, (at - gap) * 0.5f);
        return new Vertex(place, Vector3.Up * side, default, WingSkin.ColorAt(0.2f + row * 0.3f + (side > 0 ? 0 : 0.35f)), weights);
    }
}
