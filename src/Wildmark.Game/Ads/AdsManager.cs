/*
 * Governs when ads may run at all. OnStart waits for the configuration and consent and then calls
 * InitializeAds; the network's answer sets IsAdsInitialized and releases the banners that were
 * waiting. Later changes of connection or consent lead back to the same start, or only load what
 * is missing if the network already runs. Withdrawn consent releases the ads and clears
 * IsAdsInitialized, so a later consent goes through the whole start again.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

/// <summary>
/// The long-lived ads service. It starts the ad network once the remote configuration and the player's consent allow it, and
/// owns three banners, one interstitial and one rewarded ad.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Uses the network's sample units, whatever ids the remote configuration brings.</summary>
    public bool enableTestMode;

    public string bannerID = "";
    public string rect_bannerID = "";
    public string interstitialID = "";
    public string rewardedID = "";

    public static AdsManager? Instance { get => field.IfSet(); private set; }

    public bool IsAdsInitialized { get; private set; }

    private static IAdNetwork Network => Engine.Host.Get<IAdNetwork>();

    /// <summary>
    /// An id that is missing from the configuration becomes empty rather than keeping its former
    /// value. In test mode the call is ignored, so the sample units stay in place.
    /// </summary>
    public void SetAdIds(Root ids)
    {
        if (enableTestMode)
            return;

        bannerID = ids.ad_units?.banner?.id ?? "";
        interstitialID = ids.ad_units?.interstitial?.id ?? "";
        rewardedID = ids.ad_units?.rewarded?.id ?? "";
        rect_bannerID = ids.ad_units?.banner_rect?.id ?? "";
    }

    /// <summary>Whether ads can be asked for now. If only the network's start is lacking, this sets it going.</summary>
    public bool CheckInitialization()
    {
        // Consent is asked for on each call, not only at the start, because it can be withdrawn
        // while the network runs.
        if (AdConsentGate.CanLoadAds() && IsAdsInitialized)
            return true;

        InitializeAds();
        // The answer is false even if the start just made succeeds at once, so a caller has to ask
        // again later.
        return false;
    }

    public void InitializeAds()
    {
        if (IsAdsInitialized || !AreAdsAllowed())
            return;

        // IsAdsInitialized is set only by the callback, so a start that throws leaves the way open
        // for another try.
        Guard.Run(() => Network.Start(OnNetworkStarted));
        LoadMissingAdFormatsOnly();
    }

    public void TryLoadMissingAdsAfterReconnect()
    {
        if (!AreAdsAllowed() || !IsInternetConnection())
            return;

        if (IsAdsInitialized)
            LoadMissingAdFormatsOnly();
        else
            InitializeAds();
    }

    protected override void OnCreate()
    {
        // A second copy, such as one brought by a reloaded scene, removes itself before it can
        // replace the instance that survived.
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveSceneLoads();
        EnsureFirstOpenAdPolicyState();
        AdsBreak?.Active = false;
    }

    protected override void OnEnable()
    {
        // These events are static and would go on calling a disabled component, so each one added
        // here must be removed in OnDisable.
        InternetConnectivityWatcher.InternetStatusChanged += OnInternetStatusChanged;
        AdConsentGate.Changed += OnAdConsentChanged;
        StarProgressionService.SecondStarEarnedThisAttempt += OnSecondStarEarnedThisAttempt;
    }

    protected override void OnDisable()
    {
        InternetConnectivityWatcher.InternetStatusChanged -= OnInternetStatusChanged;
        AdConsentGate.Changed -= OnAdConsentChanged;
        StarProgressionService.SecondStarEarnedThisAttempt -= OnSecondStarEarnedThisAttempt;
    }

    protected override void OnStart()
    {
        Log.Info($"AdsManager: enableTestMode = {enableTestMode}");
        if (enableTestMode)
            UseSampleUnits();

        StartRoutine(WaitForRemoteConfig());
    }

    private IEnumerable<Wait> WaitForRemoteConfig()
    {
        // The configuration can be ready long before the player consents, so both are tested
        // together until they hold at the same time.
        yield return Wait.Until(static () => RemoteConfigManager.Instance is { IsReady: true } && AdConsentGate.CanLoadAds());
        InitializeAds();
    }

    private void UseSampleUnits()
    {
        // The standard banner and the rectangle share one sample unit.
        bannerID = rect_bannerID = Network.SampleUnit(AdFormat.Banner);
        interstitialID = Network.SampleUnit(AdFormat.Interstitial);
        rewardedID = Network.SampleUnit(AdFormat.Rewarded);
    }

    private void OnNetworkStarted()
    {
        // The flag goes up before the waiting banners are shown, so a check of CheckInitialization
        // on their way can succeed.
        IsAdsInitialized = true;
        FlushPendingBannerShows();
    }

    /// <summary>
    /// Loading starts during play at the second star, the same threshold from which
    /// TryShowLevelEndInterstitial finds a load worthwhile.
    /// </summary>
    private void OnSecondStarEarnedThisAttempt() => PrepareLevelEndInterstitial();

    /// <summary>
    /// Going offline releases nothing: ads that are already loaded are kept.
    /// </summary>
    private void OnInternetStatusChanged(bool online)
    {
        if (online)
            TryLoadMissingAdsAfterReconnect();
    }

    private void OnAdConsentChanged()
    {
        // The event does not say which way consent changed, so the gate is asked again.
        if (AdConsentGate.CanLoadAds())
            TryLoadMissingAdsAfterReconnect();
        else
            ReleaseAdsDueToConsent();
    }

    private void ReleaseAdsDueToConsent()
    {
        ReleaseBanners();
        ReleaseInterstitial();
        // This also ends an open request, which restores a clock frozen by its load.
        ReleaseRewarded();
        IsAdsInitialized = false;
    }
}
