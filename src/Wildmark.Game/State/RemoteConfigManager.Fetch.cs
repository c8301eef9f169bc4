/*
 * Drives the exchange with the remote configuration service as a chain: connect, set defaults,
 * fetch, then apply the ad configuration or fall back. The field _awaited names the step whose
 * answer is due, and Settle lets one matching answer through and clears it. A failure leaves
 * _hasRemoteAdJson false, so that a later call to RetryInitializeAndFetchIfNeeded can start again.
 * If the configuration arrives before the ads manager exists, a flag makes the frame loop apply it
 * later.
 */
using Wildmark.Game.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

public sealed partial class RemoteConfigManager
{
    private const float LongestWaitSeconds = 10f;

    /// <summary>
    /// Passed with the ordinary fetches; an announced change passes zero instead.
    /// </summary>
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    /// <summary>
    /// Holds no entry for the ad configuration's own key, whose text ReadAdConfiguration reads and
    /// checks by itself.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["ads_enabled"] = true,
        ["banner_enabled"] = true,
        ["interstitial_enabled"] = true,
        ["rewarded_enabled"] = true,
        ["interstitial_interval"] = 90,
        ["app_open_enabled"] = false,
        [StarKillMultiplierKey] = DefaultStarKillMultiplier,
        [MenuLoadingInterstitialEnabledKey] = DefaultMenuLoadingInterstitialEnabled,
    };

    private Request _awaited;
    /// <summary>
    /// Set once a remote configuration has been accepted. It tells that from the offline fallback,
    /// for which IsReady is true as well, and it ends the retries.
    /// </summary>
    private bool _hasRemoteAdJson;
    private bool _awaitsAdsManager;

    /// <summary>The answer that the service owes. Any other answer is a repeat and is ignored.</summary>
    private enum Request
    {
        None,
        Dependencies,
        Defaults,
        Fetch,
    }

    public void RetryInitializeAndFetchIfNeeded()
    {
        // Prevents a second chain while one is running, and any further one after success.
        if (_awaited != Request.None || _hasRemoteAdJson)
            return;

        // A connection made earlier is kept, so a retry after a failed fetch goes straight to
        // fetching.
        if (_dependenciesResolved)
        {
            Fetch();
            return;
        }

        // Set before the call, because a service that answers at once would otherwise have its
        // answer refused by Settle.
        _awaited = Request.Dependencies;
        Service.Connect(OnDependenciesChecked);
    }

    /// <summary>For a service that announces changes: takes a new ad configuration at once instead of at the next start.</summary>
    public void OnRemoteConfigUpdated(IEnumerable<string> updatedKeys)
    {
        Log.Info("Remote Config updated!");
        if (!updatedKeys.Contains(key))
            return;

        Log.Info("Ads config changed!");
        // Goes round _awaited, so it neither blocks nor settles the main chain. On failure the
        // configuration in force stays.
        Service.Fetch(TimeSpan.Zero, succeeded =>
        {
            if (succeeded)
                ApplyAdConfiguration();
        });
    }

    private void OnDependenciesChecked(bool available)
    {
        if (!Settle(Request.Dependencies))
            return;

        if (!available)
        {
            Log.Error("Firebase dependencies not resolved — using offline ad fallback.");
            FallBack();
            return;
        }

        // From here on the getters ask the service instead of returning their fallback values.
        _dependenciesResolved = true;
        Engine.Host.Get<ICrashReporter>().ReportUncaughtAsFatal();
        _awaited = Request.Defaults;
        Service.SetDefaults(Defaults, OnDefaultsSet);
    }

    private void OnDefaultsSet()
    {
        if (Settle(Request.Defaults))
            Fetch();
    }

    private void Fetch()
    {
        _awaited = Request.Fetch;
        Service.Fetch(MinimumFetchInterval, OnFetched);
    }

    private void OnFetched(bool succeeded)
    {
        if (!Settle(Request.Fetch))
            return;

        if (succeeded)
        {
            Log.Info("Remote Config fetched & activated");
            ApplyAdConfiguration();
        }
        else
        {
            Log.Warning("Remote Config fetch failed, using offline ad fallback");
            FallBack();
        }
    }

    private bool Settle(Request answered)
    {
        if (_awaited != answered)
            return false;

        _awaited = Request.None;
        return true;
    }

    private void ApplyAdConfiguration()
    {
        // Assigned on every call, so the same line that asks for a later attempt also ends the
        // waiting once the manager is there.
        _awaitsAdsManager = AdsManager.Instance is null;
        if (AdsManager.Instance is not { } ads)
        {
            Log.Warning("AdsManager not ready yet. Delaying ad ID application.");
            return;
        }

        if (ReadAdConfiguration() is not { } configuration)
        {
            FallBack();
            return;
        }

        // Worked out before the next line changes both of its inputs. With the fallback in force
        // it is true, and the ads that are missing are loaded; for a first configuration, or one
        // that replaces a remote one, it is false.
        bool replacesFallback = IsReady && !_hasRemoteAdJson;
        (admobIds, _hasRemoteAdJson) = (configuration, true);
        ads.SetAdIds(configuration);
        Log.Info("Remote Config ready");
        if (replacesFallback)
            ads.TryLoadMissingAdsAfterReconnect();
    }

    private Root? ReadAdConfiguration()
    {
        // Absent text counts as empty. JSON that parses but has no ad_units is refused too, and is
        // logged as a parse failure.
        string json = Service.ReadText(key) ?? "";
        if (Json.TryRead<Root>(json) is { ad_units: not null } configuration)
            return configuration;

        Log.Warning(json.Length == 0
            ? $"[RemoteConfig] AdMob JSON empty for key='{key}'"
            : $"[RemoteConfig] JSON parse failed for key='{key}'. Raw:\n{json}");
        return null;
    }

    /// <summary>Leaves a configuration that is in force alone.</summary>
    private void FallBack()
    {
        if (IsReady)
            return;

        admobIds = Root.OfflineFallback();
        AdsManager.Instance?.SetAdIds(admobIds);
    }

    /// <summary>The splash waits for readiness, so a silent service must not keep it back. A late answer still counts.</summary>
    private IEnumerable<Wait> FallBackUnlessAnswered()
    {
        // Only the waiting ends here: _awaited is left as it is, so an answer after the ten
        // seconds can still replace the fallback.
        yield return Wait.RealSeconds(LongestWaitSeconds);
        if (IsReady)
            yield break;

        Log.Warning("Remote Config did not answer, using offline ad fallback");
        FallBack();
    }
}
