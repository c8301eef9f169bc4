using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Puts another piece of advice into its label each time it is shown.</summary>
public sealed class HuntingTip : Component
{
    private static readonly string[] Tips =
    [
        "A head shot brings most creatures down at once.",
        "Right-click to raise the scope, then use the wheel to zoom.",
        "Gunfire scatters a herd. Take the nearest creature first.",
        "Three stars on a level open its Pro Hunt and Time Hunt.",
        "Shots lose their force beyond a rifle's range.",
        "Win a Pro Hunt to hang its trophy in your lodge.",
    ];

    // The frame count varies enough, and leaves the game's random numbers alone.
    protected override void OnEnable() => Entity.Require<Label>().Text = Tips[Clock.Frame % Tips.Length];
}
