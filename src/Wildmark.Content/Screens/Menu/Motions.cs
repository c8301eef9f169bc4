using Wildmark.Platform.Tweening;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The tweens that the menu's handlers play.</summary>
internal static class Motions
{
    /// <summary>Jumps up and settles, for a number that has changed.</summary>
    public static TweenAnimation Bounce() => new() { FromScale = 1.3f, Duration = 0.3f };

    /// <summary>Grows a little and stays so, for the chosen item of a list.</summary>
    public static TweenAnimation Lift(float scale) => new() { ToScale = scale, Duration = 0.18f };

    public static TweenAnimation Pulse() => new() { ToScale = 1.025f, Duration = 0.7f, Loop = TweenLoop.BackAndForth };
}
