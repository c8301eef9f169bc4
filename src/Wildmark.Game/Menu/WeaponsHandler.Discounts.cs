using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class WeaponsHandler
{
    private const int NoTier = -1;
    private const int OfferLabelChildIndex = 1;
    private const string Skipped = "Rewarded gun discount skipped: ";

    private static string? _pendingRewardedGunName;
    private static int _pendingRewardedDiscountTier = NoTier;

    /// <summary>One offer for each tier of discount; its second child holds the label.</summary>
    public Entity[] sniperRewardAdButtons = [];

    /// <summary>Hands the request in flight to its analytics event, and forgets it.</summary>
    public static bool TryConsumePendingRewardedGunContext(out string? gunName, out int tier)
    {
        (gunName, tier) = (_pendingRewardedGunName, _pendingRewardedDiscountTier);
        (_pendingRewardedGunName, _pendingRewardedDiscountTier) = (null, NoTier);
        return !string.IsNullOrWhiteSpace(gunName);
    }

    public static bool TryConsumePendingRewardedGunContext(out string? gunName) => TryConsumePendingRewardedGunContext(out gunName, out _);

    /// <summary>Lowers a locked rifle's price by its next tier. A rifle whose price reaches nothing is unlocked.</summary>
    public static bool TryApplyRewardedGunDiscount(WeaponsData? gunsData, int selectedIndex)
    {
        if (gunsData is null)
            return Skip(Log.Warning, "guns data is missing.");
        if (gunsData.Row(selectedIndex) is not { } rifle)
            return Skip(Log.Warning, "selected index is out of range.");
        if (!rifle.isLocked)
            return Skip(Log.Info, "gun is already unlocked.");
        if (rifle.GetActiveRewardDiscountTierCount() == 0)
            return Skip(Log.Info, "no discount tiers configured for this weapon.");

        int next = rifle.rewardDiscountStepsConsumed;
        int tier = _pendingRewardedDiscountTier < 0 ? next : _pendingRewardedDiscountTier;
        if (tier != next || !HasTierLeft(rifle))
            return Skip(Log.Warning, $"tier mismatch (expected={next}, got={tier}).");

        ApplyNextTier(rifle);
        WeaponProgressService.SaveMerged(gunsData);
        return true;
    }

    /// <summary>Asks for a rewarded ad for the highlighted rifle's next tier.</summary>
    public void ClickOnSniperRewardDiscount()
    {
        if (!IsValid(tempSelectedSniper))
            return;

        WeaponsData.Weapons rifle = sniperGunsData.weaponData[tempSelectedSniper];
        if (!InternetConnectivityWatcher.IsOnline)
        {
            Menu.NoInternetPanel.Active = true;
        }
        else if (rifle.isLocked && HasTierLeft(rifle))
        {
            string name = rifle.name.Length > 0 ? rifle.name : $"sniper_{tempSelectedSniper}";
            _pendingRewardedGunName = string.IsNullOrWhiteSpace(name) ? "unknown" : name;
            _pendingRewardedDiscountTier = rifle.rewardDiscountStepsConsumed;
            MenuActions.RequestRewardedAd(AdsManager.RewardType.FreeSniperGun);
        }
    }

    /// <summary>The tiers are taken in order, whichever offer is pressed.</summary>
    public void ClickOnSniperRewardDiscount(int tierIndex) => ClickOnSniperRewardDiscount();

    public void ClickOnNextSniperRewardDiscount() => ClickOnSniperRewardDiscount();

    public void ClickOnFreeSniperGun() => ClickOnSniperRewardDiscount();

    public void OnAdCompleteBuyZombieGun()
    {
        // The rifles of that mode are retired, so their reward grants nothing.
    }

    public void OnAdCompleteBuySniper()
    {
        Log.Info("BuySniperOnAd");
        bool granted = TryApplyRewardedGunDiscount(sniperGunsData, tempSelectedSniper);
        PersistSelectedSniperForGameplay();
        Sniper_Gun_Status(tempSelectedSniper);
        if (granted)
            Menu.ShowGotGunReward();
    }

    private static bool HasTierLeft(WeaponsData.Weapons rifle) =>
        rifle.rewardDiscountStepsConsumed < rifle.GetActiveRewardDiscountTierCount();

    private static bool Skip(Action<string> log, string reason)
    {
        log(Skipped + reason);
        return false;
    }

    private static void ApplyNextTier(WeaponsData.Weapons rifle)
    {
        if (rifle.rewardReferencePrice <= 0)
            rifle.rewardReferencePrice = Math.Max(rifle.price, 1);

        int percent = rifle.GetCumulativeRewardDiscountPercentThroughTier(rifle.rewardDiscountStepsConsumed++);
        rifle.price = Math.Max((int)MathF.Round((1f - percent / 100f) * rifle.rewardReferencePrice), 0);
        rifle.isLocked = rifle.price > 0;
    }

    /// <summary>
    /// Only the next tier's offer is on show: every offer asks for that tier, whichever is pressed, so a later tier's offer
    /// would promise what it does not give.
    /// </summary>
    private void RefreshSniperRewardOfferUI(WeaponsData.Weapons rifle)
    {
        int steps = rifle.rewardDiscountStepsConsumed;
        for (int tier = 0; tier < sniperRewardAdButtons.Length; tier++)
        {
            Entity offer = sniperRewardAdButtons[tier];
            offer.Active = rifle.isLocked && tier == steps && HasTierLeft(rifle);
            offer.Children[OfferLabelChildIndex].GetInChildren<Label>()?.Text = rifle.GetRewardTierButtonLabel(tier, steps);
        }

        HandleRewardedAdButtons.Refresh();
    }
}
