namespace Wildmark.Platform.UI;

/// <summary>A soft shadow or glow round the rectangle. It is hollow, so it does not darken a see-through panel.</summary>
public sealed class UiShadow : UiVisual
{
    private const int Steps = 3;

    public float Radius { get; set; }
    public float Spread { get; set; } = 16f;

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        Polygon edge = Polygon.Rounded(new Area(Vector2.Zero, size).Grown(-0.5f), MathF.Max(Radius, 2f), painter.Pixel);
        for (int i = 0; i < Steps; i++)
            painter.Band(edge, Brush.Plain(Color), Stop(i), Stop(i + 1));
    }

    private (float Distance, float Alpha) Stop(int step) => (Spread * step / Steps, MathF.Pow(1f - (float)step / Steps, 2.2f));
}
