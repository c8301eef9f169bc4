namespace Wildmark.Platform.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Box Around(ReadOnlySpan<Vector3> points)
    {
        Box box = points.IsEmpty ? default : new Box(points[0], points[0]);
        foreach (Vector3 point in points)
            box = box.Including(point);
        return box;
    }

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public bool Contains(Vector3 point) => Meets(new Box(point, point));

    public bool Meets(Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a ray gets into the box within its reach, and after what distance: 0 when it starts inside.</summary>
    public bool IsEnteredBy(Ray ray, float reach, out float entry)
    {
        (Vector3 toMin, Vector3 toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        (Vector3 near, Vector3 far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));

        // A ray that runs exactly along a face divides zero by zero on that axis, which then sets no limit.
        entry = float.MaxNumber(float.MaxNumber(near.X, near.Y), float.MaxNumber(near.Z, 0f));
        return entry <= float.MinNumber(float.MinNumber(far.X, far.Y), float.MinNumber(far.Z, reach));
    }

    /// <summary>The smallest axis-aligned box that holds this one after a transform.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix);
        Vector3 half = Size * 0.5f;
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Box(center - reach, center + reach);
    }
}
