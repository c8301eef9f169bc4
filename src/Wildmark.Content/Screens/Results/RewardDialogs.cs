/*
 * Builds two dialogs and gives their parts to GameCompleteManager, which fills the blank texts.
 * The trophy dialog is handed over by its root, the coin dialog by its canvas, so they are shown
 * in different ways.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Results;

/// <summary>The dialogs over the results: a new Pro Hunt trophy, and the doubled coins.</summary>
public static class RewardDialogs
{
    public static void Build(Scene scene, GameCompleteManager results)
    {
        Dialog trophy = scene.Canvas("Trophy", CanvasOrder.Dialog).Dialog("Trophy Panel", "Trophy won");
        results.proHuntTrophyPanel = trophy.Root.With(new SoundCue { Clip = SoundBank.Star });
        results.proHuntTrophyImage = trophy.Prize(Emblems.Trophy, 300f, 225f);
        results.proHuntTrophyText = trophy.Body.Text("", TextStyles.Heading with { Color = Palette.Gold }, Place.TopBand(0f, 28f));
        // Both arrays follow LevelTrack.All, so one index gives the picture and the text of the
        // same level. Slots count from 0 and pictures from 1.
        results.proHuntTrophySprites = [.. LevelTrack.All.Select((_, slot) => Trophies.Picture(slot + 1))];
        results.proHuntTrophyTexts = [.. LevelTrack.All.Select(level => level.Trophy)];
        trophy.Buttons.SecondaryButton("Trophy room", clicked: results.OnClickTrophyRoomButton);
        trophy.Buttons.PrimaryButton("Continue", clicked: trophy.Close).OnEnter().OnEscape();

        // The controller shows this one by switching its canvas.
        Entity canvas = scene.Canvas("Doubled Coins", CanvasOrder.Dialog);
        results.gotRewardPanel = canvas.Require<UiCanvas>();
        results.gotRewardPanel.Enabled = false;
        Dialog coins = canvas.Dialog("Reward Panel", "Coins doubled");
        // The dialog is opened once inside the disabled canvas, so enabling the canvas is enough
        // to show it. Collect therefore calls the controller and does not close the dialog.
        coins.Open();
        coins.Prize(Emblems.Coins);
        results.rewardCoinText = coins.Body.Text("", TextStyles.Heading with { Color = Palette.Gold }, Place.TopBand(0f, 28f));
        coins.Buttons.PrimaryButton("Collect", clicked: results.Closed_Got_Rewarded).OnEnter().OnEscape();
    }
}
