using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>What covers far land, as tiling heaps of shapes that stay sharp in a scope. See <see cref="Shading.Skyline"/>.</summary>
public static class Mantles
{
    private const int Size = 256;

    /// <summary>What shows between the shapes, and is the colour of the land itself.</summary>
    private static readonly Color Gap = new(0.4f, 0.5f, 0.5f);

    /// <summary>The brightness, about mid-grey, at a place from a shape's middle in half-sizes; none outside the shape.</summary>
    /// <param name="grain">Fine noise about 0.</param>
    private delegate float? Shape(Vector2 place, float grain);

    public static Texture Canopy { get; } = Heap(9, 18, new Vector2(0.85f, 1.25f), (place, grain) =>
        place.Length() + 0.3f * grain < 1f ? 0.48f - 0.11f * place.Y - 0.03f * place.X + 0.07f * grain : null);

    public static Texture Firs { get; } = Heap(15, 14, new Vector2(0.8f, 1.5f), (place, grain) =>
        MathF.Abs(place.X) < (place.Y + 1f) * (0.4f + 0.2f * Scalar.Wrap(place.Y * 2.5f, 1f)) && place.Y < 1f
            ? 0.47f - 0.09f * place.Y - 0.1f * place.X + 0.1f * grain
            : null);

    /// <summary>Slanting facets, each with a lit and a shaded side.</summary>
    public static Texture Crags { get; } = Heap(11, 15, new Vector2(1.5f, 1.5f), (place, grain) =>
        MathF.Abs(place.X + 0.25f * place.Y + 0.12f * grain) * 1.2f - 0.75f * place.Y < 0.75f && place.Y < 1f
            ? 0.495f - 0.012f * place.Y - 0.012f * MathF.Sign(place.X + 0.35f * place.Y + 0.1f * grain) + 0.012f * grain
            : null);

    /// <summary>One shape at a random place in each cell of a grid, the lower ones in front.</summary>
    /// <param name="halfSize">In cells; at most one and a half.</param>
    private static Texture Heap(int columns, int rows, Vector2 halfSize, Shape shape) => Texture.Shade(Size, Size, uv =>
    {
        Vector2 at = uv * new Vector2(columns, rows);
        float grain = Noise.Fractal(uv * 48f, 2, period: 48);
        (Color color, float front) = (Gap, float.MinValue);
        for (int neighbour = 0; neighbour < 25; neighbour++)
        {
            (int x, int y) = ((int)at.X + neighbour % 5 - 2, (int)at.Y + neighbour / 5 - 2);
            (int column, int row) = ((x + columns) % columns, (y + rows) % rows);
            var center = new Vector2(x + Noise.Hash(column, row, 1), y + Noise.Hash(column, row, 2));
            Vector2 place = (at - center) / (halfSize * (0.7f + 0.3f * Noise.Hash(column, row, 3)));
            if (center.Y > front && shape(place, grain) is { } brightness)
            {
                front = center.Y;
                color = new Color(brightness * (0.95f + 0.1f * Noise.Hash(column, row, 4)), 0.5f - 0.5f * place.X, 0.5f - 0.5f * place.Y);
            }
        }

        return color;
    }, repeats: true);
}
