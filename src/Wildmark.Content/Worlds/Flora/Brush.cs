/*
 * Paints leaves, stems and dabs on a Skia canvas, in pixels, for the pictures of fronds. Leaf is
 * two calls of Blade, and each stroke gets a paint of its own from Paint and disposes of it, so
 * the strokes share no state and the order of calls alone decides what lies on top.
 */
using SkiaSharp;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>The strokes that foliage is painted with.</summary>
internal static class Brush
{
    public static Vector2 Towards(float degrees) => WorldPlan.Heading(degrees);

    /// <summary>A pointed leaf whose two halves catch the light differently.</summary>
    public static void Leaf(this SKCanvas canvas, Vector2 root, Vector2 tip, float width, Color color)
    {
        // Root and tip must differ, as a zero vector has no direction. The curves bulge only half
        // as far as their control points, so a width of 12 puts the edges 6 either side of the
        // rib.
        Vector2 across = Vector2.Normalize(new Vector2(tip.Y - root.Y, root.X - tip.X)) * width;
        Vector2 belly = Vector2.Lerp(root, tip, 0.42f);
        canvas.Blade(root, belly + across, tip, belly - across, color.Shaded(0.88f));
        // Repaints one half only: its second control point lies on the rib, which makes the way
        // back a straight line.
        canvas.Blade(root, belly + across, tip, belly, color);
    }

    public static void Stem(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        using SKPaint paint = Paint(color);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    public static void Dab(this SKCanvas canvas, Vector2 center, Vector2 radii, Color color)
    {
        using SKPaint paint = Paint(color);
        canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, paint);
    }

    private static void Blade(this SKCanvas canvas, Vector2 root, Vector2 left, Vector2 tip, Vector2 right, Color color)
    {
        using SKPaint paint = Paint(color);
        using var outline = new SKPathBuilder();
        outline.MoveTo(root.X, root.Y);
        outline.QuadTo(left.X, left.Y, tip.X, tip.Y);
        outline.QuadTo(right.X, right.Y, root.X, root.Y);
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller disposes of the paint. Clamping keeps a colour that was brightened past 1 within
    /// range.
    /// </summary>
    private static SKPaint Paint(Color color) =>
        new() { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B, color.A).Clamp() };
}
