/*
 * Paints two square pictures with Skia, the tube and the tick ring, and assembles them with plain
 * shapes into one lens entity under a given scope. Painting and layout share one measure, a
 * distance from the lens's centre that ends at OuterRadius, and Painted scales it to pixels. AddTo
 * lays the reticle first, then the tube's picture and the dark surround, and the ring last. A
 * radius changed here therefore moves the painted edge and the reticle's ends together.
 */
using SkiaSharp;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Player;

/// <summary>The view down a scope: a round lens in a dark tube, the ring that turns with the zoom, and the reticle.</summary>
internal static class ScopeLens
{
    public const float OuterRadius = 372f;

    private const float GlassRadius = 328f;
    private const int Pixels = 1280;

    /// <summary>Beyond the edge of any window.</summary>
    private const float Beyond = 3000f;

    private static readonly Color Dark = Color.Hex(0x050807);
    private static readonly Color Hair = Color.Hex(0x060A08, 0.92f);
    private static readonly Color Lit = Color.Hex(0xFF5A36);
    private static readonly Texture Tube = Painted(PaintTube);
    private static readonly Texture Ring = Painted(PaintRing);

    /// <summary>Paints the pictures ahead, so that the first opening of the scope does not stall.</summary>
    public static void Prepare() => _ = (Tube.Pixels, Ring.Pixels);

    /// <summary>The rifles look for the ring as the lens's second child.</summary>
    public static Entity AddTo(Entity scope)
    {
        Entity lens = scope.Box("Lens", Place.Sized(OuterRadius * 2f, OuterRadius * 2f));
        lens.Add(new ScopeJolt { Peephole = lens.Add<Peephole>() });
        lens.Add<LensFit>();
        Entity tube = lens.Box("Tube");
        AddReticle(tube.Box("Reticle"));
        tube.Picture(Tube, Place.Fill());
        foreach (float offset in (float[])[-1f, 1f])
        {
            // The near edge of each dark slab lies 2 units inside the lens, so no gap opens at the
            // rim: the centre is at 372 - 2 + 1500 = 1870, and half of 3000 less than that is 370.
            float away = offset * (OuterRadius - 2f + Beyond / 2f);
            tube.Shape(Place.Centre(away, 0f, Beyond, Beyond), Dark);
            tube.Shape(Place.Centre(0f, away, OuterRadius * 2f, Beyond), Dark);
        }

        // The tube is made first and holds the reticle and the slabs, so the ring lands in second
        // place. A child put straight on the lens before this line would shift it.
        lens.Picture(Ring, Place.Fill()).Named("Ring").Entity
            .Add(new SoundSource { Clip = SoundBank.ScopeTick, Group = Mixer.Current.Effects });
        return lens;
    }

    private static void AddReticle(Entity reticle)
    {
        const float PostStart = 196f;
        const float MarkSpacing = 32f;
        foreach (Vector2 way in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Each arm is a thin hair from 14 to 196 and then a thick post, which runs 4 units
            // past the glass to where the tube's picture is opaque. The arm of negative Y stays
            // thin throughout.
            Line(way, 14f, PostStart, 1.5f);
            Line(way, PostStart, GlassRadius + 4f, way.Y < 0f ? 1.5f : 6f);
            reticle.Shape(Span(way, 6f, 17f, 3.5f), Hair.WithAlpha(0.55f)).Entity.Shape(Place.Fill(0.75f), Lit);
            // Marks stand at 32, 64, 96, 128 and 160, all short of the post at 196. On the arm of
            // positive Y they widen from 16 to 48, while on the others they alternate between 8
            // and 16.
            for (int mark = 1; mark <= 5; mark++)
                Line(way, mark * MarkSpacing - 0.75f, mark * MarkSpacing + 0.75f, way.Y > 0f ? 8f + mark * 8f : mark % 2 == 0 ? 16f : 8f);
        }

        reticle.Shape(Place.Sized(6f, 6f), Hair.WithAlpha(0.55f), 3f).Entity.Shape(Place.Fill(1f), Lit, 2f);

        // A pale edge keeps the dark hairs visible at night.
        void Line(Vector2 way, float from, float to, float width) =>
            reticle.Shape(Span(way, from - 1f, to + 1f, width + 2f), Color.White.WithAlpha(0.13f)).Entity.Shape(Place.Fill(1f), Hair);
    }

    /// <summary>
    /// The way must lie along one axis. For -UnitX from 14 to 196 the middle is at -105 and the
    /// length is 182, so a negative way moves the bar but never makes its size negative.
    /// </summary>
    private static Place Span(Vector2 way, float from, float to, float width)
    {
        Vector2 middle = way * (from + to) / 2f;
        return way.X != 0f ? Place.Centre(middle.X, 0f, to - from, width) : Place.Centre(0f, middle.Y, width, to - from);
    }

    private static Texture Painted(Action<SKCanvas> paint) => Texture.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // About 1.72 pixels for each unit, 1280 over 744, with the origin already at the centre,
        // so the painters can use the layout's radii as they are.
        canvas.Scale(Pixels / (OuterRadius * 2f));
        paint(canvas);
    });

    private static void PaintTube(SKCanvas canvas)
    {
        (float Radius, uint Argb)[] stops =
        [
            (0f, 0x00102028), (235f, 0x00102028), (290f, 0x28102030), (316f, 0x70081420), (GlassRadius - 1f, 0xD8050A0C),
            (GlassRadius, 0xFF050807), (GlassRadius + 4f, 0xFF050807), (GlassRadius + 5f, 0xFF2C3433), (GlassRadius + 8f, 0xFF141918),
            (OuterRadius - 12f, 0xFF1B2220), (OuterRadius - 9f, 0xFF303937), (OuterRadius - 7f, 0xFF0C100F), (OuterRadius - 2f, 0xFF050807),
        ];
        SKColor[] colors = [.. stops.Select(stop => new SKColor(stop.Argb))];
        // Skia wants positions from 0 to 1 in rising order, so the glass edge becomes 328 / 372,
        // about 0.88. Beyond the last stop the clamp repeats its opaque colour, which fills the
        // picture's corners.
        float[] positions = [.. stops.Select(stop => stop.Radius / OuterRadius)];
        using var rings = SKShader.CreateRadialGradient(default, OuterRadius, colors, positions, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = rings };
        canvas.DrawPaint(paint);
        Glint(canvas, GlassRadius - 14f, 10f, startDegrees: 200f, new SKColor(0x38CFE8FF));
        Glint(canvas, GlassRadius + 5f, 2.5f, startDegrees: 195f, new SKColor(0xB0C8D6D2));
        Glint(canvas, GlassRadius - 8f, 6f, startDegrees: 20f, new SKColor(0x30F2A33A));
    }

    /// <summary>An arc of light that fades towards both ends.</summary>
    private static void Glint(SKCanvas canvas, float radius, float width, float startDegrees, SKColor color)
    {
        // The gradient spans the same 60 degrees as the arc below. A glint that starts at 200 is
        // brightest at 230 and clear again at 260.
        using var fade = SKShader.CreateSweepGradient(
            default, [color.WithAlpha(0), color, color.WithAlpha(0)], SKShaderTileMode.Clamp, startDegrees, startDegrees + 60f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 3f);
        using var paint = new SKPaint { Shader = fade, MaskFilter = blur, IsStroke = true, StrokeWidth = width, IsAntialias = true };
        canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), startDegrees, 60f, useCenter: false, paint);
    }

    private static void PaintRing(SKCanvas canvas)
    {
        const int Ticks = 120;
        const float Inner = GlassRadius + 11f;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (int tick = 0; tick < Ticks; tick++)
        {
            (float length, paint.StrokeWidth, paint.Color) = tick switch
            {
                0 => (16f, 5f, new SKColor(0xFFF2A33A)),
                _ when tick % 10 == 0 => (15f, 2.2f, new SKColor(0xE0F4EFE0)),
                _ => (7f, 1.4f, new SKColor(0x90A9B8A5)),
            };
            // Each tick is drawn at the same place on the left and the canvas then turns 3
            // degrees, so tick 0, the amber one, marks the left. The longest ends at 339 + 16 =
            // 355, inside the band that PaintTube leaves up to 360.
            canvas.DrawLine(-Inner, 0f, -Inner - length, 0f, paint);
            canvas.RotateDegrees(360f / Ticks);
        }
    }
}
