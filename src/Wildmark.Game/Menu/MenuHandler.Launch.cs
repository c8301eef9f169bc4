/*
 * Takes the player from the chosen environment into the hunt.
 * LaunchGameplayAfterEnvironmentSelection stores what gameplay needs, shows the loading panel and
 * starts the Launch routine. That routine may hold the load behind an interstitial, until the ad
 * reports its end or a deadline passes, and then loads the gameplay scenes.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>
    /// Raised by OnRewardedUnlock and used up by the next Launch, so it spares the player one
    /// interstitial only.
    /// </summary>
    private static bool _skipNextMenuLoadingInterstitialAfterRewardedEnvUnlock;

    public float menuLoadingInterstitialTimeoutSeconds = 12f;

    private bool _menuLoadingInterstitialGateActive;

    /// <summary>
    /// Each condition must hold; without a RemoteConfigManager no ad is wanted.
    /// </summary>
    private static bool IsLaunchInterstitialWanted =>
        InternetConnectivityWatcher.IsOnline
        && RemoteConfigManager.Instance is { } remote
        && remote.GetBool(AdsStatus.Ads_Enabled)
        && remote.GetBool(AdsStatus.Interstitial_Enabled)
        && remote.GetBool(RemoteConfigManager.MenuLoadingInterstitialEnabledKey, false);

    public void LaunchGameplayAfterEnvironmentSelection()
    {
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMenuLaunch, true);
        Entity.Require<WeaponsHandler>().PersistSelectedSniperForGameplay();
        // Levels count from 1, so a selection of 0 loads level 1.
        LevelsHandler.PrepareLevelSlotLoad(Math.Max(HuntSelection.LevelNumber, 1));
        PersistentPrefs.Save();
        EnsureEnvironmentExists();
        SwitchTo(Selected_Menu.LoadingMenu);
        StartRoutine(Launch());
    }

    public void NotifyMenuLoadingInterstitialFinished() => _menuLoadingInterstitialGateActive = false;

    private static void EnsureEnvironmentExists()
    {
        string name = GameplayEnvironmentSceneLoader.ResolveAdditiveEnvironmentSceneName();
        if (Stage.CanLoad(name))
            return;

        Log.Warning($"MenuHandler: Additive environment scene '{name}' is missing; using default '{SceneNames.JungleDay}'.");
        // Overwrites the stored choice, so later launches use the default too.
        SetAdditiveEnvironmentScene(SceneNames.JungleDay);
    }

    private IEnumerable<Wait> Launch()
    {
        yield return Wait.NextFrame;
        bool hasJustSeenAd = _skipNextMenuLoadingInterstitialAfterRewardedEnvUnlock;
        _skipNextMenuLoadingInterstitialAfterRewardedEnvUnlock = false;
        if (!hasJustSeenAd && IsLaunchInterstitialWanted && AdsManager.Instance is { } ads)
        {
            _menuLoadingInterstitialGateActive = true;
            // The gate is raised before this call because the callback may run at once; raised
            // afterwards, it would stay up until the deadline.
            ads.TryShowLevelStartInterstitial(NotifyMenuLoadingInterstitialFinished);
            // The wait lasts at least one second: a setting of 0 gives 1, and 12 stays 12.
            float deadline = Clock.RealTime + MathF.Max(menuLoadingInterstitialTimeoutSeconds, 1f);
            yield return Wait.Until(() => !_menuLoadingInterstitialGateActive || Clock.RealTime >= deadline);
        }

        GameplayEnvironmentSceneLoader.LoadGameplayStack();
    }
}
