/*
 * Maps each kind of rewarded ad to the action that pays it out. Grant looks the kind up in one
 * table and runs its action, which finds the receiving component at that moment, since receivers
 * come and go with scenes. If the receiver is missing, the reward is not paid; some actions log a
 * warning and others return silently. Where an action reports to analytics, it does so after the
 * receiver was called, and for power-ups only if the receiver says that the reward applied.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.PinPull;
using Wildmark.Game.Rewards;
using static Wildmark.Game.Ads.AdsManager;
using static Wildmark.Game.State.FirebaseAnalyticsService;

namespace Wildmark.Game.Ads;

/// <summary>Hands the reward of a watched ad to the part of the game that owns it, and reports the grant to analytics.</summary>
internal static class RewardDispatch
{
    /// <summary>
    /// A kind without an entry is ignored by Grant. The indexer form means that a key entered twice
    /// does not throw; the later action replaces the earlier one. Lambdas and methods alike look up
    /// their receiver when run, not when the table is built.
    /// </summary>
    private static readonly Dictionary<RewardType, Action> Grants = new()
    {
        [RewardType.Store_Coin_Reward] = GrantStoreCoins,
        [RewardType.Level_Complete_Reward] = GrantDoubledCoins,
        [RewardType.Gun_Reward] = () => Log.Warning("AdsManager: Gun_Reward is no longer handled; Cut_Scene_Manager was removed."),
        [RewardType.TimeReward] = () => Stage.Find<MyTimeRewardScript>()?.AfterWatchingAd(),
        [RewardType.SkipLevel] = SkipLevel,
        [RewardType.DoubleCoinsPinPull] = () => GrantInPuzzle(puzzle => puzzle.OnDoubleRewardPinpul()),
        [RewardType.EnalePinPullMode] = () => MenuHandler.Instance?.OnCompleteEanblePinPull(),
        [RewardType.FreeGunTexture] = () => GunAllocationThroughReward.Instance?.OnrewardComplete(),
        [RewardType.FreeSniperGun] = GrantDiscount,
        [RewardType.Reserved_Legacy_FreeZombieGun] = () => WeaponsHandler.instance?.OnAdCompleteBuyZombieGun(),
        [RewardType.EnableHiddenDinosReward] = GrantThermalView,
        [RewardType.UnlockJungleNight] = () => UnlockWorld(menu => menu.OnRewardedUnlockJungleNight(), "jungle_night"),
        [RewardType.UnlockJungleSnow] = () => UnlockWorld(menu => menu.OnRewardedUnlockJungleSnow(), "jungle_snow"),
        [RewardType.UnlockJungleDesert] = () => UnlockWorld(menu => menu.OnRewardedUnlockJungleDesert(), "jungle_desert"),
        [RewardType.BonusGunReward] = GrantBonusRifle,
        [RewardType.RewardedScopeUnlock] = GrantScope,
    };

    /// <summary>Does nothing for a retired kind.</summary>
    public static void Grant(RewardType reward) => Grants.GetValueOrDefault(reward)?.Invoke();

    private static void GrantStoreCoins()
    {
        // Expect has already logged the warning when this returns early.
        if (Expect(LoadedMenu.Handler, "active MenuHandler", "store coins") is not { } menu)
            return;

        menu.RewardCoins();
        LogEvent("rewardedad_Store_Coins_granted");
    }

    private static void GrantDoubledCoins()
    {
        if (Expect(Stage.Find<GameCompleteManager>(), "active GameCompleteManager", "level-complete 2x coins") is not { } results)
            return;

        // The doubling is left to the results screen, which is reopened with the gotReward status.
        results.OpenPanel(GameCompleteManager.GameStatus.gotReward);
        LogEvent("rewardedad_GameComplete_2x_Coins_granted");
    }

    private static void SkipLevel()
    {
        // The hunt, the results screen and the puzzle are tried in turn and do not exclude each
        // other. The first two act only if their LevelSkipBool is set, which tells that the skip
        // was asked for there.
        if (GameManagerScript.Instance.IfSet() is { LevelSkipBool: true } hunt)
            hunt.SkipLevelFun();
        if (GameCompleteManager.Instance.IfSet() is { LevelSkipBool: true } results)
            results.SkipLevelFun();

        GrantInPuzzle(puzzle => puzzle.OnSkipLevelPinpulCom());
    }

    private static void GrantInPuzzle(Action<GameManagerPinPull> grant)
    {
        // Outside the puzzle there is nothing to grant, which is normal for SkipLevel, so no
        // warning is logged.
        if (GameManagerPinPull.Instance is not { } puzzle)
            return;

        grant(puzzle);
        // The banner is shown after the grant, for both puzzle rewards.
        GameManagerPinPull.ShowSmartBanner();
    }

    private static void GrantDiscount()
    {
        if (WeaponsHandler.instance is not { } store)
            return;

        store.OnAdCompleteBuySniper();
        // The returned flag is ignored because the name itself is tested below: a blank or missing
        // one is reported as "unknown".
        WeaponsHandler.TryConsumePendingRewardedGunContext(out string? rifle);
        LogEvent("rewardedad_gun_discount_granted", CreateParam("gun_name", string.IsNullOrWhiteSpace(rifle) ? "unknown" : rifle));
    }

    private static void GrantThermalView()
    {
        // A missing toggle gives null, which is not equal to true, so neither that nor a refused
        // unlock is reported as granted.
        if (Expect(Stage.Find<RenderFeatureToggle>(), "active RenderFeatureToggle", "thermal unlock")?.EnableHiddenDinos() == true)
            LogEvent("rewardedad_thermal_vision_granted");
    }

    /// <summary>
    /// The world name goes only to analytics; the unlock itself is the menu call that is passed in.
    /// </summary>
    private static void UnlockWorld(Action<MenuHandler> unlock, string world)
    {
        if (MenuHandler.Instance is not { } menu)
            return;

        unlock(menu);
        LogEvent("rewardedad_environment_unlock_granted", CreateParam("environment", world));
    }

    private static void GrantBonusRifle()
    {
        if (Expect(RewardedBonusGunSwap.Instance, nameof(RewardedBonusGunSwap), "bonus gun") is not { } swap)
            return;

        // The ad has been watched either way. A false result means that the swap changed nothing,
        // so it is logged without a granted event.
        if (swap.ApplyBonusGunAfterReward())
            ReportPowerUp("plasma gun", "rewardedad_plasma_gun_granted");
        else
            ReportUnused(RewardType.BonusGunReward, "bonus gun swap", "already active or scene not ready");
    }

    private static void GrantScope()
    {
        if (Expect(RewardedScopeUnlock.Instance, nameof(RewardedScopeUnlock), "scope unlock") is not { } scope)
            return;

        // Follows the same rule as the bonus rifle: only a scope that was really unlocked counts
        // as granted.
        if (scope.ApplyScopeUnlockAfterReward())
            ReportPowerUp("scope unlock", "rewardedad_scope_unlock_granted");
        else
            ReportUnused(RewardType.RewardedScopeUnlock, "scope unlock", "wrong weapon, already unlocked, or scene not ready");
    }

    private static void ReportPowerUp(string powerUp, string eventName)
    {
        LogEvent(eventName);
        Log.Info($"AdsManager: rewarded {powerUp} granted — Firebase event {eventName} logged.");
    }

    private static void ReportUnused(RewardType reward, string powerUp, string reasons) =>
        Log.Info($"AdsManager: {reward} reward received but {powerUp} did not apply ({reasons}).");

    /// <summary>
    /// Passes the receiver through and warns when it is null, so that callers can test and name it
    /// in one pattern.
    /// </summary>
    private static T? Expect<T>(T? receiver, string receiverName, string purpose)
        where T : Component
    {
        if (receiver is null)
            Log.Warning($"AdsManager: no {receiverName} found for rewarded {purpose}.");
        return receiver;
    }
}
