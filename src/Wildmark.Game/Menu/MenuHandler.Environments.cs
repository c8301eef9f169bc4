/*
 * Decides which hunting environments are open and turns a click on one into either a launch or a
 * request for a rewarded ad. TermsOf ties each environment to its scene, its unlock key and its
 * reward, and the public methods for single environments all pass through the shared ones. Unlocks
 * and the chosen scene live in PersistentPrefs, so they outlast the menu. A finished ad comes back
 * through OnRewardedUnlock, which stores the unlock and then selects the environment as a click
 * would.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    /// <summary>Part of the name of the child that an environment's button shows while no ad can unlock it.</summary>
    public const string LoadingAdsLabelName = "Loading Ads";

    /// <summary>
    /// The badge is found by position: it must stay the second child of each environment button.
    /// </summary>
    private const int LockBadgeChildIndex = 1;

    public Button jungleNightButton = null!;
    public Button jungleSnowButton = null!;
    public Button jungleDesertButton = null!;

    public enum EnvironmentType
    {
        JungleDay,
        JungleNight,
        JungleSnow,
        JungleDesert,
    }

    public static string GetEnvironmentUnlockKey(EnvironmentType environment) => TermsOf(environment).UnlockKey;

    /// <summary>
    /// JungleDay is open without a look at the prefs; the others need their stored flag.
    /// </summary>
    public static bool IsEnvironmentUnlocked(EnvironmentType environment) =>
        environment == EnvironmentType.JungleDay || PersistentPrefs.GetFlag(GetEnvironmentUnlockKey(environment));

    public static bool IsJungleNightEnvironmentUnlocked() => IsEnvironmentUnlocked(EnvironmentType.JungleNight);

    public static bool IsJungleSnowEnvironmentUnlocked() => IsEnvironmentUnlocked(EnvironmentType.JungleSnow);

    public static bool IsJungleDesertEnvironmentUnlocked() => IsEnvironmentUnlocked(EnvironmentType.JungleDesert);

    public static void SetEnvironmentUnlocked(EnvironmentType environment, bool unlocked)
    {
        // An environment with an empty key has nothing to store, so the call is ignored.
        if (GetEnvironmentUnlockKey(environment) is not { Length: > 0 } key)
            return;

        PersistentPrefs.SetFlag(key, unlocked);
        PersistentPrefs.Save();
    }

    public static string SanitizeEnvironmentSceneName(string? sceneName) => sceneName?.Trim() ?? "";

    public static void SetAdditiveEnvironmentScene(string? sceneName)
    {
        // A name of blanks alone is dropped, so the scene stored earlier stays chosen. " Name " is
        // stored as "Name".
        if (SanitizeEnvironmentSceneName(sceneName) is not { Length: > 0 } name)
            return;

        PersistentPrefs.SetString(PrefKeys.EnvScene, name);
        PersistentPrefs.Save();
    }

    public void SelectEnv_JungleDay() => SelectEnvironment(EnvironmentType.JungleDay);

    public void SelectEnv_JungleNight() => SelectEnvironment(EnvironmentType.JungleNight);

    public void SelectEnv_JungleSnow() => SelectEnvironment(EnvironmentType.JungleSnow);

    public void SelectEnv_JungleDesert() => SelectEnvironment(EnvironmentType.JungleDesert);

    public void UnlockJungleNightWithAd() => SelectEnvironment(EnvironmentType.JungleNight);

    public void UnlockJungleSnowWithAd() => SelectEnvironment(EnvironmentType.JungleSnow);

    public void UnlockJungleDesertWithAd() => SelectEnvironment(EnvironmentType.JungleDesert);

    public void OnRewardedUnlockJungleNight() => OnRewardedUnlock(EnvironmentType.JungleNight);

    public void OnRewardedUnlockJungleSnow() => OnRewardedUnlock(EnvironmentType.JungleSnow);

    public void OnRewardedUnlockJungleDesert() => OnRewardedUnlock(EnvironmentType.JungleDesert);

    public void RefreshEnvironmentButtonsLockState()
    {
        // The ads manager's answer decides; the online state stands in only when there is no
        // manager. It is read once so that all three buttons agree.
        bool adsAvailable = AdsManager.Instance?.CanRequestRewardedAd() ?? InternetConnectivityWatcher.IsOnline;
        UpdateEnvironmentButtonState(jungleNightButton, IsJungleNightEnvironmentUnlocked(), adsAvailable);
        UpdateEnvironmentButtonState(jungleSnowButton, IsJungleSnowEnvironmentUnlocked(), adsAvailable);
        UpdateEnvironmentButtonState(jungleDesertButton, IsJungleDesertEnvironmentUnlocked(), adsAvailable);
        HandleRewardedAdButtons.Refresh();
    }

    /// <summary>
    /// A new environment needs its own arm here: the default arm gives it JungleDay's scene.
    /// </summary>
    private static (string Scene, string UnlockKey, AdsManager.RewardType Reward) TermsOf(EnvironmentType environment) => environment switch
    {
        EnvironmentType.JungleNight => (SceneNames.JungleNight, PrefKeys.EnvUnlockJungleNight, AdsManager.RewardType.UnlockJungleNight),
        EnvironmentType.JungleSnow => (SceneNames.JungleSnow, PrefKeys.EnvUnlockJungleSnow, AdsManager.RewardType.UnlockJungleSnow),
        EnvironmentType.JungleDesert => (SceneNames.JungleDesert, PrefKeys.EnvUnlockJungleDesert, AdsManager.RewardType.UnlockJungleDesert),
        _ => (SceneNames.JungleDay, "", default),
    };

    /// <summary>
    /// Locked with no ad on hand, the button is disabled and shows both its loading label and its
    /// lock badge. Once an ad is available it can be clicked and the label goes, but the badge
    /// stays until the unlock. Either child may be absent.
    /// </summary>
    private static void UpdateEnvironmentButtonState(Button button, bool unlocked, bool adsAvailable)
    {
        IReadOnlyList<Entity> parts = button.Entity.Children;
        button.Interactable = EnvironmentUnlockButtonRules.ResolveInteractable(unlocked, adsAvailable);
        parts.FirstOrDefault(part => part.Name.Contains(LoadingAdsLabelName, StringComparison.OrdinalIgnoreCase))?.Active =
            EnvironmentUnlockButtonRules.ShouldShowBlockedLoadingLabel(unlocked, adsAvailable);
        parts.ElementAtOrDefault(LockBadgeChildIndex)?.Active = !unlocked;
    }

    /// <summary>Launches the hunt in an open environment, and asks for the ad that opens a locked one.</summary>
    private void SelectEnvironment(EnvironmentType environment)
    {
        // A locked choice ends here. The stored scene is untouched until the reward arrives and
        // OnRewardedUnlock selects the environment again.
        if (!IsEnvironmentUnlocked(environment))
        {
            MenuActions.RequestRewardedAd(TermsOf(environment).Reward);
            return;
        }

        SetAdditiveEnvironmentScene(TermsOf(environment).Scene);
        LaunchGameplayAfterEnvironmentSelection();
    }

    private void OnRewardedUnlock(EnvironmentType environment)
    {
        // The unlock must be stored before SelectEnvironment runs, or that call would find the
        // environment locked and ask for another ad.
        SetEnvironmentUnlocked(environment, true);
        RefreshEnvironmentButtonsLockState();
        // Set before the launch that SelectEnvironment starts, so the player does not get an
        // interstitial straight after the rewarded ad.
        _skipNextMenuLoadingInterstitialAfterRewardedEnvUnlock = true;
        SelectEnvironment(environment);
    }

    private void OnInternetStatusChanged(bool online) => RefreshEnvironmentButtonsLockState();
}
