/*
 * Paints a dusk landscape in code and keeps it as one shared sprite. Sky and sun come first, then
 * the ridges from farthest to nearest, each covering the foot of the one before. How near a ridge
 * is sets its colour, height and tree size. One generator with a constant seed passes through all
 * the ridges, so an added or dropped draw changes everything painted after it.
 */
using SkiaSharp;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>A painted landscape of hazy ridges, for where there is no live scene behind a screen.</summary>
public static class Scenery
{
    private const int Width = 1920;
    private const int Ridges = 5;
    private const int WildlifeRidge = 2;

    private const string LongNeck = "M0 19.5C3 19.2 5.5 17 8 15.2C10.5 13.4 13 12.6 15 12C16.6 9.5 17 5 18.4 2.2C18.8 1.1 20 .8 20.6 1.6"
        + "L22.2 2.4C22.4 3.1 21.6 3.3 20.1 3.3C19.2 6.5 19.4 11 17.9 15.6L17.6 19.5L18.6 25H17L15.9 19.6L15.3 25H13.9L14.1 18.8"
        + "Q12.7 19.2 11.4 18.9L11.8 21.2L11.6 25H10.2L10 21L9.4 20L8.3 25H6.9L7.7 18.2C5.5 19.4 2.8 20.1 0 19.5Z";

    private const string Glider = "M0 11Q5 7.5 8.5 9L11.3 11.2L11.9 7.6L12.7 11L15 10.2Q18 6.6 24 8.4Q18.5 9 16 12L12.8 13.4L12 15.6"
        + "L11.2 13.4Q7 10.2 0 11Z";

    /// <summary>
    /// Static fields are set in the order they stand, so this has to come before Dusk, whose
    /// painting reads it.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xB9783C);

    public static readonly Sprite Dusk = Texture.Paint(Width, Width * 9 / 16, canvas =>
    {
        canvas.Scale(Width / 160f);
        var sketch = new Sketch(canvas);
        var random = new Rng(4);
        // The sky can stop at 62 of the 90 units, as the farthest crest lies no lower than about
        // 56.6 and its fill runs on to 90.
        sketch.Fill("M0 0H160V62H0Z", Color.Hex(0x0B1D1E), Haze);
        PaintSun(canvas, new SKColor(0xFFFFD9A0));
        for (int ridge = 0; ridge < Ridges; ridge++)
            PaintRidge(sketch, ridge, random);
    });

    private static void PaintSun(SKCanvas canvas, SKColor color)
    {
        // Full colour holds to 0.11 of the 44-unit radius, a disc of about 5 units, then drops to
        // a glow. The last stop is clear, so DrawPaint changes nothing beyond the radius.
        SKColor[] stops = [color, color, color.WithAlpha(90), color.WithAlpha(24), color.WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(new(126f, 40f), 44f, stops, [0f, 0.11f, 0.12f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private static void PaintRidge(Sketch sketch, int ridge, Rng random)
    {
        float near = ridge / (Ridges - 1f);
        float phase = random.Value() * 100f;
        Color color = Color.Lerp(Haze, Color.Hex(0x07100C), 0.3f + 0.7f * MathF.Pow(near, 0.7f));
        IEnumerable<string> crest = Enumerable.Range(0, 161).Select(x => FormattableString.Invariant($"L{x} {HeightAt(x):0.00}"));
        // Comes before the ridge's own fill, which then hides the feet.
        if (ridge == WildlifeRidge)
            PaintWildlife(sketch, color, HeightAt);

        sketch.Fill($"M0 90{string.Concat(crest)}L160 90Z", color, Color.Lerp(color, Haze, 0.35f * (1f - near)));
        for (int i = 0; ridge > 1 && i < 26 - 4 * ridge; i++)
        {
            // The nearest trees keep to the sides, which leaves the middle free for words.
            float x = ridge < Ridges - 1 ? random.Value() * 160f : Scalar.Wrap(random.Value() * 56f - 28f, 160f);
            float scale = (0.1f + 1.5f * MathF.Pow(near, 5f) + 0.2f * near) * (0.6f + 0.6f * random.Value());
            // The grid's centre is 12, so a lift of 11 scaled units sets grid height 23 on the
            // ground; the trunk starts at 25 and is thus rooted in the ridge.
            sketch.At(x, HeightAt(x) - 11f * scale, 0f, scale, s => PaintPalm(s, color, random));
        }

        float HeightAt(float x)
        {
            // As y grows downwards, zero here is the highest ground, and the sharp turns of the
            // absolute sines become summits: 54 - 1.3 * 15 = 34.5 on the farthest ridge.
            float peaks = MathF.Abs(MathF.Sin(x * 0.045f + phase)) + 0.45f * MathF.Abs(MathF.Sin(x * 0.11f + phase * 2f));
            return 54f + 24f * near - (1.3f - peaks) * (15f - 12f * near) + 0.35f * MathF.Sin(x * 0.6f + phase);
        }
    }

    private static void PaintWildlife(Sketch sketch, Color color, Func<float, float> groundAt)
    {
        foreach ((float x, float scale) in (ReadOnlySpan<(float, float)>)[(71f, 0.8f), (53f, 0.5f)])
            sketch.At(x, groundAt(x) - 11f * scale, 0f, scale, s => s.Fill(LongNeck, color));
        (float, float, float)[] flock = [(127f, 27f, 0.42f), (138f, 21f, 0.28f), (121f, 17f, 0.2f)];
        foreach ((float x, float y, float scale) in flock)
            sketch.At(x, y, -8f, scale, s => s.Fill(Glider, color.Shaded(0.5f)));
    }

    private static void PaintPalm(Sketch sketch, Color color, Rng random)
    {
        sketch.Line("M10.5 25Q10.5 14 12 7", 0.7f, color);
        for (int frond = 0; frond < 9; frond++)
        {
            string leaf = frond < 5 ? "M12 12Q7 8 3.5 14Q7.5 10.6 12 12Z" : "M12 12Q17 8 20.5 14Q16.5 10.6 12 12Z";
            // Fronds 0 to 4 fan from -42 to 62 degrees before the random part; 5 to 8 start the
            // count again with the sign turned, for the other side.
            float turn = (frond % 5 * 26f - 42f + random.Value() * 14f) * (frond < 5 ? 1f : -1f);
            sketch.At(12f, 7f, turn, 0.85f, s => s.Fill(leaf, color));
        }
    }
}
