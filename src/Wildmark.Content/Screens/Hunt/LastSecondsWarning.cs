/*
 * Recolours the timer's label in each late frame. Below 15 seconds it reddens through each second:
 * at 14.9 it is 0.63 of the way to the text colour, at 14.0 fully red.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Makes the level timer beat red as it runs out.</summary>
public sealed class LastSecondsWarning : Component
{
    private const float WarningSeconds = 15f;

    public Game.Flow.Timer Timer { get; set; } = null!;
    public Label Label { get; set; } = null!;

    protected override void OnLateFrame() => Label.Color = Timer is { minutes: < 1f, seconds: < WarningSeconds }
        ? Color.Lerp(Palette.Danger, Palette.Text, Timer.seconds % 1f * 0.7f)
        : Palette.Text;
}
