using SkiaSharp;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.UI;

/// <summary>Letters painted on demand at the exact pixel size they are shown at, packed in rows on a few small textures.</summary>
[KeptBetweenRuns]
internal static class GlyphAtlas
{
    /// <summary>Each letter is painted at this many offsets within a pixel, so that small text is evenly spaced and still sharp.</summary>
    public const int Phases = 3;

    public const float LargestSize = 380f;

    private const int PageSize = 512;
    private const int Gap = 2;

    private static readonly Dictionary<(FontFace, float, char, int), Glyph> Glyphs = [];
    private static readonly List<Texture> Pages = [];
    private static float _density;
    private static int _page;
    private static Vector2 _next;
    private static float _rowHeight;

    /// <summary>Starts afresh when the window has been resized, since none of the old sizes will be asked for again.</summary>
    public static void UseDensity(float density)
    {
        if (density == _density)
            return;

        Glyphs.Clear();
        (_density, _page, _next, _rowHeight) = (density, 0, Vector2.Zero, 0f);
        foreach (Texture page in Pages)
            page.Repaint(static canvas => canvas.Clear());
    }

    public static Glyph Get(FontFace face, float size, char letter, int phase)
    {
        if (!Glyphs.TryGetValue((face, size, letter, phase), out Glyph glyph))
            Glyphs[(face, size, letter, phase)] = glyph = Paint(face, size, letter.ToString(), (float)phase / Phases);
        return glyph;
    }

    private static Glyph Paint(FontFace face, float size, string letter, float shift)
    {
        using SKFont font = Fonts.Create(face, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText(letter, out SKRect ink);
        Area box = new Area(new(MathF.Floor(ink.Left), MathF.Floor(ink.Top)), new(MathF.Ceiling(ink.Right), MathF.Ceiling(ink.Bottom)))
            .Grown(Gap);
        Vector2 corner = Reserve(box.Size);
        Vector2 pen = corner - box.Min;
        Pages[_page].Repaint(canvas => canvas.DrawText(letter, pen.X + shift, pen.Y, SKTextAlign.Left, font, paint));
        return new Glyph(Pages[_page], box, Area.At(corner / PageSize, box.Size / PageSize));
    }

    private static Vector2 Reserve(Vector2 size)
    {
        if (_next.X + size.X > PageSize)
            (_next, _rowHeight) = (new Vector2(0f, _next.Y + _rowHeight), 0f);
        if (_next.Y + size.Y > PageSize)
            (_page, _next, _rowHeight) = (_page + 1, Vector2.Zero, 0f);
        if (_page == Pages.Count)
            Pages.Add(new Texture(PageSize, PageSize, static _ => { }));

        Vector2 corner = _next;
        _next.X += size.X;
        _rowHeight = MathF.Max(_rowHeight, size.Y);
        return corner;
    }

    /// <summary>A painted letter: its box in pixels from the pen on the baseline, and where that lies on its page.</summary>
    public readonly record struct Glyph(Texture Page, Area Box, Area Uv);
}
