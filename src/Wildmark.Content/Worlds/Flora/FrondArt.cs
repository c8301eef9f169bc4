/*
 * Paints each plant's picture once, when the class is first used, and keeps it in a static
 * property. Sheet sets up the canvas, lets the plant's own delegate paint the frond on the left
 * and then adds the stem strip on the right. Feathered fronds share Pinnate, while the others
 * place leaves by hand with the strokes of Brush. Seeds are fixed, so the pictures come out the
 * same in each run.
 */
using SkiaSharp;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>Pictures that hold one frond, growing downwards, and to its right a strip of the stem that carries it.</summary>
public static class FrondArt
{
    /// <summary>The share of the picture's width that the frond takes.</summary>
    public const float FrondShare = 0.8f;

    private const int Width = 256;
    private const int Length = 512;
    private const float Middle = Width * FrondShare / 2f;

    /// <summary>
    /// The sine's argument runs from 0.1 to 0.94, which keeps it positive for the fractional power.
    /// </summary>
    public static Texture Palm { get; } = Sheet(Color.Hex(0x9A8160), canvas =>
        Pinnate(canvas, pairs: 30, sweep: 52f, width: 12f, t => MathF.Pow(float.SinPi(0.1f + 0.84f * t), 0.55f), 0x3F7A2E, 0x9CC04A));

    public static Texture Fern { get; } = Sheet(Color.Hex(0x5E4630), canvas =>
        Pinnate(canvas, pairs: 19, sweep: 74f, width: 20f, t => MathF.Min(0.45f + 3f * t, 1.2f - 1.08f * t), 0x3A7A34, 0x92C452));

    /// <summary>One great heart-shaped leaf on a bare stalk.</summary>
    public static Texture Paddle { get; } = Sheet(Color.Hex(0x5C8A3A), canvas =>
    {
        canvas.Leaf(OnRib(0.26f), OnRib(1f), Middle * 1.9f, Color.Hex(0x4F9640));
        for (int i = 0; i < 16; i++)
        {
            // Integer division gives both veins of a pair the same t: 0.31 for the first pair,
            // 0.814 for the eighth.
            float t = 0.31f + i / 2 * 0.072f;
            float reach = Middle * 0.9f * float.SinPi(0.16f + (t - 0.3f) * 1.15f);
            canvas.Stem(OnRib(t), OnRib(t) + Brush.Towards(i % 2 * 116f - 58f) * reach, 2.5f, Color.Hex(0x8DBE5C, 0.7f));
        }

        canvas.Stem(OnRib(0f), OnRib(0.93f), 6f, Color.Hex(0x9AC562));
    });

    public static Texture Agave { get; } = Sheet(Color.Hex(0x7C8A5A), canvas =>
    {
        // Starting above the picture cuts the leaf off where it is already broad. The narrower
        // leaf on top leaves a margin of the first colour.
        canvas.Leaf(OnRib(-0.35f), OnRib(1f), Middle * 1.9f, Color.Hex(0xC9C27A));
        canvas.Leaf(OnRib(-0.35f), OnRib(0.97f), Middle * 1.55f, Color.Hex(0x7FA585));
    });

    /// <summary>A fir bough under a load of snow.</summary>
    public static Texture Bough { get; } = Sheet(Color.Hex(0x54423A), canvas =>
    {
        static float Outline(float t) => MathF.Min(0.5f + 1.3f * t, 1.95f - 1.75f * t);
        Pinnate(canvas, pairs: 22, sweep: 48f, width: 26f, Outline, 0x1B3A3E, 0x2F5A54);
        var rng = new Rng(8);
        for (int i = 0; i < 52; i++)
        {
            float t = rng.Range(0.22f, 0.9f);
            Vector2 place = OnRib(t) + Vector2.UnitX * rng.Range(-0.42f, 0.42f) * Middle * Outline(t);
            // Later dabs are lighter and lie over the earlier, bluer ones.
            canvas.Dab(place, new Vector2(17f, 27f) * rng.Range(0.6f, 1.2f), Color.Lerp(Color.Hex(0xC4D4E8), Color.Hex(0xF6F9FC), i / 34f));
        }
    });

    /// <summary>
    /// From 0 at the top edge to 1 at 6 pixels above the bottom, which leaves room for the tip.
    /// </summary>
    private static Vector2 OnRib(float t) => new(Middle, t * (Length - 6f));

    private static Texture Sheet(Color bark, Action<SKCanvas> frond) => Texture.Paint(Width, Length, canvas =>
    {
        frond(canvas);
        // The strip's centre is at 234.4, so its 46 pixels begin at 211.4, clear of the frond's
        // share, which ends at 204.8. AddStem in FrondPlants samples within this band.
        const float Strip = Width * (1f + FrondShare) / 2f + 4f;
        canvas.Stem(new Vector2(Strip, 0f), new Vector2(Strip, Length), 46f, bark);
        var rng = new Rng(1);
        for (float y = 0f; y < Length; y += rng.Range(2f, 9f))
        {
            (Vector2 left, Vector2 right) = (new Vector2(Strip - 20f, y), new Vector2(Strip + 20f, y + rng.Range(-6f, 6f)));
            canvas.Stem(left, right, rng.Range(1f, 3f), bark.Shaded(rng.Range(0.72f, 1.12f)));
        }
    });

    private static void Pinnate(SKCanvas canvas, int pairs, float sweep, float width, Func<float, float> outline, uint dark, uint light)
    {
        var rng = new Rng(pairs);
        for (int i = 0; i < 2 * pairs; i++)
        {
            float t = (i + 0.5f) / (2 * pairs);
            Vector2 root = OnRib(0.08f + 0.82f * t);
            // Leaflets alternate sides and close in on the rib: a sweep of 52 degrees falls to
            // about 23 at the tip.
            Vector2 along = Brush.Towards((i % 2 * 2 - 1) * (sweep * (1f - 0.55f * t * t * t) + rng.Range(-3f, 3f)));
            // Dividing by the sine makes the outline a measure of sideways reach. Capping it at 1
            // holds the leaflets to about the frond's half width.
            float reach = Middle * MathF.Min(1f, outline(t)) / float.SinPi(sweep / 180f) * rng.Range(0.88f, 1f);
            Color color = Color.Lerp(Color.Hex(dark), Color.Hex(light), 0.15f + 0.7f * t + rng.Range(-0.15f, 0.15f));
            canvas.Leaf(root - along * 6f, root + along * reach, width * (1f - 0.3f * t), color);
        }

        // Comes last, to cover the roots of the leaflets.
        canvas.Stem(OnRib(0f), OnRib(0.94f), 5f, Color.Hex(light));
    }
}
