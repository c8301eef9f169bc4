namespace Wildmark.Platform.UI;

/// <summary>An entity as it was laid out: its size, the way from its own units to window pixels, and what it inherited.</summary>
internal readonly record struct UiNode(Entity Entity, Vector2 Size, Matrix3x2 ToWindow, Area Clip, UiLook Look)
{
    public Area Bounds => BoundsOf(new Area(Vector2.Zero, Size));

    /// <summary>The window pixels that a rectangle in this entity's own units covers.</summary>
    public Area BoundsOf(Area local)
    {
        Vector2 across = new Vector2(ToWindow.M11, ToWindow.M12) * local.Size.X;
        Vector2 down = new Vector2(ToWindow.M21, ToWindow.M22) * local.Size.Y;
        Vector2 centre = Vector2.Transform(local.Centre, ToWindow);
        Vector2 half = (Vector2.Abs(across) + Vector2.Abs(down)) * 0.5f;
        return new Area(centre - half, centre + half);
    }

    public Vector2 ToLocal(Vector2 windowPoint) =>
        Matrix3x2.Invert(ToWindow, out Matrix3x2 inverse) ? Vector2.Transform(windowPoint, inverse) : new Vector2(-1f);

    public bool Covers(Vector2 windowPoint) => Clip.Contains(windowPoint) && new Area(Vector2.Zero, Size).Contains(ToLocal(windowPoint));
}
