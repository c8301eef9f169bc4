/*
 * Runs the long-lived services in a headless game whose ad network and consent are replaced by
 * scripted ones. A test usually begins with StartNetwork or StartAsSeasonedPlayer, then answers
 * requests through Network or LastLoad and changes consent through Consent.
 */
using Wildmark.Content.Services;
using Wildmark.Desktop.Services;
using Wildmark.Game.Ads;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Support;

/// <summary>The long-lived services on their own, with an ad network and a consent that the test controls.</summary>
public abstract class ScriptedAdsTest : IDisposable
{
    protected ScriptedAdsTest()
    {
        HeadlessOptions fixture = HeadlessOptions.Fixture(LongLivedServices.AddTo);
        Game = new HeadlessGame(fixture with
        {
            Game = fixture.Game with { BeforeFirstScene = [InternetConnectivityWatcher.AutoCreate] },
            Configure = host =>
            {
                // Each run of this callback makes a new network with empty lists, while Consent
                // stays the same object and keeps its state.
                host.Provide<IAdNetwork>(Network = new ScriptedAdNetwork());
                host.Provide<IConsent>(Consent);
            },
        });
    }

    protected static AdsManager Ads => AdsManager.Instance!;

    protected HeadlessGame Game { get; }
    protected ScriptedConsent Consent { get; } = new();
    protected ScriptedAdNetwork Network { get; private set; } = null!;
    /// <summary>
    /// The newest request; it throws if nothing has been requested yet.
    /// </summary>
    protected ScriptedAdNetwork.Load LastLoad => Network.Loads[^1];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs the game until it has asked the network to start, then answers the latest such request.
    /// </summary>
    protected void StartNetwork()
    {
        Game.RunUntil(() => Network.Starts.Count > 0);
        Network.Starts[^1]();
    }

    protected void StartAsSeasonedPlayer()
    {
        // Done before the network starts, so that the grace is already over when the start is
        // answered.
        Game.OutgrowNewPlayerGrace();
        StartNetwork();
    }

    protected void OverrideRemoteValues(string json) =>
        File.WriteAllText(Path.Combine(Game.DataFolder, FileRemoteConfiguration.FileName), json);
}
