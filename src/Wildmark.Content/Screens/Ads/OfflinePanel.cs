/*
 * Builds an offline reward gate together with the dialog it works through, and returns the canvas
 * that holds both. The gate is made first, with its reward data, because the two buttons take its
 * methods as their handlers. The dialog's root, prize picture, labels and buttons are then written
 * into the gate's fields as they are created.
 */
using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The offline reward gate with its panel.</summary>
public static class OfflinePanel
{
    /// <summary>
    /// One name gives the rifle's index, its large picture and the displayed text, so the three
    /// change together. It must be a name that Armoury.IndexOf can find.
    /// </summary>
    public const string RewardRifle = "Trailhand";

    public static Entity Build()
    {
        var gate = new InternetOfflineRewardGate
        {
            sniperRewardIndex = Armoury.IndexOf(RewardRifle),
            sniperGunsData = RifleCatalogue.Create(),
            gunRewardDisplayName = RewardRifle,
            gunRewardSprite = RiflePictures.Large(Armoury.IndexOf(RewardRifle)),
            coinRewardSprite = Emblems.Coins,
        };

        Entity canvas = Widgets.Canvas("Offline Reward Gate", CanvasOrder.System).OverWholeWindow().With(gate);
        Dialog dialog = canvas.Dialog("Offline Panel", "Stay connected", 580f);
        dialog.Panel.Add<WindowFit>();
        gate.offlinePanel = dialog.Root;
        dialog.Body.Text("Your reward for reconnecting", TextStyles.Tag);
        gate.rewardTypeIconImage = dialog.Prize(null, 360f, 136f);
        gate.rewardNameText = dialog.Body.Text("", TextStyles.Heading with { Size = 24f, Color = Palette.Gold });
        gate.statusText = dialog.Message("");
        gate.noThanksBtn = dialog.Buttons.SecondaryButton("No thanks", clicked: gate.NoThanksBtn).OnEscape();
        gate.claimBtn = dialog.Buttons.PrimaryButton("Claim", clicked: gate.TryClaimAfterReconnect).OnEnter();

        // Offline, a click on the greyed button is answered in the status line.
        gate.claimBtn.Refused += gate.TryClaimAfterReconnect;
        return canvas;
    }
}
