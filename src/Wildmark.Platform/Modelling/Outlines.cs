/*
 * Prepares outlines for extrusion. Anticlockwise has to run first, because Inset takes the left of
 * each edge as inside and Triangulate accepts only left turns as ears. Inset keeps the count and
 * order of points, so triangle indices for an outline also fit its inset.
 */
namespace Wildmark.Platform.Modelling;

/// <summary>Operations on closed outlines that do not cross themselves.</summary>
internal static class Outlines
{
    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Sums to twice the signed area, 2 for an anticlockwise unit square; only the sign
        // matters.
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0f ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Moves each edge of an anticlockwise outline inwards; very sharp corners move less than they should.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            Vector2 before = Inward(point - points[(i + points.Length - 1) % points.Length]);
            Vector2 after = Inward(points[(i + 1) % points.Length] - point);
            // At a right angle the dot product is 0 and the point moves by the distance along both
            // edges' normals. The 0.4 floor keeps hairpin corners from shooting away.
            return point + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3)
        {
            // Yields 0 when no corner qualifies, so each round still removes one and the loop
            // ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = CornerAt(i);
            // Points on the triangle's border block the ear too.
            return Turn(a, b, c) > 0f
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static Vector2 Inward(Vector2 edge) => new Vector3(-edge.Y, edge.X, 0f).Unit.AsVector2();
}
