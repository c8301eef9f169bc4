using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.UI;

/// <summary>Colours the points of a shape: a texture laid over one area, tinted by a gradient over another.</summary>
internal readonly record struct Brush(Texture? Texture, Area Picture, Area Area, Color Start, Color End, bool Across)
{
    private static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public static Brush Plain(Color color) => new(null, Unit, Unit, color, color, false);

    public Vector2 UvAt(Vector2 point) => (point - Picture.Min) / Picture.Size;

    public Color ColorAt(Vector2 point) => Color.Lerp(Start, End, ((point - Area.Min) / Area.Size)[Across ? 0 : 1]);
}
