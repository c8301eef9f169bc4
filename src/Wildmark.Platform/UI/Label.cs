namespace Wildmark.Platform.UI;

/// <summary>Text in a rectangle: on the lines it was given or wrapped as a paragraph. Text that would not fit is set smaller.</summary>
public sealed class Label : UiVisual, IMeasured
{
    private const float ShadowOpacity = 0.6f;

    private readonly TextBlock _shown = new();
    private TextBlock? _measured;
    private TextStyle _style = new(18f);

    public string Text { get; set; } = "";

    /// <summary>The style, which also sets <see cref="UiVisual.Color"/>.</summary>
    public TextStyle Style
    {
        get => _style with { Color = Color };
        set => (_style, Color) = (value, value.Color);
    }

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; }

    /// <summary>The colour at the foot of each line, for a gradient.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The size in canvas units that the text is set at in its rectangle, once made smaller to fit.</summary>
    public float FittedSize
    {
        get
        {
            _shown.Set(Text, _style, Entity.Require<UiRect>().Size, Wraps);
            return _shown.FontSize;
        }
    }

    /// <summary>
    /// The window pixels that the letters took at the last layout: across the widest line, and down from the top of the
    /// first line's capitals to the foot of the last line's descenders.
    /// </summary>
    public Area TextBounds
    {
        get
        {
            UiRect rect = Entity.Require<UiRect>();
            _shown.Set(Text, _style, rect.Size, Wraps);
            Vector2 align = new Vector2((int)Align % 3, (int)Align / 3) / 2f;
            float lineHeight = _shown.FontSize * _style.LineHeight;
            float capitals = _shown.FontSize * Fonts.CapitalHeight;
            Vector2 corner = (rect.Size - _shown.Size) * align + new Vector2(0f, (lineHeight - capitals) / 2f);
            float height = capitals + (_shown.Lines.Count - 1) * lineHeight + _shown.FontSize * Fonts.Descent;
            return rect.Node.BoundsOf(Area.At(corner, new Vector2(_shown.Size.X, height)));
        }
    }

    Vector2 IMeasured.Measure(Vector2 known)
    {
        (_measured ??= new TextBlock()).Set(Text, _style, known, Wraps);
        return _measured.Size;
    }

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        _shown.Set(Text, _style, size, Wraps);
        if (_style.Shadowed)
        {
            Color shade = Color.Black.WithAlpha(ShadowOpacity * Color.A);
            DrawLines(painter, size, MathF.Max(1f, _shown.FontSize / 16f), shade, shade);
        }

        DrawLines(painter, size, 0f, Color, EndColor ?? Color);
    }

    private void DrawLines(UiPainter painter, Vector2 size, float drop, Color top, Color foot)
    {
        Vector2 align = new Vector2((int)Align % 3, (int)Align / 3) / 2f;
        float lineHeight = _shown.FontSize * _style.LineHeight;
        float capitals = _shown.FontSize * Fonts.CapitalHeight;
        float baseline = (size.Y - _shown.Size.Y) * align.Y + (lineHeight + capitals) / 2f + drop;
        foreach ((int start, int end, float width) in _shown.Lines)
        {
            var pen = new Vector2((size.X - width) * align.X, baseline);
            Brush brush = Brush.Plain(top) with { End = foot, Area = Area.At(pen with { Y = baseline - capitals }, new Vector2(capitals)) };
            for (int i = start; i < end; pen.X += _shown.AdvanceAt(i++))
            {
                if (!char.IsWhiteSpace(Text[i]))
                    DrawLetter(painter, _shown.LetterAt(i), pen, brush);
            }

            baseline += lineHeight;
        }
    }

    private void DrawLetter(UiPainter painter, char letter, Vector2 pen, in Brush brush)
    {
        float density = UiCanvas.Density;
        float pixels = MathF.Min(_shown.FontSize * density, GlyphAtlas.LargestSize);
        int phase = 0;
        if (painter.ToWindow.M11 == density && painter.ToWindow.M22 == density)
        {
            // Neither scaled nor turned: the letter can sit on whole pixels.
            Vector2 at = Vector2.Transform(pen, painter.ToWindow);
            var snapped = new Vector2(MathF.Floor(at.X), MathF.Round(at.Y));
            phase = (int)((at.X - snapped.X) * GlyphAtlas.Phases);
            pen += (snapped - at) / density;
        }

        GlyphAtlas.Glyph glyph = GlyphAtlas.Get(_style.Face, pixels, letter, phase);
        float unit = _shown.FontSize / pixels;
        painter.Quad(Area.At(pen + glyph.Box.Min * unit, glyph.Box.Size * unit), glyph.Uv, brush with { Texture = glyph.Page });
    }
}
