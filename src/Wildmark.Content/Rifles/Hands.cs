using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>The hunter's hands in fingerless gloves, and the sleeves. They are shaped in centimetres around what they hold.</summary>
internal static class Hands
{
    private const float Centimetre = 0.01f;

    private static readonly Color Leather = Color.Hex(0x6B5B40);
    private static readonly Color Padding = Color.Hex(0x33302A);
    private static readonly Color Skin = Color.Hex(0xD39C78);
    private static readonly Vector3 LeftWrist = new(-4.2f, -4.4f, -6f);
    private static readonly Vector3 RightWrist = new(2.6f, 0.4f, -8f);
    private static readonly Material Glove = new() { Name = "Glove", Gloss = 0.25f };
    private static readonly Material Cloth = new() { Name = "Sleeve", Texture = Finish.Woodland.Texture };
    private static readonly Mesh LeftMesh = Shaped(ShapeLeft);
    private static readonly Mesh RightMesh = Shaped(ShapeRight);
    private static readonly Mesh SleeveMesh = Shaped(ShapeSleeve);

    /// <summary>The hand that cradles a fore-end from below.</summary>
    public static Entity AddLeft(Entity rifle, Vector3 rest) =>
        Add(rifle.Child("Left Hand", rest), LeftMesh, LeftWrist, towardsElbow: new Vector3(-0.5f, -0.52f, -0.7f));

    /// <summary>The hand around the grip, with a finger on the trigger.</summary>
    public static Entity AddRight(Entity rifle, Vector3 grip, float rake)
    {
        Entity hand = rifle.Child("Right Hand", grip);
        hand.LocalAngles = new Vector3(rake, 0f, 0f);
        return Add(hand, RightMesh, RightWrist, new Vector3(0.42f, -0.36f, -0.83f).Rotated(Quaternion.Conjugate(hand.LocalRotation)));
    }

    private static Entity Add(Entity hand, Mesh mesh, Vector3 wrist, Vector3 towardsElbow)
    {
        hand.Add(new MeshVisual { Mesh = mesh, Material = Glove, CastsShadow = false });
        Entity arm = hand.Child("Forearm", wrist * Centimetre);
        arm.LocalRotation = Rotations.Facing(towardsElbow);
        arm.Add(new MeshVisual { Mesh = SleeveMesh, Material = Cloth, CastsShadow = false });
        return hand;
    }

    private static Mesh Shaped(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: new Vector3(Centimetre)))
            shape(mesh);
        return mesh.Build();
    }

    private static void ShapeLeft(MeshBuilder mesh)
    {
        Flesh(mesh, Vector3.Up, new(LeftWrist, 2.9f, 2.3f), new(new(-2.4f, -2.7f, -2.6f), 3.7f, 2.1f), new(new(0f, -1.7f, 0.2f), 4.4f, 1.7f),
            new(new(2f, -1.3f, 1.8f), 4.3f, 1.3f));
        for (int i = 0; i < 4; i++)
        {
            (float z, float reach) = (-1.7f + i * 2.15f, i == 0 ? 0.75f : 1f);
            Digit(mesh, 1.02f, new(1f, -1.4f, z - 0.6f), new(3.1f, -0.3f, z + 0.5f), new(3.4f, 2.4f * reach, z + 1.3f), new(2.6f, 4.7f * reach, z + 1.7f));
        }

        Flesh(mesh, Vector3.Up, new(new(-3.8f, -3.8f, -5f), 2.2f), new(new(-3.5f, -1.7f, -2.2f), 2.2f), new(new(-3.4f, 0.2f, 0.2f), 1.45f));
        Digit(mesh, 1.22f, new(-3.5f, -0.8f, -1f), new(-3.5f, 1.2f, 1.4f), new(-3.3f, 2.3f, 3.8f), new(-3f, 2.7f, 6.2f));
        mesh.Color = Padding;
        mesh.Ellipsoid(new Vector3(-4.7f, -1.6f, -2.4f), new Vector3(1.15f, 1.6f, 2.1f));
    }

    private static void ShapeRight(MeshBuilder mesh)
    {
        Flesh(mesh, Vector3.Up, new(RightWrist, 2.3f, 2.9f), new(new(2.5f, 0.2f, -4.4f), 2.3f, 3.8f), new(new(3f, 0.1f, -0.8f), 1.7f, 4.3f),
            new(new(3.1f, 0.1f, 1.4f), 1.2f, 4f));
        for (int i = 0; i < 3; i++)
        {
            float y = 0.9f - i * 2f;
            Digit(mesh, 1.02f, new(3.1f, y, 0.4f), new(2.3f, y, 3.1f), new(-0.8f, y, 3.4f), new(-2.5f, y, 1.3f));
        }

        Digit(mesh, 1f, new(3.1f, 3f, 0.4f), new(3f, 3.9f, 3.8f), new(2f, 4.1f, 6.2f), new(-0.3f, 4f, 6.8f));
        Flesh(mesh, Vector3.Up, new(new(2f, 0.8f, -7f), 2.2f), new(new(0.6f, 2.2f, -4.8f), 2.1f), new(new(-1.2f, 3f, -3.4f), 1.45f));
        Digit(mesh, 1.2f, new(0f, 2.6f, -4.2f), new(-2.1f, 3.2f, -2.4f), new(-2.9f, 3f, -0.2f), new(-2.9f, 2.4f, 1.9f));
        mesh.Color = Padding;
        mesh.Ellipsoid(new Vector3(3.9f, 0.2f, -0.6f), new Vector3(1.1f, 3.7f, 1.7f));
    }

    private static void Flesh(MeshBuilder mesh, Vector3 up, params Section[] keys)
    {
        mesh.Color = Leather;
        mesh.Loft(Section.Smooth(keys, steps: 3), sides: 14, up);
    }

    /// <summary>A finger or thumb through its joints. The glove ends in a hem at the last one.</summary>
    private static void Digit(MeshBuilder mesh, float radius, Vector3 root, Vector3 knuckle, Vector3 joint, Vector3 tip)
    {
        Flesh(mesh, Vector3.Up, new(root, radius * 1.15f), new(knuckle, radius * 1.1f), new(joint, radius));
        Vector3 along = ((tip - joint).Unit + (joint - knuckle).Unit).Unit;
        mesh.Color = Padding;
        mesh.Rod(joint - along * 0.45f, joint + along * 0.1f, radius * 1.08f);
        mesh.Color = Skin;
        mesh.Loft([new(joint - along * 0.4f, radius * 0.9f), new(joint + along * 0.5f, radius * 0.9f), new(tip, radius * 0.8f)]);
        mesh.Ball(tip, radius * 0.8f);
    }

    /// <summary>From the wrist along z: the glove's strap, a turned-back cuff, and cloth that falls in folds.</summary>
    private static void ShapeSleeve(MeshBuilder mesh)
    {
        const float Length = 50f;
        mesh.Color = Color.White.Shaded(0.42f);
        mesh.Ball(Vector3.Zero, 2.85f, sides: 16);
        mesh.Lathe([new(2.6f, 0f), new(3f, 0.3f), new(3.05f, 2.6f), new(2.8f, 3f), new(2.9f, 5f)], creaseAngle: 60f);
        mesh.Grid(20, 40, (side, row) =>
        {
            float z = 4f + Length * MathF.Pow(MathF.Max(row - 1, 0) / 39f, 1.5f);
            (float sin, float cos) = float.SinCosPi(-(side % 20) / 10f);
            float fold = z < 8f ? 0.5f : Noise.At(new Vector3(sin * 1.1f, cos * 1.1f, z * 0.42f + sin * 1.2f), seed: 3);
            float radius = row == 0 ? 2.6f : 3.5f + 2f * Scalar.Smooth(6f, 32f, z) + 0.55f * fold;
            var uv = new Vector2(z / 60f, side / 20f);
            return new Vertex(new Vector3(sin * radius, cos * radius, z), default, uv, Color.White.Shaded(0.9f + 0.18f * fold), mesh.Skin);
        });
    }
}
