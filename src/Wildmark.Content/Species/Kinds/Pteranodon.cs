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

    /// <summary>The leading edge from the shoulder to the tip of the wing finger.</summary>
    private static readonly Vector3[] Spar =
        [new(0.12f, 0.56f, 0.3f), new(0.62f, 0.58f, 0.2f), new(1.3f, 0.6f, 0.46f), new(1.9f, 0.6f, 0.5f), new(3.5f, 0.56f, -0.25f)];

    private static readonly Vector3[] Hem =
    [
        new(0.14f, 0.47f, -0.72f),
        new(0.62f, 0.52f, -0.7f),
        new(1.3f, 0.55f, -0.58f),
        new(1.95f, 0.56f, -0.46f),
        new(3.5f, 0.56f, -0.28f),
    ];

    public static SpeciesRecord Record { get; } = new(
        DinoType.Pteranodon,
        new SpeciesCard("Pteranodon", "1.8 m, with 6 m wings",
            "A toothless flying reptile that soared over the sea like an albatross. Each wing was held out by one enormous finger."),
        new Habits(Health: 70, WalkSpeed: 3.2f, RunSpeed: 7) { NearestDistance = 20, FarthestDistance = 58, FlyingHeight = 9 },
        new Anatomy
        {
            Enlargement = 1.2f,
            Tail = [new(-0.75f, 0.5f, 0.014f, 0.014f), new(-0.55f, 0.5f, 0.05f, 0.05f)],
            Trunk = [new(-0.35f, 0.5f, 0.12f, 0.12f), new(-0.02f, 0.47f, 0.19f, 0.2f), new(0.28f, 0.49f, 0.2f, 0.22f)],
            Neck = [new(0.55f, 0.56f, 0.11f, 0.125f), new(0.76f, 0.68f, 0.085f, 0.095f), new(0.98f, 0.76f, 0.08f, 0.09f)],
            Skull = new Skull(Length: 1.25f, Pitch: 12)
            {
                Upper =
                [
                    new(0.06f, 0.03f, 0.066f, 0.075f),
                    new(0.2f, 0.028f, 0.064f, 0.085f),
                    new(0.55f, 0.005f, 0.034f, 0.052f),
                    new(0.985f, 0, 0.011f, 0.016f),
                ],
                Lower = [new(0.14f, -0.02f, 0.058f, 0.055f), new(0.5f, -0.008f, 0.032f, 0.04f), new(0.95f, -0.004f, 0.011f, 0.016f)],
                Hinge = 0.17f,
                Curl = 0,
                Boxiness = 0,
                Gape = 28,
            },
            Hind = new Limb(
                Foot.Hand,
                new(0.09f, 0.5f, -0.35f, 0.075f),
                new(0.2f, 0.47f, -0.6f, 0.04f),
                new(0.17f, 0.46f, -0.95f, 0.022f),
                new(0.17f, 0.45f, -1.03f, 0.024f)),
            Fore = new Limb(Foot.Wing, new(Spar[0], 0.13f), new(Spar[1], 0.065f), new(Spar[2], 0.045f), new(Spar[3], 0.04f)),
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
        head.Ridge([new(0, 0.06f, 0.2f, 0.06f, 0.024f), new(0, 0.13f, -0.04f, 0.062f, 0.016f), new(0, 0.27f, -0.42f, 0.016f, 0.011f)]);
        head.Paint(0xD4AC58, new(0, 0, 0.72f), new(0.12f, 0.12f, 0.45f), fade: 0.3f, smooth: true);
        bench.Jaw.Paint(0xD4AC58, new(0, 0, 0.72f), new(0.12f, 0.1f, 0.45f), fade: 0.3f, smooth: true);
        head.Streak(
            0xBC3C24, [new(0, 0.1f, 0.26f, 0.03f, 0.06f), new(0, 0.15f, -0.04f, 0.065f), new(0, 0.27f, -0.42f, 0.05f)], smooth: true);
        head.Target(Bone.Head, new(0, 0.1f, 0.08f, 0.07f), new(0, 0.26f, -0.4f, 0.025f));
        head.Eye(0.05f, 0.17f, 0.02f, 0xF0C030);
        bench.Body.Trim(Spar[0], mirrored: true, Membrane);
        bench.Body.On(Bone.ForeRight + 3).Horn(
            new Keratin(0x8A7262, 0x5A463E, 0x2E2628) { Taper = 0.6f }, 0.04f, Spar[3], new(2.75f, 0.59f, 0.24f), Spar[4]);
        for (int bone = 0; bone < Bone.LimbBones; bone++)
            bench.Body.Target(Bone.ForeRight + bone, Across(bone), Across(bone + 1));

        static Knot Across(int joint) =>
            new(Vector3.Lerp(Spar[joint], Hem[joint], 0.5f), MathF.Max(0.08f, (Spar[joint].Z - Hem[joint].Z) * 0.3f));
    }

    private static void Membrane(MeshBuilder mesh, bool detailed)
    {
        (int columns, int rows) = detailed ? (32, 5) : (8, 1);
        mesh.Grid(columns, rows, (column, row) => OnMembrane(column, columns, (float)row / rows, side: 1));
        mesh.Grid(columns, rows, (column, row) => OnMembrane(column, columns, 1 - (float)row / rows, side: -1));
    }

    /// <param name="back">From 0 at the spar to 1 at the hem.</param>
    /// <param name="side">1 for the upper face and -1 for the paler underside.</param>
    private static Vertex OnMembrane(int column, int columns, float back, int side)
    {
        int bone = Math.Min(column * Bone.LimbBones / columns, Bone.LimbBones - 1);
        float along = (float)column * Bone.LimbBones / columns - bone;
        Vector3 place = Vector3.Lerp(Vector3.Lerp(Spar[bone], Spar[bone + 1], along), Vector3.Lerp(Hem[bone], Hem[bone + 1], along), back);
        place.Y += 0.04f * float.SinPi(back) + side * 0.004f;
        place.Z += bone == Bone.LimbBones - 1 ? 0.12f * float.SinPi(along) : 0;

        Color color = WingSkin.ColorAt(back * Scalar.Smooth(3.3f, 2.4f, place.X) + (side > 0 ? 0 : 0.35f));
        int inner = bone == 0 ? Bone.Chest : Bone.ForeRight + bone - 1;
        BoneWeights weights = BoneWeights.Blend(inner, Bone.ForeRight + bone, 1 - back * (1 - along) * (bone == 0 ? 1 : 0.3f));
        return new Vertex(place, Vector3.Up * side, default, color.Shaded(column % 2 == 0 ? 1 : 0.86f), weights);
    }
}
