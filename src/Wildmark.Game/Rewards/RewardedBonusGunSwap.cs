using Wildmark.Game.Ads;
using Wildmark.Game.Shooting;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Rewards;

/// <summary>Swaps the rifle in hand for the bonus rifle until the level ends, in return for an ad.</summary>
public sealed class RewardedBonusGunSwap : RewardedOffer
{
    public Entity bonusGunRoot = null!;
    public Entity RewardedBonusGunBtn = null!;

    [MayBeUnset]
    public WeaponSwitching? weaponSwitching;

    public static RewardedBonusGunSwap? Instance { get => field.IfSet(); private set; }

    /// <summary>The bonus rifle once it has been granted.</summary>
    internal Entity? RifleInHand { get; private set; }

    public void ShowRewardAdForBonusGun() => RequestAd(AdsManager.RewardType.BonusGunReward);

    /// <summary>False when it is in hand already, or the scene is not ready.</summary>
    public bool ApplyBonusGunAfterReward()
    {
        if (!bonusGunRoot.IsSet())
        {
            Warn("assign bonusGunRoot.");
            return false;
        }

        if (RifleInHand is not null || RequireRifles(weaponSwitching) is not { } holder)
            return false;

        GetActiveWeaponRoot(holder)?.Active = false;
        RifleInHand = bonusGunRoot;
        bonusGunRoot.Active = true;
        RewardedBonusGunBtn.Hide();
        holder.SetBonusGunCycleSuppressed(true);
        RewardedScopeUnlock.Instance?.SyncRewardedScopeButtonFromActiveWeapon();
        holder.RefreshZoomButtonForWeaponRoot(bonusGunRoot);
        return true;
    }

    protected override void OnCreate()
    {
        if (YieldsTo(Instance))
            return;

        Instance = this;
        RegisterButton(RewardedBonusGunBtn?.Get<Button>());
    }
}
