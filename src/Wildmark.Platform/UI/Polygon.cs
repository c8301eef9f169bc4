using System.Runtime.CompilerServices;

namespace Wildmark.Platform.UI;

/// <summary>A convex outline, clockwise on the screen, held in place so that drawing allocates nothing.</summary>
internal struct Polygon
{
    private const int MostCornerSteps = 20;
    private const int MostCuts = 4;
    private const float LeastEdgeSquared = 1e-4f;

    private Points _points;

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => _points[(index + Count) % Count];

    /// <summary>A rectangle whose corners have as many steps as they need to look round at the given size of a pixel.</summary>
    public static Polygon Rounded(Area area, float radius, float pixel)
    {
        radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2f));
        int steps = Math.Clamp((int)(1.4f * MathF.Sqrt(radius / pixel)), 1, MostCornerSteps);
        Area centres = area.Grown(-radius);
        ReadOnlySpan<Vector2> corners = [centres.Max, new(centres.Min.X, centres.Max.Y), centres.Min, new(centres.Max.X, centres.Min.Y)];
        var polygon = new Polygon();
        for (int corner = 0; corner < corners.Length; corner++)
        {
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2f);
                polygon.Add(corners[corner] + new Vector2(cos, sin) * radius);
            }
        }

        return polygon;
    }

    /// <summary>The part behind a line through a point, seen from where the normal points.</summary>
    public readonly Polygon Behind(Vector2 point, Vector2 normal)
    {
        var kept = new Polygon();
        for (int i = 0; i < Count; i++)
        {
            (float here, float next) = (Vector2.Dot(this[i] - point, normal), Vector2.Dot(this[i + 1] - point, normal));
            if (here <= 0f)
                kept.Add(this[i]);
            if (here * next < 0f)
                kept.Add(Vector2.Lerp(this[i], this[i + 1], here / (here - next)));
        }

        return kept;
    }

    /// <summary>How a corner moves when both its edges move outwards by one unit.</summary>
    public readonly Vector2 Outward(int index)
    {
        Vector2 along = (Vector2.Normalize(this[index] - this[index - 1]) + Vector2.Normalize(this[index + 1] - this[index])) / 2f;
        return new Vector2(along.Y, -along.X) / MathF.Max(along.LengthSquared(), 0.25f);
    }

    private void Add(Vector2 point)
    {
        if (Count == 0 || (IsApart(point, _points[Count - 1]) && IsApart(point, _points[0])))
            _points[Count++] = point;

        static bool IsApart(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > LeastEdgeSquared;
    }

    [InlineArray(4 * (MostCornerSteps + 1) + MostCuts)]
    private struct Points
    {
        private Vector2 _first;
    }
}
