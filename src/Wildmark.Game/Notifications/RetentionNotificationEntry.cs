using Wildmark.Platform.UI;

namespace Wildmark.Game.Notifications;

/// <summary>One notification of an authored plan. In the texts of a reward, "{0}" stands for the coins.</summary>
public sealed class RetentionNotificationEntry
{
    public bool isReward;
    public int minutesAfterNoon;
    public string title = "Hunt is on!";
    public string body = "Open the game today.";
    public string androidSmallIconId = "";
    public string androidLargeIconId = "";

    // Where not blank, these replace the plain ones while the rifle on offer is locked.
    public string gunRewardSmallIconId = "";
    public string gunRewardLargeIconId = "";
    public string gunRewardTitle = "";
    public string gunRewardBody = "";

    // And these when the player owns it.
    public string cashFallbackSmallIconId = "";
    public string cashFallbackLargeIconId = "";
    public string cashFallbackTitle = "";
    public string cashFallbackBody = "";

    // For the menu's panel after the grant.
    public string panelGunRewardText = "";
    public string panelCashRewardText = "";
    public Sprite? panelGunRewardSprite;

    public int coinAmount = 200;

    /// <summary>The catalogue row to unlock, or -1 for coins only.</summary>
    public int sniperIndex = -1;
}
