using System.Diagnostics.CodeAnalysis;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Rewards;

/// <summary>Gives the rifles that have no scope one for the rest of the attempt, in return for an ad.</summary>
public sealed class RewardedScopeUnlock : RewardedOffer
{
    /// <summary>The button of this name under this component serves when the gameplay controller has none.</summary>
    public const string ButtonName = "Gameplay RewardedAD Scope Button";

    [MayBeUnset]
    public WeaponSwitching? weaponSwitching;

    public static RewardedScopeUnlock? Instance { get => field.IfSet(); private set; }

    public bool IsSessionRewardedScopeEarned { get; private set; }

    private static Entity? OfferButton => GameManagerScript.Instance.IfSet()?.btnRewardedScope.IfSet();

    public static bool TryGetGunScopeState(
        Entity? weaponRoot, out bool needsRewardedUnlock, out bool alreadyUnlocked, [NotNullWhen(true)] out RifleController? rifle)
    {
        rifle = RifleController.On(weaponRoot);
        (needsRewardedUnlock, alreadyUnlocked) = (rifle is { NeedsRewardedScopeUnlock: true }, rifle is { rewardedScopeUnlocked: true });
        return rifle is not null;
    }

    /// <summary>Whether a rifle has its scope from the reward; never for one that comes with a scope.</summary>
    public static bool IsScopeUnlocked(bool needsRewardedUnlock, bool gunFlagUnlocked) =>
        needsRewardedUnlock && (Instance is { IsSessionRewardedScopeEarned: true } || gunFlagUnlocked);

    public static void ClearRewardedScopeOnAllWeapons(WeaponSwitching? holder)
    {
        if (holder is null)
            return;

        foreach (Entity rifle in holder.Entity.Children)
            RifleController.On(rifle)?.SetRewardedScopeUnlocked(false);
        holder.RefreshZoomButtonForWeaponRoot(GetActiveWeaponRoot(holder));
    }

    public void ShowRewardAdForScope() => RequestAd(AdsManager.RewardType.RewardedScopeUnlock);

    /// <summary>False when the rifle in hand has no use for it.</summary>
    public bool ApplyScopeUnlockAfterReward()
    {
        if (!CanBeBoughtFor(GetActiveWeaponRoot(RequireRifles(weaponSwitching))))
            return false;

        IsSessionRewardedScopeEarned = true;
        SyncRewardedScopeButtonFromActiveWeapon();
        return true;
    }

    /// <summary>Passes an earned scope on to the rifle in hand, and offers one only where it can be bought.</summary>
    public void SyncRewardedScopeButtonFromActiveWeapon()
    {
        WeaponSwitching? holder = ResolveWeaponSwitching(weaponSwitching);
        Entity? rifle = RewardedBonusGunSwap.Instance?.RifleInHand ?? GetActiveWeaponRoot(holder);
        if (TryApplySessionScopeToRoot(rifle))
            holder?.RefreshZoomButtonForWeaponRoot(rifle);

        OfferButton?.Active = CanBeBoughtFor(rifle);
    }

    public bool TryApplySessionScopeToRoot(Entity? weaponRoot)
    {
        if (!IsSessionRewardedScopeEarned || RifleController.On(weaponRoot) is not { NeedsRewardedScopeUnlock: true } rifle)
            return false;

        rifle.SetRewardedScopeUnlocked(true);
        return true;
    }

    public void ResetSessionForLevelExit()
    {
        IsSessionRewardedScopeEarned = false;
        ClearRewardedScopeOnAllWeapons(weaponSwitching.IfSet());
        ClearRewardedScopeOnAllWeapons(ResolveWeaponSwitchingFromGameManagerOnly());
        OfferButton?.Active = false;
    }

    protected override void OnCreate()
    {
        if (YieldsTo(Instance))
            return;

        Instance = this;
        GameManagerScript.Instance.IfSet()?.btnRewardedScope ??= Entity.Find(ButtonName);
        RegisterButton(OfferButton?.Get<Button>());
    }

    private static bool CanBeBoughtFor(Entity? weaponRoot) =>
        TryGetGunScopeState(weaponRoot, out bool needsUnlock, out bool unlocked, out _)
        && needsUnlock && !IsScopeUnlocked(needsUnlock, unlocked);
}
