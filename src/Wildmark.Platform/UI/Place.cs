namespace Wildmark.Platform.UI;

/// <summary>
/// Where a rectangle lies in its parent, in canvas units with y down. It spans the parent's fractions from
/// <paramref name="From"/> to <paramref name="To"/>, plus <paramref name="Size"/>, and holds on at its own fraction
/// <paramref name="Grip"/>. In the named places, x and y count inwards from the named edges.
/// </summary>
public readonly record struct Place(Vector2 From, Vector2 To, Vector2 Grip, Vector2 Offset, Vector2 Size)
{
    /// <summary>As a width or height: as much as the entity's label or stack needs.</summary>
    public const float Auto = float.NaN;

    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Vector2.Zero, new(left, top), new(-left - right, -top - bottom));

    public static Place TopLeft(float x, float y, float width, float height) => At(0f, 0f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 0f, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1f, 0f, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0f, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1f, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0f, 1f, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 1f, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1f, 1f, -x, -y, width, height);

    /// <summary>In the middle of the parent, or wherever a <see cref="UiStack"/> puts it.</summary>
    public static Place Sized(float width, float height) => Centre(0f, 0f, width, height);

    /// <summary>Across the parent, less a margin at each side.</summary>
    public static Place TopBand(float y, float height, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitX, Vector2.Zero, new(margin, y), new(-2f * margin, height));

    public static Place BottomBand(float y, float height, float margin = 0f) =>
        new(Vector2.UnitY, Vector2.One, Vector2.UnitY, new(margin, -y), new(-2f * margin, height));

    /// <summary>From the top of the parent to its bottom, less a margin at each end.</summary>
    public static Place LeftBand(float x, float width, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitY, Vector2.Zero, new(x, margin), new(width, -2f * margin));

    public static Place RightBand(float x, float width, float margin = 0f) =>
        new(Vector2.UnitX, Vector2.One, Vector2.UnitX, new(-x, margin), new(width, -2f * margin));

    internal Area In(Vector2 parent, Vector2 size) => Area.At(Vector2.Lerp(From, To, Grip) * parent + Offset - Grip * size, size);

    private static Place At(float across, float down, float x, float y, float width, float height) =>
        new(new(across, down), new(across, down), new(across, down), new(x, y), new(width, height));
}
