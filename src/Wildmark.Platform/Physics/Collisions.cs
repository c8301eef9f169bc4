namespace Wildmark.Platform.Physics;

/// <summary>
/// Asks what lies along a path or within a volume, as things stand at this moment. Triggers are found like any other hull.
/// A cast ignores the hulls that it starts inside.
/// </summary>
public static class Collisions
{
    /// <summary>What an unlimited cast is held to; no scene is this large.</summary>
    private const float LongestCast = 10_000f;

    public static bool CastRay(Ray ray, float reach, LayerMask layers, out Hit hit) => CastSphere(ray, 0f, reach, layers, out hit);

    public static bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out Hit hit) =>
        CastRay(new Ray(from, to - from), Vector3.Distance(from, to), layers, out hit);

    public static bool CastSphere(Ray path, float radius, float reach, LayerMask layers, out Hit hit) =>
        Cast(ConvexShape.Sphere(path.Origin, radius), path.Direction, reach, layers, out hit);

    public static bool CastBox(Ray path, Vector3 size, Quaternion rotation, float reach, LayerMask layers, out Hit hit) =>
        Cast(ConvexShape.Box(path.Origin, size, rotation), path.Direction, reach, layers, out hit);

    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers) => CollectInSphere(center, radius, layers, [null!]) > 0;

    /// <summary>Fills the buffer with the hulls that touch a ball, as far as it has room, and returns their number.</summary>
    public static int CollectInSphere(Vector3 center, float radius, LayerMask layers, Span<Hull> found) =>
        Collect(ConvexShape.Sphere(center, radius), layers, found);

    public static int CollectInBox(Vector3 center, Vector3 size, Quaternion rotation, LayerMask layers, Span<Hull> found) =>
        Collect(ConvexShape.Box(center, size, rotation), layers, found);

    private static bool Cast(in ConvexShape shape, Vector3 direction, float reach, LayerMask layers, out Hit hit)
    {
        hit = default;
        return direction.Unit != Vector3.Zero
            && HullTree.Current.Sweep(shape, direction.Unit, MathF.Min(reach, LongestCast), layers, out hit);
    }

    private static int Collect(in ConvexShape shape, LayerMask layers, Span<Hull> found)
    {
        int count = 0;
        foreach (Hull hull in HullTree.Current.Within(shape.Bounds, layers))
        {
            if (count == found.Length)
                break;
            if (hull.Touches(shape))
                found[count++] = hull;
        }

        return count;
    }
}
