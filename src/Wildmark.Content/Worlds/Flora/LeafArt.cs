/*
 * Sets up the tree textures in static initialisers, leaves and twigs drawn on a canvas and bark
 * computed point by point. Random choices come from generators with fixed seeds, so a picture
 * stays the same from run to run only while the order of the draws is kept.
 */
using SkiaSharp;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>The pale sprays of leaves and the bark that trees are tinted from. A spray grows from the top of its picture.</summary>
public static class LeafArt
{
    private const int Size = 256;

    public static Texture Broad { get; } = Spray(leaves: 96, length: 40f, width: 17f);
    public static Texture Fine { get; } = Spray(leaves: 260, length: 23f, width: 9f);
    public static Texture Twigs { get; } = Texture.Paint(Size, Size, canvas => Twig(canvas, new Rng(3), new Vector2(Size / 2f, 0f), 0f, 5));

    public static Texture Bark { get; } = Texture.Shade(128, 128, uv =>
    {
        // U is scaled four times as much as v, which draws the furrows out along v. Both scales
        // are multiples of the period, so the edges meet. Noise near 0 gives a dark furrow.
        float furrow = MathF.Abs(Noise.Fractal(new Vector2(uv.X * 8f, uv.Y * 2f), 3, seed: 5, period: 2));
        return Color.White.Shaded(0.66f + 0.3f * Scalar.Smooth(0f, 0.35f, furrow) + 0.06f * Noise.At(uv * 32f, period: 32));
    }, repeats: true);

    private static Texture Spray(int leaves, float length, float width) => Texture.Paint(Size, Size, canvas =>
    {
        var rng = new Rng(leaves);
        (Vector2 root, Vector2 middle) = (new Vector2(Size / 2f, 20f), new Vector2(Size / 2f));
        for (int i = 0; i < leaves; i++)
        {
            // Later leaves lie on top, and so are lighter.
            Vector2 offset = rng.InsideCircle();
            offset *= 0.86f + 0.14f * MathF.Sin(5f * MathF.Atan2(offset.X, offset.Y));
            // A leaf reaches at most 0.6 of its length from its middle, so this inset keeps the
            // tips inside: for length 40, 104 + 24 = 128, half the picture.
            Vector2 place = middle + offset * (Size / 2f - length * 0.6f);
            Vector2 heading = Vector2.Normalize(place - root) + offset + rng.InsideCircle() * 0.7f;
            Vector2 along = Vector2.Normalize(heading) * length * rng.Range(0.4f, 0.6f);
            float light = 0.66f + 0.24f * i / leaves + 0.08f * offset.Y + rng.Range(-0.03f, 0.03f);
            var color = new Color(light * light + 0.15f, light + 0.04f, light);
            canvas.Leaf(place - along, place + along, width * rng.Range(0.8f, 1.15f), color);
        }
    });

    private static void Twig(SKCanvas canvas, Rng rng, Vector2 from, float angle, int forks)
    {
        Vector2 to = from + Brush.Towards(angle) * (14f + forks * 9.5f) * rng.Range(0.8f, 1.1f);
        canvas.Stem(from, to, 2.2f + forks * 1.1f, Color.White.Shaded(1f - 0.05f * forks));
        // Counting forks down to 0 ends the recursion: a start at 5 draws 63 stems.
        for (int side = -1; forks > 0 && side <= 1; side += 2)
            Twig(canvas, rng, to, angle * 0.8f + side * rng.Range(12f, 34f), forks - 1);
    }
}
