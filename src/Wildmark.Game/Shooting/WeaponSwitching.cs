using System.Diagnostics.CodeAnalysis;
using Wildmark.Game.Rewards;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Game.State;
using Wildmark.Platform.Input;

namespace Wildmark.Game.Shooting;

/// <summary>The weapon holder. Its children are the rifles in the order of the catalogue, and it keeps one of them in hand.</summary>
public sealed class WeaponSwitching : Component
{
    public int selectedWeapons;

    /// <summary>Set for good once the bonus rifle is in hand.</summary>
    public bool bonusGunCycleSuppressed;

    /// <summary>Shown while the rifle in hand has a scope.</summary>
    [MayBeUnset]
    public Entity? btnZoom;

    /// <summary>The part of the HUD that the rifles hide while they are scoped.</summary>
    [MayBeUnset]
    public Entity? topBar;

    public WeaponsData? sniperGunsData;

    private int RifleCount => Entity.Children.Count;

    public static int GetWeaponDataCount(WeaponsData? weaponsData) => weaponsData?.weaponData.Count ?? 0;

    public void SelectWeapons()
    {
        TakeInHand(selectedWeapons);
        IsSniper(selectedWeapons);
    }

    public void SetSelectedWeaponAndApply(int weaponIndex)
    {
        if (RifleCount == 0)
            return;

        selectedWeapons = Math.Clamp(weaponIndex, 0, RifleCount - 1);
        SelectWeapons();
    }

    public void SetBonusGunCycleSuppressed(bool suppressed) => bonusGunCycleSuppressed = suppressed;

    /// <summary>Lends the player another rifle; the selection and the scope button stay as they are.</summary>
    public void ChangeGunOnReward(int n) => TakeInHand(n);

    /// <summary>Brings the scope button and the offer of a scope into line with one of the rifles.</summary>
    public void IsSniper(int weaponNumber)
    {
        RefreshZoomButtonForWeaponRoot(Entity.Children.ElementAtOrDefault(weaponNumber));
        RewardedScopeUnlock.Instance.IfSet()?.SyncRewardedScopeButtonFromActiveWeapon();
    }

    public void RefreshZoomButtonForWeaponRoot(Entity? weaponRoot) =>
        btnZoom.IfSet()?.Active = RifleController.On(weaponRoot) is { SupportsZoomButton: true };

    /// <summary>A rifle beyond the catalogue keeps its own values.</summary>
    public void ApplyWeaponStatsToWeapon(Entity? weaponObj, int globalGunIndex)
    {
        if (!TryResolveWeaponDataByGlobalIndex(globalGunIndex, out WeaponsData? data, out int row)
            || RifleController.On(weaponObj) is not { } rifle)
        {
            return;
        }

        rifle.range = MathF.Max(0f, data.GetBaseRange(row));
        rifle.accuracy = data.GetBaseAccuracy01(row);
        rifle.damage = MathF.Max(0f, data.GetBaseDamage(row));
    }

    /// <summary>Finds the catalogue and its row for one of the holder's rifles.</summary>
    public bool TryResolveWeaponDataByGlobalIndex(int globalGunIndex, [NotNullWhen(true)] out WeaponsData? data, out int localIndex)
    {
        bool isListed = globalGunIndex >= 0 && globalGunIndex < GetWeaponDataCount(sniperGunsData);
        (data, localIndex) = isListed ? (sniperGunsData, globalGunIndex) : (null, -1);
        return data is not null;
    }

    public bool TryGetWeaponAnalyticsNameForGlobalIndex(int globalGunIndex, [NotNullWhen(true)] out string? name)
    {
        name = sniperGunsData?.Row(globalGunIndex) is { name.Length: > 0 } row ? row.name : null;
        return name is not null;
    }

    protected override void OnStart() => SelectWeapons();

    protected override void OnFrame()
    {
        int step = MathF.Sign(Controls.Axis(ControlNames.CycleRifle));
        if (!bonusGunCycleSuppressed && step != 0 && RifleCount > 0)
            SetSelectedWeaponAndApply((selectedWeapons + step + RifleCount) % RifleCount);
    }

    private void TakeInHand(int index)
    {
        // The rifles share cameras and overlays, so the old one lets go of them before the new one takes them.
        Entity? chosen = Entity.Children.ElementAtOrDefault(index);
        foreach (Entity rifle in Entity.Children.Where(rifle => rifle != chosen))
            rifle.Active = false;

        chosen?.Active = true;
        ApplyWeaponStatsToWeapon(chosen, index);
    }
}
