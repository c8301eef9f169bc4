/*
 * Adds the advertising, remote configuration and analytics components and the offline panel to the
 * given scene.
 */
using Wildmark.Content.Screens.Ads;
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Content.Services;

/// <summary>The services that start with the first scene and outlive it.</summary>
public static class LongLivedServices
{
    public static void AddTo(Scene scene)
    {
        Entity ads = scene.Add(nameof(AdsManager));
        Entity loadBreak = FullScreenAd.LoadBreak();
        // The break's screen becomes a child of the ads entity, so it shares that entity's
        // lifetime, and AdsManager receives it ready made.
        loadBreak.SetParent(ads);
        ads.Add(new AdsManager { AdsBreak = loadBreak });
        ads.Add<GDPRscript>();

        Entity remote = scene.Add(nameof(RemoteConfigManager));
        remote.Add<RemoteConfigManager>();
        remote.Add<InitializeAnalytics>();

        scene.Add(OfflinePanel.Build());
    }
}
