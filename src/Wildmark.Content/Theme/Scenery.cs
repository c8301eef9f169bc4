using SkiaSharp;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Painted landscapes of hazy ridges, for where there is no live scene behind a screen.</summary>
public static class Scenery
{
    private const int Ridges = 5;

    public static readonly Sprite Dusk = Paint(1920, new(0x0B1D1E, 0xB9783C, 0x07100C, 0xFFD9A0, Tree.Palm), seed: 4);
    public static readonly Sprite Day = Paint(512, new(0x3F86C9, 0xCFE6D8, 0x1E4A22, 0xFFF6D0, Tree.Palm), seed: 4);
    public static readonly Sprite Night = Paint(512, new(0x060B22, 0x3A62A0, 0x050C1A, 0xDCE8FF, Tree.Palm), seed: 9);
    public static readonly Sprite Desert = Paint(512, new(0x4C8FC4, 0xF3D3A0, 0x8A4226, 0xFFF0C8, Tree.None), seed: 2);
    public static readonly Sprite Snow = Paint(512, new(0x7FA3C8, 0xF2F6FA, 0x46617F, 0xFFFFFF, Tree.Fir), seed: 7);

    private enum Tree
    {
        None,
        Palm,
        Fir,
    }

    private static Sprite Paint(int width, Mood mood, int seed) => Texture.Paint(width, width * 9 / 16, canvas =>
    {
        canvas.Scale(width / 160f);
        var sketch = new Sketch(canvas);
        var random = new Random(seed);
        sketch.Fill("M0 0H160V62H0Z", Color.Hex(mood.Sky), Color.Hex(mood.Haze));
        PaintSun(canvas, new SKColor(mood.Sun | 0xFF000000));
        for (int ridge = 0; ridge < Ridges; ridge++)
            PaintRidge(sketch, mood, ridge, random);
    });

    private static void PaintSun(SKCanvas canvas, SKColor color)
    {
        SKColor[] stops = [color, color, color.WithAlpha(90), color.WithAlpha(24), color.WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(new(126f, 40f), 44f, stops, [0f, 0.11f, 0.12f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private static void PaintRidge(Sketch sketch, Mood mood, int ridge, Random random)
    {
        float near = ridge / (Ridges - 1f);
        float phase = random.NextSingle() * 100f;
        Color color = Color.Lerp(Color.Hex(mood.Haze), Color.Hex(mood.Ground), 0.3f + 0.7f * MathF.Pow(near, 0.7f));
        IEnumerable<string> crest = Enumerable.Range(0, 161).Select(x => FormattableString.Invariant($"L{x} {HeightAt(x):0.00}"));
        sketch.Fill($"M0 90{string.Concat(crest)}L160 90Z", color, Color.Lerp(color, Color.Hex(mood.Haze), 0.35f * (1f - near)));
        for (int i = 0; ridge > 1 && i < 26 - 4 * ridge; i++)
        {
            // The nearest trees keep to the sides, which leaves the middle free for words.
            float x = ridge < Ridges - 1 ? random.NextSingle() * 160f : Scalar.Wrap(random.NextSingle() * 56f - 28f, 160f);
            float scale = (0.1f + 1.5f * MathF.Pow(near, 5f) + 0.2f * near) * (0.6f + 0.6f * random.NextSingle());
            sketch.At(x, HeightAt(x) - 11f * scale, 0f, scale, s => PaintTree(s, mood.Tree, color, random));
        }

        float HeightAt(float x)
        {
            float peaks = MathF.Abs(MathF.Sin(x * 0.045f + phase)) + 0.45f * MathF.Abs(MathF.Sin(x * 0.11f + phase * 2f));
            float rise = mood.Tree == Tree.None ? Scalar.Smooth(0.55f, 0.85f, 1.45f - peaks) : 1.3f - peaks;
            return 54f + 24f * near - rise * (15f - 12f * near) + 0.35f * MathF.Sin(x * 0.6f + phase);
        }
    }

    private static void PaintTree(Sketch sketch, Tree tree, Color color, Random random)
    {
        if (tree == Tree.Fir)
            sketch.Fill("M12 0L15 7H13.8L17 13.5H15L19 21H12.6V25H11.4V21H5L9 13.5H7L10.2 7H9Z", color);
        if (tree != Tree.Palm)
            return;

        sketch.Line("M10.5 25Q10.5 14 12 7", 0.7f, color);
        for (int frond = 0; frond < 9; frond++)
        {
            string leaf = frond < 5 ? "M12 12Q7 8 3.5 14Q7.5 10.6 12 12Z" : "M12 12Q17 8 20.5 14Q16.5 10.6 12 12Z";
            float turn = (frond % 5 * 26f - 42f + random.NextSingle() * 14f) * (frond < 5 ? 1f : -1f);
            sketch.At(12f, 7f, turn, 0.85f, s => s.Fill(leaf, color));
        }
    }

    private readonly record struct Mood(uint Sky, uint Haze, uint Ground, uint Sun, Tree Tree);
}
