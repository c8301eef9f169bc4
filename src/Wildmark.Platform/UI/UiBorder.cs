namespace Wildmark.Platform.UI;

/// <summary>A line along the inside of the rectangle's edge; with a large radius, a ring.</summary>
public sealed class UiBorder : UiVisual
{
    public float Radius { get; set; }
    public float Width { get; set; } = 1f;

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        Polygon middle = Polygon.Rounded(new Area(Vector2.Zero, size).Grown(-Width / 2f), Radius - Width / 2f, painter.Pixel);
        float solid = MathF.Max(Width - painter.Pixel, 0f) / 2f;
        Brush brush = Brush.Plain(Color);
        painter.Band(middle, brush, (-solid - painter.Pixel, 0f), (-solid, 1f));
        painter.Band(middle, brush, (-solid, 1f), (solid, 1f));
        painter.Band(middle, brush, (solid, 1f), (solid + painter.Pixel, 0f));
    }
}
