using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The offline reward gate with its panel.</summary>
public static class OfflinePanel
{
    public const int RewardRifle = 1;

    public static Entity Build()
    {
        WeaponsData catalogue = RifleCatalogue.Create();
        var gate = new InternetOfflineRewardGate
        {
            sniperRewardIndex = RewardRifle,
            sniperGunsData = catalogue,
            gunRewardDisplayName = catalogue.weaponData[RewardRifle].name,
            gunRewardSprite = RiflePictures.Large(RewardRifle),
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
