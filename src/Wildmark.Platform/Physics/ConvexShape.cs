/*
 * Answers one question, the furthest point in a given direction, for spheres, capsules, boxes and
 * point clouds alike, and lets Jitter's narrow phase ask it through SupportMap. The static
 * factories set a pose and the fields their shape needs; the rest stay zero or null and add
 * nothing to the sum in Furthest. Bounds asks Furthest six times on each read.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wildmark.Platform.Physics;

/// <summary>
/// Any of the convex shapes, described by its furthest point in each direction: a tapered capsule, swept over a box and a
/// cloud of points, of which each shape uses one and leaves the others at nothing.
/// </summary>
internal readonly struct ConvexShape : ISupportMappable
{
    public Matrix4x4 Pose { get; init; }

    public Box Bounds => new(
        new Vector3(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z),
        new Vector3(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z));

    private Vector3 From { get; init; }
    private Vector3 To { get; init; }
    private float FromRadius { get; init; }
    private float ToRadius { get; init; }
    private Vector3 HalfSize { get; init; }
    private Vector3[]? Points { get; init; }
    private Vector3 Middle { get; init; }

    public static ConvexShape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius) => new()
    {
        Pose = Matrix4x4.Identity,
        From = from,
        To = to,
        FromRadius = fromRadius,
        ToRadius = toRadius,
        Middle = (from + to) * 0.5f,
    };

    public static ConvexShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius, radius);

    /// <summary>
    /// Pose turns about the origin, so the centre is first turned the opposite way, and the pose
    /// brings it back to where the caller put it.
    /// </summary>
    public static ConvexShape Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        Sphere(center.Rotated(Quaternion.Conjugate(rotation)), 0f)
            with
        { HalfSize = size * 0.5f, Pose = Matrix4x4.CreateFromQuaternion(rotation) };

    public static ConvexShape Around(Vector3[] points)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 point in points)
            sum += point;
        // The array is kept, not copied. With no points the divisor is 1, so Middle is zero rather
        // than NaN.
        return new ConvexShape { Pose = Matrix4x4.Identity, Points = points, Middle = sum / Math.Max(1, points.Length) };
    }

    public ConvexShape Shifted(Vector3 offset) => this with { Pose = Pose with { Translation = Pose.Translation + offset } };

    public Vector3 Furthest(Vector3 direction)
    {
        Matrix4x4 pose = Pose;
        // Leading along d after the pose is the same as leading along d times the transposed pose
        // before it, even under uneven scale.
        Vector3 local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(pose));
        local = local.LengthSquared() > 0f ? Vector3.Normalize(local) : Vector3.Up;
        // Going up, ends at y 0 with radius 0.5 and y 2 with radius 0.25 reach 0.5 and 2.25, so To
        // leads.
        bool fromLeads = Vector3.Dot(From, local) + FromRadius >= Vector3.Dot(To, local) + ToRadius;
        Vector3 onCapsule = fromLeads ? From + local * FromRadius : To + local * ToRadius;
        return Vector3.Transform(onCapsule + Vector3.CopySign(HalfSize, local) + FurthestOfPoints(local), pose);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(Middle, Pose);

    private Vector3 FurthestOfPoints(Vector3 direction)
    {
        (Vector3 furthest, float lead) = (Vector3.Zero, float.NegativeInfinity);
        // A null array gives an empty span, so shapes without points get zero.
        foreach (Vector3 point in Points.AsSpan())
        {
            float along = Vector3.Dot(point, direction);
            if (along > lead)
                (furthest, lead) = (point, along);
        }

        return furthest;
    }
}
