/*
 * Gives the menu one way each to ask for a rewarded ad, write the coin balance and find an
 * entity's tween.
 */
using System.Globalization;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Tweening;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>Small steps that the menu's components share.</summary>
internal static class MenuActions
{
    /// <summary>
    /// Does nothing while offline or when there is no ads manager.
    /// </summary>
    public static void RequestRewardedAd(AdsManager.RewardType reward)
    {
        if (InternetConnectivityWatcher.IsOnline)
            AdsManager.Instance?.ShowRewardedOnDemand(reward);
    }

    public static void ShowBalance(this Label[] labels)
    {
        foreach (Label label in labels)
            label.Text = Wallet.Coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null when the entity has no TweenAnimation or a disabled one.
    /// </summary>
    public static Tween? AuthoredTween(this Entity entity) => entity.Get<TweenAnimation>() is { Enabled: true } tween ? tween.Tween : null;
}
