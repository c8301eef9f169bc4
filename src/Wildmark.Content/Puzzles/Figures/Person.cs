/*
 * Builds the two human puppets when the class is first used. Each Puppet takes the shared Joints
 * and a callback that fills its mesh: Shape adds the body, then come a kit and a head that differ
 * by figure. Parts are placed in the figure's own space, with the floor at 0 and the front towards
 * +z. The bone and colour set by Use hold until the next Use, so the order of calls decides which
 * bone moves a part.
 */
using Wildmark.Content.Puzzles.Props;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>The hunter and the guide: stocky, with large heads and bright clothes, so that they read at the size of a thumb.</summary>
internal static partial class Person
{
    /// <summary>The bones. The lower half of a limb follows its upper half.</summary>
    public const int Hips = 0, Chest = 1, Head = 2, RightArm = 3, LeftArm = 5, RightLeg = 7, LeftLeg = 9;

    private static readonly Color Leather = Color.Hex(0x5E3A22);

    /// <summary>
    /// An entry's index is its bone number, so entry 4, whose parent is RightArm, is the right
    /// forearm. Points are in figure space; Puppet.Dress subtracts the parent's, here giving (0.05,
    /// -0.27, 0). Static initialisers run from top to bottom and the puppets are shaped at once, so
    /// Joints and Leather must stay above them.
    /// </summary>
    private static readonly (int, Vector3)[] Joints =
    [
        (-1, new(0f, 0.8f, 0f)), (Hips, new(0f, 0.92f, 0f)), (Chest, new(0f, 1.4f, 0f)),
        (Chest, new(0.3f, 1.29f, 0f)), (RightArm, new(0.35f, 1.02f, 0f)), (Chest, new(-0.3f, 1.29f, 0f)), (LeftArm, new(-0.35f, 1.02f, 0f)),
        (Hips, new(0.13f, 0.78f, 0f)), (RightLeg, new(0.14f, 0.44f, 0f)), (Hips, new(-0.13f, 0.78f, 0f)), (LeftLeg, new(-0.14f, 0.44f, 0f)),
    ];

    public static Puppet Hunter { get; } = new(Joints, Finishes.Matt, body =>
    {
        var outfit =
            new Outfit(Skin: Color.Hex(0xF0B48A), Hair: Color.Hex(0x7A4020), Shirt: Color.Hex(0xEAD29A), Trousers: Color.Hex(0x64803C));
        Shape(body, outfit, build: 1.08f);
        HuntersKit(body);
        HuntersHead(body, outfit);
    });

    public static Puppet Guide { get; } = new(Joints, Finishes.Matt, body =>
    {
        var outfit =
            new Outfit(Skin: Color.Hex(0xDC9C70), Hair: Color.Hex(0x8A2E1C), Shirt: Color.Hex(0x2EC0C0), Trousers: Color.Hex(0xF0E2C0));
        Shape(body, outfit, build: 0.92f);
        GuidesKit(body);
        GuidesHead(body, outfit);
    });

    /// <summary>
    /// Build scales only the widths of hips, belt and trunk: 0.25 becomes 0.27 at 1.08 and 0.23 at
    /// 0.92. Limbs keep their size and place, because both figures share the same joints.
    /// </summary>
    private static void Shape(MeshBuilder body, Outfit outfit, float build)
    {
        Use(body, Hips, outfit.Trousers);
        body.Ellipsoid(new(0f, 0.8f, 0f), new(0.25f * build, 0.17f, 0.19f));
        Use(body, Hips, Leather);
        body.Loft([new(new(0f, 0.85f, 0f), 0.25f * build, 0.2f), new(new(0f, 0.94f, 0f), 0.245f * build, 0.2f)], 12, Vector3.Forward);
        Use(body, Hips, Color.Hex(0xFFD35C));
        body.Block(new(0f, 0.895f, 0.2f), new(0.12f, 0.1f, 0.04f));

        Use(body, Chest, outfit.Shirt);
        Section[] trunk =
        [
            new(new(0f, 0.9f, 0f), 0.22f * build, 0.18f), new(new(0f, 1.15f, 0.01f), 0.27f * build, 0.215f),
            new(new(0f, 1.33f, 0f), 0.26f * build, 0.18f), new(new(0f, 1.43f, 0f), 0.1f),
        ];
        body.Loft(Section.Smooth(trunk, 3), 14, Vector3.Forward);

        Limbs(body, outfit, RightArm, RightLeg);
        // The left limbs are the right ones mirrored. A mirror moves points but not bone numbers,
        // so the left bones are passed in.
        using (body.At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            Limbs(body, outfit, LeftArm, LeftLeg);

        Face(body, outfit);
    }

    /// <summary>
    /// The bone of a lower half is the upper one plus 1. The balls at shoulder, elbow and knee are
    /// centred on their joints, so that they fill the bend between two rigid parts.
    /// </summary>
    private static void Limbs(MeshBuilder body, Outfit outfit, int arm, int leg)
    {
        Use(body, arm, outfit.Shirt);
        body.Ball(new(0.3f, 1.29f, 0f), 0.115f, 10);
        body.Rod(new(0.3f, 1.29f, 0f), new(0.345f, 1.04f, 0f), 0.11f, 0.1f, 10);
        Use(body, arm + 1, outfit.Skin);
        body.Ball(new(0.35f, 1.02f, 0f), 0.078f, 8);
        body.Rod(new(0.35f, 1.02f, 0f), new(0.37f, 0.8f, 0.01f), 0.078f, 0.062f, 8);
        body.Ellipsoid(new(0.372f, 0.74f, 0.015f), new(0.08f, 0.1f, 0.09f), 8);

        Use(body, leg, outfit.Trousers);
        body.Rod(new(0.13f, 0.8f, 0f), new(0.14f, 0.44f, 0f), 0.135f, 0.115f, 10);
        Use(body, leg + 1, outfit.Trousers);
        body.Ball(new(0.14f, 0.44f, 0f), 0.115f, 10);
        Use(body, leg + 1, Leather.Shaded(1.35f));
        body.Rod(new(0.14f, 0.39f, 0f), new(0.14f, 0.31f, 0f), 0.125f, sides: 10);
        Use(body, leg + 1, Leather);
        body.Rod(new(0.14f, 0.32f, 0f), new(0.14f, 0.05f, 0f), 0.108f, 0.095f, 10);
        body.Ellipsoid(new(0.14f, 0.08f, 0.07f), new(0.11f, 0.09f, 0.2f), 10);
    }

    private static void HuntersKit(MeshBuilder body)
    {
        Use(body, Chest, Color.Hex(0x8A5A30));
        // The inner edges lie at x = 0.165 - 0.15 = 0.015, which leaves a narrow strip of shirt
        // down the middle. Both halves belong to the chest, so a plain mirror is enough.
        body.BothSides(() => body.Ellipsoid(new(0.165f, 1.14f, 0f), new(0.15f, 0.27f, 0.235f), 10));
        body.Block(new(0f, 1.13f, -0.28f), new(0.42f, 0.44f, 0.22f), 0.07f);
        // Added before the scope below, which lasts to the end of the method and would tilt the
        // neckerchief too.
        Neckerchief(body, Finishes.Warning);

        using MeshBuilder.PlacementScope slung = body.At(new Vector3(0f, 1.2f, -0.42f), Vector3.Forward * 32f);
        Use(body, Chest, Finishes.Wood);
        body.Rod(Vector3.Down * 0.55f, Vector3.Up * 0.3f, 0.085f, 0.045f, 6);
        Use(body, Chest, Finishes.Steel.Shaded(0.7f));
        body.Rod(Vector3.Up * 0.3f, Vector3.Up * 0.85f, 0.03f, sides: 6);
    }

    private static void GuidesKit(MeshBuilder body)
    {
        Neckerchief(body, Color.Hex(0xFFD35C));
        Use(body, Hips, Finishes.Wood);
        body.Block(new(-0.27f, 0.76f, 0.05f), new(0.12f, 0.22f, 0.24f), 0.04f);
    }

    private static void Neckerchief(MeshBuilder body, Color color)
    {
        Use(body, Chest, color);
        using (body.At(Vector3.Up * 1.39f, Vector3.Right * 100f))
            body.Ring(Vector3.Zero, 0.15f, 0.06f, 12, 6);

        body.Rod(new(0f, 1.35f, 0.19f), new(0f, 1.13f, 0.235f), 0.1f, 0f, 6);
    }

    /// <summary>
    /// Sets both values together, so that a part cannot take a new colour and stay on the bone of
    /// the part before it.
    /// </summary>
    private static void Use(MeshBuilder body, int bone, Color color) => (body.Skin, body.Color) = (BoneWeights.Rigid(bone), color);

    private readonly record struct Outfit(Color Skin, Color Hair, Color Shirt, Color Trousers);
}
