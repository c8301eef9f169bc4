namespace Wildmark.Platform.UI;

/// <summary>A picture or, without a sprite, a plain shape: tinted, shaded, rounded, partly filled or crossed by a shine.</summary>
public sealed class UiImage : UiVisual
{
    private const float ShinePeriod = 2.2f;
    private const float ShineSeconds = 0.8f;
    private const float ShineWidth = 26f;
    private static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1f, 0.4f));

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The colour at the bottom, or at the right with <see cref="ShadesAcross"/>, for a gradient.</summary>
    public Color? EndColor { get; set; }

    public bool ShadesAcross { get; set; }

    /// <summary>Rounds the corners; half the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount { get; set; } = 1f;

    public Sweep Sweep { get; set; }

    /// <summary>Sends a band of light across it again and again.</summary>
    public bool Shines { get; set; }

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (Amount <= 0f || size.X <= 0f || size.Y <= 0f)
            return;

        Area picture = PictureArea(size);
        Area area = picture.Within(new Area(Vector2.Zero, size));
        var brush = new Brush(Sprite?.Texture, picture, area, Color, EndColor ?? Color, ShadesAcross);
        Polygon outline = Polygon.Rounded(area, Radius, painter.Pixel);
        if (Sprite is { Border: > 0f })
            painter.Sliced(Sprite, brush);
        else if (Amount >= 1f)
            painter.Fill(outline, brush);
        else
            DrawPart(painter, outline, brush);

        if (Shines)
            DrawShine(painter, outline, area);
    }

    private static void DrawShine(UiPainter painter, in Polygon outline, Area area)
    {
        float progress = Clock.RealTime % ShinePeriod / ShineSeconds;
        float at = float.Lerp(-ShineWidth, Vector2.Dot(area.Size, ShineDirection), progress);
        Polygon band = outline
            .Behind(area.Min + ShineDirection * at, -ShineDirection)
            .Behind(area.Min + ShineDirection * (at + ShineWidth), ShineDirection);
        painter.Fill(band, Brush.Plain(Color.White.WithAlpha(0.32f)));
    }

    private Area PictureArea(Vector2 size)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
            return new Area(Vector2.Zero, size);

        Vector2 ratio = size / Sprite.Size;
        Vector2 fitted = Sprite.Size * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
        return Area.At((size - fitted) * 0.5f, fitted);
    }

    private void DrawPart(UiPainter painter, in Polygon outline, in Brush brush)
    {
        Area area = brush.Area;
        Polygon part = Sweep == Sweep.Rightwards
            ? outline.Behind(area.Min + area.Size * Amount, Vector2.UnitX)
            : outline.Behind(area.Max - area.Size * Amount, -Vector2.UnitY);
        painter.Fill(part, brush);
    }
}
