/*
 * Builds the dialog for the timed free hunt and fills the fields of the MyTimeRewardScript that
 * runs it. A row of markers shows levels 1 to 7, with a clock line, a note and two claim buttons
 * below. The clock and the note start empty, and both claim buttons call back into the script.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Menu;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The free hunt that comes every 24 hours.</summary>
internal static class TimedRewardDialog
{
    private const int Days = 7;

    public static void Build(MenuKit kit)
    {
        MyTimeRewardScript reward = kit.TimedReward;
        Dialog dialog = kit.Dialogs.Dialog("Timed Reward Dialog", "Free hunt", 1080f);
        dialog.Message("Every 24 hours the guide takes you straight to the next of these hunts.");
        Entity week = dialog.Body.Row("Days", Place.TopBand(0f, 196f), 12f);
        // The script gets the markers in level order, so Days[0] is level 1 and Days[6] is level
        // 7.
        reward.Days = [.. Enumerable.Range(1, Days).Select(level => Marker(kit, week, level))];
        Entity clock = dialog.Body.Row("Clock", Place.TopBand(0f, 36f), 12f);
        clock.Picture(Emblems.Hourglass, Place.Sized(32f, 32f));
        reward.RemainingTimeText = clock.Text("", TextStyles.Number with { Color = Palette.Gold });
        reward.lockedLevelNote = dialog.Message("");
        reward.ClaimButton = dialog.Buttons.PrimaryButton("Claim", clicked: reward.ClickOnClaimReward).OnEnter();
        reward.ClaimVedioAdBtn = kit.Rewarded(dialog.Buttons.AdButton("Claim now", clicked: reward.ClickOnClaimAd).OnEnter());
        reward.panel = dialog.Root;
        dialog.CloseButton();
    }

    private static Entity Marker(MenuKit kit, Entity week, int level)
    {
        Entity marker = week.Box($"Day {level}", Place.Sized(136f, 188f)).Surface(Palette.Raised, edge: Palette.Action);
        marker.Photo(MenuKit.Portrait(level), Place.Fill(6f, 6f, 6f, 56f), 8f);
        Entity names = marker.Box("Names", Place.BottomBand(8f, 42f, 4f));
        names.Text($"Level {level}", TextStyles.Caption with { Size = 16f }, Place.TopBand(0f, 22f));
        names.Text(kit.CreatureName(level), TextStyles.Small with { Size = 14f }, Place.BottomBand(0f, 20f));
        // The cover is added after the photo and names so that it lies over them and dims them. It
        // has a name of its own, and reaches 0.5 past the marker on each side to take in its edge.
        marker.Shape(Place.Fill(-0.5f), Palette.Night.WithAlpha(0.45f), Widgets.CardRadius).Named("Cover").Entity
            .Add(new UiBorder { Color = Palette.Raised, Radius = Widgets.CardRadius, Width = 2.5f });
        return marker;
    }
}
