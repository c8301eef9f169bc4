using Wildmark.Desktop.Services;
using Wildmark.Game.Ads;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Services;

namespace Wildmark.Tools.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Longer than the time for which a new player is spared banners, interstitials and the offline panel.</summary>
    private static readonly TimeSpan NewPlayerGrace = TimeSpan.FromMinutes(9);

    private readonly FixedReachability _network = new(isOnline: true);

    /// <summary>The state of the network, which holds across restarts.</summary>
    public bool IsOnline
    {
        get => _network.IsOnline;
        set => _network.IsOnline = value;
    }

    public void OutgrowNewPlayerGrace() => Time.Now += NewPlayerGrace;

    public void AwaitAds() => RunUntil(() => AdsManager.Instance is { IsAdsInitialized: true });

    /// <summary>Watches the rewarded ad that has just been asked for, collects its reward and waits for the grant.</summary>
    public void WatchRewardedAd()
    {
        RunUntil(() => FindControl("Collect reward") is { Interactable: true }, timeoutSeconds: 10f);
        Tap(Key.Enter);
        Run(0.25f);
    }

    /// <summary>Quits, lets time pass with the game closed, and starts it again.</summary>
    public void RestartAfter(TimeSpan absence)
    {
        Quit();
        Time.Now += absence;
        Restart();
    }

    private void ProvideServices(HostContext host)
    {
        DesktopServices.Provide(host);
        host.Provide<IReachability>(_network);
    }
}
