namespace Wildmark.Desktop.Windowing;

/// <summary>The size that the window opens at, in the desktop's units.</summary>
public static class FirstWindow
{
    public static readonly Vector2 Usual = new(1280f, 720f);

    /// <summary>Of the desktop's usable height, what the window may take: the rest is for its title bar.</summary>
    private const float TitleBarLeeway = 0.9f;

    /// <summary>
    /// The usual 16:9 window, made larger on a dense display and smaller on a small one, so that the whole of it is on the
    /// desktop. A size that the player asked for is kept, only made larger on a dense display where it still fits.
    /// </summary>
    /// <param name="usable">The desktop less its panels and docks.</param>
    /// <param name="contentScale">How much larger than usual the desktop draws its own text.</param>
    public static Vector2 For(Vector2 usable, float contentScale, Vector2? asked)
    {
        Vector2 room = usable with { Y = usable.Y * TitleBarLeeway };
        float density = MathF.Max(1f, contentScale);
        if (asked is { } size)
        {
            Vector2 fit = room / size;
            return Vector2.Round(size * MathF.Max(1f, MathF.Min(density, MathF.Min(fit.X, fit.Y))));
        }

        float width = MathF.Min(Usual.X * density, MathF.Min(room.X, room.Y * Usual.X / Usual.Y));
        width = MathF.Max(width, GameWindow.LeastWidth);
        return Vector2.Round(new Vector2(width, width * Usual.Y / Usual.X));
    }
}
