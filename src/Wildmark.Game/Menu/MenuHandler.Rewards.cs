/*
 * Shows the menu's reward panels and the badge that tells of remaining spins. The methods only
 * display: none of them adds coins or unlocks a gun, so the caller must grant the reward itself.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    public Entity NoInternetPanel = null!;
    public Entity GotGunReward = null!;
    public Entity notificationSpin = null!;
    public Entity notificationRewardPanel = null!;
    public UiImage notificationRewardIconImage = null!;
    public Label notificationRewardText = null!;
    public Sprite? notificationRewardCashSprite;
    public int spinRemaining;

    public void ShowGotGunReward() => GotGunReward.Active = true;

    public void CloseGotGunReward() => GotGunReward.Active = false;

    public void ShowNotificationRewardPanel(bool isGunReward, int coins, string? customText, Sprite? gunSpriteOverride)
    {
        notificationRewardIconImage.Sprite = isGunReward ? gunSpriteOverride : notificationRewardCashSprite;
        // Without a sprite the image is switched off, so no empty picture shows.
        notificationRewardIconImage.Enabled = notificationRewardIconImage.Sprite is not null;
        // A negative amount reads as zero: -5 gives "0 cash claimed from notification reward."
        string plainText = isGunReward
            ? "New gun unlocked from notification reward."
            : $"{Math.Max(coins, 0)} cash claimed from notification reward.";
        // Custom text wins unless it is null or blank.
        notificationRewardText.Text = string.IsNullOrWhiteSpace(customText) ? plainText : customText;
        notificationRewardPanel.Active = true;
    }

    public void CloseNotificationRewardPanel() => notificationRewardPanel.Active = false;

    public void ClickOnDailyRewardBtn()
    {
        // The gift's panel belongs to DailyReward, which opens it by itself.
    }

    /// <summary>Shows the wheel's badge while a spin remains.</summary>
    public void SpinNotiCheck()
    {
        // On a low-end device the badge keeps the state it had, whatever spinRemaining says.
        if (!IsLowEndDevice)
            notificationSpin.Active = spinRemaining > 0;
    }
}
