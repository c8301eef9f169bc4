using Wildmark.Game;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.TowerPlan;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The brass pins: a rod with a ring in front of the stone, and a plate behind it that holds things back.</summary>
internal static class Pins
{
    /// <summary>The child of a pin in the middle of its ring.</summary>
    public const string Ring = "Ring";

    private const float RodZ = Front - 0.17f;
    private const float RodRadius = 0.115f;
    private const float RingRadius = 0.29f;
    private const float OutsideReach = 0.78f;
    private const float GripWidth = 0.7f;

    private static readonly Material Brass = new() { Gloss = 0.42f, Metal = 0.5f, Emission = Color.Hex(0x1C1000) };
    private static readonly Color Polished = Color.Hex(0xEBB03A);
    private static readonly Color Dull = Color.Hex(0xA87830);
    private static readonly Color Tarnish = Color.Hex(0x2A1606);

    public static void Add(Entity level, TowerPlan plan)
    {
        Edge[] pins = [.. plan.Edges.Where(edge => edge.IsPin)];
        HashSet<Vector2> ringed = [];
        foreach (Edge pin in pins)
        {
            // A ring hangs outside the tower if it can, and else at the joint where it is least in the way.
            Vector2 joint = ((Vector2[])[pin.From, pin.To])
                .MinBy(end => (!IsOutside(end), ringed.Contains(end), pins.Count(other => pin.IsLevel && other.Meets(end))));
            ringed.Add(joint);
            Add(level, pin, joint);
        }
    }

    private static void Add(Entity level, Edge edge, Vector2 joint)
    {
        // Like a platform, a pin has its origin on its top.
        Vector2 origin = edge.Middle + Vector2.UnitY * edge.Size.Y / 2f;
        Vector2 outwards = Vector2.Normalize(joint - edge.Middle);
        Vector2 middle = edge.Middle - origin + Vector2.UnitY * (edge.IsLevel ? 0.07f : 0f);
        float length = MathF.Max(edge.Size.X, edge.Size.Y);
        float ringAt = (length + Thickness) / 2f + ReachBeyond(joint);

        Entity pin = level.Child(Puzzle.PinName(edge.Mark), new Vector3(origin, 0f));
        (pin.Tag, pin.Layer) = (Tags.Pin, Layers.PuzzleSight);
        Entity model = pin.Child("Model", new Vector3(middle, 0f));
        model.LocalAngles = Vector3.Forward * MathF.Atan2(outwards.Y, outwards.X) * Scalar.RadiansToDegrees;
        Vector3 ring = pin.Child(Ring, new Vector3(middle + outwards * ringAt, RodZ)).LocalPosition;
        pin.Child("Goal", new Vector3(outwards * 20f, 0f));
        pin.Add(new PinGleam { Visual = model.Add(new MeshVisual { Mesh = Shape(length, ringAt), Material = Brass.Copy() }) });

        pin.Add(new BoxHull { Center = new Vector3(edge.Middle - origin, 0f), Size = new Vector3(edge.Size, -2f * Front) });
        Vector2 grip = Vector2.Max(Vector2.Abs(outwards) * (length + (IsOutside(joint) ? 1f : 0f)), new Vector2(GripWidth));
        Vector2 gripMiddle = middle + outwards * (IsOutside(joint) ? 0.5f : 0f);
        pin.Add(new BoxHull { IsTrigger = true, Center = new Vector3(gripMiddle, RodZ - 0.1f), Size = new Vector3(grip, 0.05f) });
        pin.Add(new BoxHull { IsTrigger = true, Center = ring with { Z = RodZ - 0.2f }, Size = new Vector3(0.9f, 0.9f, 0.05f) });
    }

    /// <summary>How far past its joint a ring lies. On the lowest floor it stops short, or it would sink into the plinth.</summary>
    private static float ReachBeyond(Vector2 joint) => IsOutside(joint) ? OutsideReach : joint.Y > 0f ? 0.03f : -0.24f;

    /// <summary>Along x, with the ring at the positive end.</summary>
    private static Mesh Shape(float length, float ringAt)
    {
        var brass = new MeshBuilder { Color = Dull };
        brass.Block(new Vector3(0f, 0f, (Front + Back) / 2f), new Vector3(length + 0.1f, 0.2f, Back - Front));

        // A flat, dark copy behind it outlines the pin against stone and sky, and against its neighbours.
        brass.Color = Tarnish;
        using (brass.At(new Vector3(0f, -0.015f, RodZ + 0.05f), scale: new Vector3(1f, 1f, 0.15f)))
            Forge(brass, length, ringAt, swell: 0.042f);

        brass.Color = Polished;
        using (brass.At(Vector3.Forward * RodZ))
            Forge(brass, length, ringAt, swell: 0f);

        return brass.Build("Pin");
    }

    private static void Forge(MeshBuilder brass, float length, float ringAt, float swell)
    {
        (float tip, float neck, float rod) = (-length / 2f, ringAt - RingRadius, RodRadius + swell);
        brass.Ring(Vector3.Right * ringAt, RingRadius, 0.085f + swell, 18, 6);
        using MeshBuilder.PlacementScope alongX = brass.At(Vector3.Zero, Vector3.Up * 90f);
        brass.Lathe(
        [
            new(0f, tip - 2f * swell), new(rod, tip + 0.26f), new(rod, neck - 0.3f - swell), new(rod + 0.07f, neck - 0.27f - swell),
            new(rod + 0.07f, neck - 0.17f + swell), new(rod, neck - 0.14f + swell), new(rod + 0.02f, neck - 0.04f), new(0f, neck + 0.04f),
        ], 8);
    }
}
