using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Rewards;

/// <summary>What the power-ups of a hunt share: a HUD button that follows the rewarded state, and the way to ask for the ad.</summary>
public abstract class RewardedOffer : Component
{
    private Button? _registeredButton;

    /// <summary>The weapon holder on the player's rig; of two rigs, the one in use.</summary>
    public static WeaponSwitching? ResolveWeaponSwitchingFromGameManagerOnly()
    {
        if (GameManagerScript.Instance.IfSet() is not { } hunt)
            return null;

        (Entity? sniper, Entity? other) = (hunt.Sniper_Controller.IfSet(), hunt.Rfps_Controller.IfSet());
        Entity? rig = sniper is not { Active: true } && other is { Active: true } ? other : sniper ?? other;
        return rig?.GetInChildren<WeaponSwitching>(includeInactive: true);
    }

    public static Entity? GetActiveWeaponRoot(WeaponSwitching? holder) =>
        holder?.Entity.Children.FirstOrDefault(rifle => rifle.Active) ?? holder?.Entity.Children.ElementAtOrDefault(holder.selectedWeapons);

    /// <summary>The scene's own choice of weapon holder, or else the one on the player's rig.</summary>
    protected static WeaponSwitching? ResolveWeaponSwitching(WeaponSwitching? assigned) =>
        assigned.IfSet() ?? ResolveWeaponSwitchingFromGameManagerOnly();

    /// <summary>The weapon holder if it has any rifle; otherwise warns.</summary>
    protected WeaponSwitching? RequireRifles(WeaponSwitching? assigned)
    {
        if (ResolveWeaponSwitching(assigned) is { Entity.Children.Count: > 0 } holder)
            return holder;

        Warn("no WeaponSwitching with weapon children.");
        return null;
    }

    /// <summary>Destroys this component when another of its kind is live, and tells whether it did.</summary>
    protected bool YieldsTo(RewardedOffer? live)
    {
        if (live is null)
            return false;

        Log.Warning($"{GetType().Name}: duplicate instance on {Entity.Name}; destroying.");
        Destroy();
        return true;
    }

    protected void RegisterButton(Button? button) => HandleRewardedAdButtons.Register(_registeredButton = button);

    protected void RequestAd(AdsManager.RewardType reward, string withoutService = "AdsManager missing.")
    {
        if (AdsManager.Instance is { } ads)
            ads.ShowRewardedOnDemand(reward);
        else
            Warn(withoutService);
    }

    protected void Warn(string text) => Log.Warning($"{GetType().Name} on {Entity.Name}: {text}");

    protected override void OnDestroy() => HandleRewardedAdButtons.Unregister(_registeredButton);
}
