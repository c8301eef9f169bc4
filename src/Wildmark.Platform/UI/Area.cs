/*
 * Computes on rectangles held as two corners, returning new values; nothing forces Min to stay
 * below Max.
 */
namespace Wildmark.Platform.UI;

/// <summary>An upright rectangle, y down.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) * 0.5f;

    public static Area At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Areas that only share an edge do not overlap, though Contains counts the edges.
    /// </summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && Min.Y < other.Max.Y && Max.X > other.Min.X && Max.Y > other.Min.Y;

    /// <summary>
    /// Areas that lie apart give a Max below Min, hence a negative Size.
    /// </summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);
}
