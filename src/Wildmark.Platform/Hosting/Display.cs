namespace Wildmark.Platform.Hosting;

/// <summary>The window, and the part of it that the game draws in. Pixels count from the top left, y down.</summary>
public static class Display
{
    private const float PortraitAspect = 9f / 16f;

    /// <summary>The drawable size of the window in pixels, kept up to date by the host.</summary>
    public static Vector2 WindowSize { get; set; } = new(1280f, 720f);

    /// <summary>In portrait the game takes an upright strip in the middle of the window.</summary>
    public static bool IsPortrait { get; set; }

    public static Vector2 ViewSize =>
        IsPortrait ? WindowSize with { X = MathF.Min(WindowSize.X, MathF.Round(WindowSize.Y * PortraitAspect)) } : WindowSize;

    public static Vector2 ViewOrigin => Vector2.Round((WindowSize - ViewSize) * 0.5f);
}
