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

    private AdUnits? _units;

    public static AdsManager? Instance { get => field.IfSet(); private set; }

    public bool IsAdsInitialized { get; private set; }

    private static IAdNetwork Network => Engine.Host.Get<IAdNetwork>();

    public void SetAdIds(Root ids) => _units = ids.ad_units;

    /// <summary>Whether ads can be asked for now. If only the network's start is lacking, this sets it going.</summary>
    public bool CheckInitialization()
    {
        if (AdConsentGate.CanLoadAds() && IsAdsInitialized)
            return true;

        InitializeAds();
        return false;
    }

    public void InitializeAds()
    {
        if (IsAdsInitialized || !AreAdsAllowed())
            return;

        Guard.Run(() => Network.Start(OnNetworkStarted));
        RequestMissingBanners();
    }

    public void TryLoadMissingAdsAfterReconnect()
    {
        if (!AreAdsAllowed() || !IsInternetConnection())
            return;

        if (IsAdsInitialized)
            RequestMissingBanners();
        else
            InitializeAds();
    }

    protected override void OnCreate()
    {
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
        InternetConnectivityWatcher.InternetStatusChanged += OnInternetStatusChanged;
        AdConsentGate.Changed += OnAdConsentChanged;
        StarProgressionService.SecondStarEarnedThisAttempt += PrepareLevelEndInterstitial;
    }

    protected override void OnDisable()
    {
        InternetConnectivityWatcher.InternetStatusChanged -= OnInternetStatusChanged;
        AdConsentGate.Changed -= OnAdConsentChanged;
        StarProgressionService.SecondStarEarnedThisAttempt -= PrepareLevelEndInterstitial;
    }

    protected override void OnStart()
    {
        Log.Info($"AdsManager: enableTestMode = {enableTestMode}");
        StartRoutine(WaitForRemoteConfig());
    }

    private IEnumerable<Wait> WaitForRemoteConfig()
    {
        yield return Wait.Until(static () => RemoteConfigManager.Instance is { IsReady: true } && AdConsentGate.CanLoadAds());
        InitializeAds();
    }

    private string UnitId(AdFormat format, AdUnit? unit) => enableTestMode ? Network.SampleUnit(format) : unit?.id ?? "";

    private void OnNetworkStarted()
    {
        IsAdsInitialized = true;
        FlushPendingBannerShows();
    }

    private void OnInternetStatusChanged(bool online)
    {
        if (online)
            TryLoadMissingAdsAfterReconnect();
    }

    private void OnAdConsentChanged()
    {
        if (AdConsentGate.CanLoadAds())
        {
            TryLoadMissingAdsAfterReconnect();
            return;
        }

        ReleaseBanners();
        ReleaseInterstitial();
        ReleaseRewarded();
        IsAdsInitialized = false;
    }
}
