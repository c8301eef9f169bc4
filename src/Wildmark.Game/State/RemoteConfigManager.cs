/*
 * Gives the rest of the game its remote switches and numbers, and ties the fetching to the
 * component's life. OnCreate registers the single instance, starts the time limit and sends the
 * first request; the connectivity event and the frame loop then prompt later attempts. Ad switches
 * come from admobIds, while values asked for by name come from the service once its dependencies
 * are resolved.
 */
using Wildmark.Game.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.State;

/// <summary>
/// The long-lived holder of the remote values. It becomes ready with the remote ad configuration or, after any failure, with
/// one that has every ad off; it tries again whenever the network returns.
/// </summary>
public sealed partial class RemoteConfigManager : Component
{
    public const string DefaultAdsKey = "Ads_Enabled_Test";
    public const string StarKillMultiplierKey = "star_kill_multiplier";
    public const float DefaultStarKillMultiplier = 1f;
    public const string MenuLoadingInterstitialEnabledKey = "menu_loading_interstitial_enabled";
    public const bool DefaultMenuLoadingInterstitialEnabled = false;

    /// <summary>The remote key whose text is the ad configuration.</summary>
    public string key = DefaultAdsKey;

    private bool _dependenciesResolved;

    public static RemoteConfigManager? Instance { get => field.IfSet(); private set; }

    /// <summary>
    /// True with the offline fallback too, so it does not show that remote values have arrived.
    /// </summary>
    public bool IsReady => admobIds is not null;

    /// <summary>The ad configuration in force.</summary>
    [RuntimeState]
    public Root? admobIds { get; private set; }

    private static IRemoteConfiguration Service => Engine.Host.Get<IRemoteConfiguration>();

    /// <summary>
    /// Without a configuration, or when the unit asked for is absent, the result is false. Each
    /// status reads its own switch: a banner's says nothing of ads_enabled, which has to be asked
    /// for separately.
    /// </summary>
    public bool GetBool(AdsStatus status) => admobIds is { ad_units: { } units } && status switch
    {
        AdsStatus.Ads_Enabled => admobIds.ads_enabled,
        AdsStatus.Interstitial_Enabled => units.interstitial?.enabled,
        AdsStatus.Banner_Enabled => units.banner?.enabled,
        AdsStatus.App_Open_Enabled => units.app_open?.enabled,
        AdsStatus.Rewarded_Enabled => units.rewarded?.enabled,
        AdsStatus.Splash_interstitial_Enabled => units.Splash_interstitial?.enabled,
        AdsStatus.Banner_rect_Enabled => units.banner_rect?.enabled,
        _ => false,
    } == true;

    /// <summary>
    /// The fallback serves before the service is usable and when it returns null; a stored false is
    /// returned as false.
    /// </summary>
    public bool GetBool(string keyName, bool fallbackValue) => (_dependenciesResolved ? Service.ReadFlag(keyName) : null) ?? fallbackValue;

    public float GetFloat(string keyName, float fallbackValue) =>
        (float?)(_dependenciesResolved ? Service.ReadNumber(keyName) : null) ?? fallbackValue;

    /// <summary>
    /// Cuts a fraction off, so 2.9 gives 2, and returns 0 when there is no value.
    /// </summary>
    public int GetInt(string keyName) => (int)((_dependenciesResolved ? Service.ReadNumber(keyName) : null) ?? 0);

    protected override void OnCreate()
    {
        // A second instance destroys its entity and leaves before it starts a timer or a request.
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveSceneLoads();
        StartRoutine(FallBackUnlessAnswered());
        RetryInitializeAndFetchIfNeeded();
    }

    protected override void OnEnable() => InternetConnectivityWatcher.InternetStatusChanged += OnInternetStatusChanged;

    protected override void OnDisable() => InternetConnectivityWatcher.InternetStatusChanged -= OnInternetStatusChanged;

    protected override void OnFrame()
    {
        // ApplyAdConfiguration clears the flag once the manager exists, so this runs it once and
        // not on every later frame.
        if (_awaitsAdsManager && AdsManager.Instance is not null)
            ApplyAdConfiguration();
    }

    private void OnInternetStatusChanged(bool online)
    {
        // Repeated signals do no harm, since the call returns at once while an answer is due or
        // after remote success.
        if (online)
            RetryInitializeAndFetchIfNeeded();
    }
}
