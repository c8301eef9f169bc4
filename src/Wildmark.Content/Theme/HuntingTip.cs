using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Puts a piece of advice into its label when it is shown.</summary>
public sealed class HuntingTip : Component
{
    private const float SecondsEach = 30f;

    private static readonly string[] Tips =
    [
        "A head shot brings most creatures down at once.",
        "Right-click to raise the scope, then use the wheel to zoom.",
        "Gunfire scatters a herd. Take the nearest creature first.",
        "Three stars on a level open its Pro Hunt and Time Hunt.",
        "Shots lose their force beyond a rifle's range.",
        "Win a Pro Hunt to hang its trophy in your lodge.",
    ];

    // Going by the clock, one loading screen mostly hands its tip on to the next, and the game's random numbers are left alone.
    protected override void OnEnable() => Entity.Require<Label>().Text = Tips[(int)(Clock.RealTime / SecondsEach) % Tips.Length];
}
