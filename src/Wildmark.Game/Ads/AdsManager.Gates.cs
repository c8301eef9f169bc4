/*
 * Answers whether each kind of ad may be requested or shown now. The gates build on one another:
 * consent and the main switch come first, then the connection, the format's own switch and the
 * new-user pause. That pause rests on first-open data that EnsureFirstOpenAdPolicyState stores
 * before it is read.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

public sealed partial class AdsManager
{
    private const float NewUserBannerInterstitialBlockMinutes = 8f;

    public bool IsInternetConnection() => InternetConnectivityWatcher.IsOnline;

    public bool CanRequestRewardedAd() => PassesRewardedRequestGates();

    /// <summary>
    /// The new-user pause is left out, so rewarded ads are open to new players from the start.
    /// </summary>
    public bool PassesRewardedRequestGates() => AreAdsAllowed() && IsSwitchedOn(AdsStatus.Rewarded_Enabled) && IsInternetConnection();

    public bool PassesBannerPlacementGates() => AreAdsAllowed() && !ShouldBlockBannerOrInterstitialForNewUser() && IsInternetConnection();

    public bool PassesInterstitialPlacementGates() => IsSwitchedOn(AdsStatus.Interstitial_Enabled) && PassesBannerPlacementGates();

    /// <summary>A player whose first start was online is spared banners and interstitials for the first minutes.</summary>
    public bool ShouldBlockBannerOrInterstitialForNewUser() =>
        PersistentPrefs.GetFlag(PrefKeys.NewUserFirstLaunchHadInternet) && IsWithinNewUserBannerInterstitialGracePeriod();

    /// <summary>
    /// Before the configuration manager exists the answer is false, which keeps ads off.
    /// </summary>
    private static bool IsSwitchedOn(AdsStatus status) => RemoteConfigManager.Instance?.GetBool(status) == true;

    private static bool AreAdsAllowed() => AdConsentGate.CanLoadAds() && IsSwitchedOn(AdsStatus.Ads_Enabled);

    public bool IsWithinNewUserBannerInterstitialGracePeriod()
    {
        // Must come first, so that the countdown below has a recorded first open to count from.
        EnsureFirstOpenAdPolicyState();
        return FirstOpen.SecondsLeftOf(NewUserBannerInterstitialBlockMinutes) > 0;
    }

    public void EnsureFirstOpenAdPolicyState()
    {
        bool isFirstOpen = FirstOpen.RecordIfAbsent();
        // An install with a recorded first open but no connection flag takes the connection of
        // this moment instead. Once stored, the flag is not rewritten on later opens.
        if (isFirstOpen || !PersistentPrefs.HasKey(PrefKeys.NewUserFirstLaunchHadInternet))
            PersistentPrefs.SetFlag(PrefKeys.NewUserFirstLaunchHadInternet, IsInternetConnection());

        if (!isFirstOpen && !PersistentPrefs.HasKey(PrefKeys.AdPolicyMigrationDone))
            PersistentPrefs.SetFlag(PrefKeys.AdPolicyMigrationDone, true);
    }
}
