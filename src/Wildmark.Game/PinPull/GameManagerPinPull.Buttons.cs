using Wildmark.Game.Ads;
using Wildmark.Game.Audio;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;

namespace Wildmark.Game.PinPull;

public sealed partial class GameManagerPinPull
{
    /// <summary>Whether the pause panel is open.</summary>
    public bool PanelOn;

    private bool _leavesPortrait;
    private bool _leaving;

    private static bool AreAdsEnabled => RemoteConfigManager.Instance?.GetBool(AdsStatus.Ads_Enabled) == true;

    private static AdsManager? ReachableAds => InternetConnectivityWatcher.IsOnline ? AdsManager.Instance : null;

    public static void ShowSmartBanner() => Guard.Run(() => ReachableAds?.ShowTopMidBanner());

    /// <summary>The audio manager plays it, so that it rings on through a scene change.</summary>
    public void ButtonClick()
    {
        if (SettingsManager.SfxEnabled)
            AudioManager.ResolveInstance()?.PlaySFX(Button_Click);
    }

    public void NextLevel()
    {
        PersistentPrefs.SetInt(PrefKeys.PinPullLevel, lvl + 1);
        LeaveFor(SceneNames.PinPull);
    }

    public void restartLevel()
    {
        HideSmartBanner();
        LeaveFor(SceneNames.PinPull);
    }

    public void onclickModes()
    {
        _leavesPortrait = true;
        LeaveFor(SceneNames.Menu);
    }

    public void skipLevel()
    {
        if (AreAdsEnabled)
            RequestAd(AdsManager.RewardType.SkipLevel);
    }

    public void On2XCoins()
    {
        if (!AreAdsEnabled)
            return;

        Withdraw(DoubleRewardBtn);
        RequestAd(AdsManager.RewardType.DoubleCoinsPinPull);
    }

    public void PauseGame()
    {
        // A pause pressed in the frame that a button leaves the scene would stop the next scene's clock.
        if (_leaving)
            return;

        Clock.Scale = 0f;
        HideSmartBanner();
        PanelOn = true;
        Tutorial?.CheckOnPause();
    }

    public void ResumeGame()
    {
        Clock.Scale = 1f;
        HideSmartBanner();
        ShowSmartBanner();
        PanelOn = false;
        if (!oneTime)
            Tutorial?.CheckOnResume();
    }

    /// <summary>Leaving the window mid-puzzle presses the pause button, so that the player comes back to the pause panel.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused && LevelStart && !PanelOn)
            SettingBtn.Press();
    }

    /// <summary>The view turns only when the scene goes, or its last frame would be drawn sideways.</summary>
    protected override void OnDestroy() => Display.IsPortrait = !_leavesPortrait;

    private static void HideSmartBanner() => Guard.Run(() => ReachableAds?.HideTopMidBanner());

    private void RequestAd(AdsManager.RewardType kind)
    {
        HideSmartBanner();
        ButtonClick();
        AdsManager.Instance?.ShowRewardedOnDemand(kind);
    }

    private void LeaveFor(string scene)
    {
        // Two buttons pressed in one frame would load two scenes one after the other, and the puzzle loaded between them would
        // leave the menu upright: the first press has the say.
        if (_leaving)
            return;

        _leaving = true;
        ButtonClick();
        Clock.Scale = 1f;
        Stage.Load(scene);
    }
}
