using SkiaSharp;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Draws a small picture from outlines given as SVG path data on a grid 24 units high. The colour is white unless given.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    private const float Grid = 24f;

    public static Sprite Of(Action<Sketch> draw, int pixels = 128) => Texture.Paint(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / Grid);
        draw(new Sketch(canvas));
    });

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    /// <summary>Fills an outline, shading from top to bottom when there are two colours. An outline within another is a hole.</summary>
    public Sketch Fill(string outline, Color? color = null, Color? bottom = null) => Draw(outline, 0f, color, bottom);

    public Sketch Line(string outline, float width = 2.4f, Color? color = null) => Draw(outline, width, color, null);

    /// <summary>Rubs out an outline's inside or, given a width, a line along it.</summary>
    public Sketch Cut(string outline, float width = 0f) => Draw(outline, width, null, null, SKBlendMode.Clear);

    /// <summary>Draws something with the grid's centre moved, turned clockwise and scaled.</summary>
    public Sketch At(float x, float y, float degrees, float scale, Action<Sketch> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Grid / 2f, -Grid / 2f);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws something several times, evenly turned about the centre.</summary>
    public Sketch Around(int times, Action<Sketch> draw)
    {
        for (int i = 0; i < times; i++)
            At(Grid / 2f, Grid / 2f, 360f * i / times, 1f, draw);
        return this;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Sketch Draw(string outline, float width, Color? color, Color? bottom, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        SKColor[] colors = [ToSkia(color ?? Color.White), ToSkia(bottom ?? color ?? Color.White)];
        using var shader = SKShader.CreateLinearGradient(new(0f, path.Bounds.Top), new(0f, path.Bounds.Bottom + 0.01f), colors, default);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = blend,
            IsAntialias = true,
            IsStroke = width > 0f,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
