using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Modelling;

/// <summary>One cross-section of a loft: an oval around a centre, square to the line through its neighbours.</summary>
public readonly record struct Section(Vector3 Center, float HalfWidth, float HalfHeight)
{
    public Section(Vector3 center, float radius)
        : this(center, radius, radius) { }

    /// <summary>2 is an ellipse, 4 a well-rounded box, 10 a box with eased edges, 1 a diamond.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>In place of the builder's current colour.</summary>
    public Color? Color { get; init; }

    /// <summary>In place of the builder's current bone weights.</summary>
    public BoneWeights? Skin { get; init; }

    /// <summary>A smooth curve through the given sections, with <paramref name="steps"/> sections for each gap between them.</summary>
    public static Section[] Smooth(ReadOnlySpan<Section> keys, int steps)
    {
        var sections = new Section[(keys.Length - 1) * steps + 1];
        for (int i = 0; i < sections.Length; i++)
        {
            int gap = Math.Min(i / steps, keys.Length - 2);
            float t = (i - gap * steps) / (float)steps;
            (Section a, Section b, Section c, Section d) =
                (keys[Math.Max(gap - 1, 0)], keys[gap], keys[gap + 1], keys[Math.Min(gap + 2, keys.Length - 1)]);
            Vector3 shape = Vector3.Max(Curves.Through(a.Shape, b.Shape, c.Shape, d.Shape, t), Vector3.Zero);
            sections[i] = new Section(Curves.Through(a.Center, b.Center, c.Center, d.Center, t), shape.X, shape.Y)
            {
                Squareness = float.Lerp(b.Squareness, c.Squareness, t),
                Color = b.Color is { } from && c.Color is { } to ? Maths.Color.Lerp(from, to, t) : b.Color,
                Skin = t < 0.5f ? b.Skin : c.Skin,
            };
        }

        return sections;
    }

    private Vector3 Shape => new(HalfWidth, HalfHeight, 0f);

    /// <summary>The point of the outline at a fraction of a turn from the top, to the right and upwards of the centre.</summary>
    internal Vector2 Outline(float turn)
    {
        (float sin, float cos) = float.SinCosPi(2f * turn);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1f / Squareness);
        return new Vector2(sin * HalfWidth, cos * HalfHeight) * reach;
    }
}
