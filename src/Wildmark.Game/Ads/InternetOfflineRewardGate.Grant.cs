/*
 * Decides and carries out the reward for reconnecting: a locked rifle if there is one to give,
 * otherwise coins. TryGrantGunOrFallback grants the rifle at once when the menu's catalogue is
 * loaded; elsewhere it stores the rifle's index in the preferences. TryApplyPendingUnlock later
 * turns that stored index into a real unlock, once a catalogue is available.
 * GetPredictedRewardResult changes no reward and only tells the panel what to promise.
 */
using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

public sealed partial class InternetOfflineRewardGate
{
    public int sniperRewardIndex;
    public int fallbackCoins = 500;

    /// <summary>Tells, away from the menu, whether the rifle is owned. Rifles are only ever granted in the store's catalogue.</summary>
    public WeaponsData? sniperGunsData;

    private enum RewardResult
    {
        GunUnlocked,
        PendingGunUnlock,
        FallbackCoins,
    }

    /// <summary>
    /// A negative setting counts as 0, so the fallback cannot take coins away.
    /// </summary>
    private int FallbackAmount => Math.Max(0, fallbackCoins);

    private static void TryApplyPendingUnlock()
    {
        if (!PersistentPrefs.HasKey(PrefKeys.PendingInternetSniperUnlockIndex) || LoadedMenu.Catalogue is not { } catalogue)
            return;

        int index = PersistentPrefs.GetInt(PrefKeys.PendingInternetSniperUnlockIndex, -1);
        // The key is deleted before the row is checked, so an index that is out of range or
        // already owned is dropped instead of being retried at each scene load.
        PersistentPrefs.DeleteKey(PrefKeys.PendingInternetSniperUnlockIndex);
        if (catalogue.Row(index) is not { isLocked: true })
            return;

        WeaponProgressService.Grant(catalogue, index);
        Log.Info(LogPrefix + "applied pending sniper unlock.");
    }

    private RewardResult GetPredictedRewardResult() =>
        CurrentCatalogue()?.Row(sniperRewardIndex) is { isLocked: true } && !IsRifleQueued()
            ? RewardResult.GunUnlocked
            : RewardResult.FallbackCoins;

    private bool IsRifleQueued() => PersistentPrefs.GetInt(PrefKeys.PendingInternetSniperUnlockIndex, -1) == sniperRewardIndex;

    private WeaponsData? CurrentCatalogue()
    {
        if (LoadedMenu.Catalogue is { } store)
            return store;

        // The fallback data goes through ApplyOnSceneStart before its lock flags are read.
        if (sniperGunsData is not null)
            WeaponProgressService.ApplyOnSceneStart(sniperGunsData);
        return sniperGunsData;
    }

    private RewardResult TryGrantGunOrFallback()
    {
        WeaponsData? catalogue = CurrentCatalogue();
        WeaponsData.Weapons? row = catalogue?.Row(sniperRewardIndex);
        // A missing catalogue is not a fault here, since the rifle can still be queued by index;
        // only a negative index or a loaded catalogue without that row is.
        if (sniperRewardIndex < 0 || (catalogue is not null && row is null))
        {
            string fault = sniperRewardIndex < 0 ? "invalid sniperRewardIndex" : "sniperRewardIndex is out of range";
            Log.Warning($"{LogPrefix}{fault}. Granting fallback coins.");
            return GrantFallbackCoins();
        }

        // Queuing a rifle that is owned, or queued already, would come to nothing.
        if (row is { isLocked: false } || IsRifleQueued())
        {
            Log.Info(LogPrefix + "reward gun already unlocked. Granting fallback coins.");
            return GrantFallbackCoins();
        }

        if (LoadedMenu.Catalogue is not { } store)
        {
            // One key holds one index, and IsRifleQueued reads it to turn the next claim for the
            // same rifle into coins.
            PersistentPrefs.SetInt(PrefKeys.PendingInternetSniperUnlockIndex, sniperRewardIndex);
            Log.Info(LogPrefix + "weapons context not available. Queued sniper unlock.");
            return RewardResult.PendingGunUnlock;
        }

        WeaponProgressService.Grant(store, sniperRewardIndex);
        Log.Info(LogPrefix + "sniper gun unlocked through internet reward.");
        return RewardResult.GunUnlocked;
    }

    private RewardResult GrantFallbackCoins()
    {
        Wallet.Add(FallbackAmount);
        if (LoadedMenu.Handler is { } menu)
            menu.Set_Coins();
        else
            Log.Info(LogPrefix + "MenuHandler not found; coin UI refresh skipped for this scene.");

        Log.Info($"{LogPrefix}fallback coins granted = {FallbackAmount}.");
        return RewardResult.FallbackCoins;
    }
}
