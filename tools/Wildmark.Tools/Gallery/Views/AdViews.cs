/*
 * Drives the game to the screens that have to do with ads, consent, lost connection and
 * notifications. Each view is a short script: it prepares progress, connection or the clock,
 * restarts if the screen belongs to a new start, triggers the screen, and runs on a little so that
 * it can settle. The views of consent and notifications add the desktop prompts to the host, while
 * the others run with the plain options.
 */
using Wildmark.Content.Rifles;
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Notifications;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Services;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>The consent form, the ads and what they earn, the offline panel and the notifications.</summary>
public sealed class AdViews : IViewSet
{
    private const float SettleSeconds = 0.8f;
    private const string UnscopedRifle = "Jackal";

    /// <summary>
    /// Shared by the views that must answer or show a prompt. ShowTray clicks a button of the
    /// consent form, so it cannot be driven with the plain options.
    /// </summary>
    private static readonly HeadlessOptions WithPrompts = new() { Configure = DesktopServices.ProvidePrompts };

    public IEnumerable<GalleryView> Views =>
    [
        new("screen-consent", WithPrompts) { Drive = game => game.Run(SettleSeconds) },
        GalleryView.OfGame("screen-banners", ShowBanners),
        GalleryView.OfGame("screen-interstitial", game => ShowAd(game, ads => ads.TryShowLevelStartInterstitial())),
        GalleryView.OfGame("screen-rewarded", ShowRewarded),
        GalleryView.OfGame("screen-offline", ShowOfflinePanel),
        new("screen-notification", WithPrompts) { Drive = ShowTray },
        new("screen-notification-reward", WithPrompts) { Drive = OpenRewardNotification },
        GalleryView.OfGame("screen-offers", game => TakeOffer(game, Key.Digit3, Armoury.IndexOf(UnscopedRifle))),
        GalleryView.OfGame("screen-plasma", game => TakeOffer(game, Key.Digit2)),
        GalleryView.OfGame("screen-thermal", game => TakeOffer(game, Key.Digit1, world: SceneNames.JungleNight)),
    ];

    private static void ShowBanners(HeadlessGame game)
    {
        game.OutgrowNewPlayerGrace();
        game.StartHunt(new HuntSetup());
        game.Tap(Key.Escape);
        AdsManager.Instance!.ShowTopMidBanner();
        game.Run(SettleSeconds);
    }

    /// <summary>
    /// Grace and ads are dealt with before the request is made, and the request is passed in so
    /// that each kind of ad goes through the same preparation.
    /// </summary>
    private static void ShowAd(HeadlessGame game, Action<AdsManager> request)
    {
        game.OutgrowNewPlayerGrace();
        game.AwaitAds();
        request(AdsManager.Instance!);
        game.Run(2f);
    }

    private static void ShowRewarded(HeadlessGame game) =>
        ShowAd(game, ads => ads.ShowRewardedOnDemand(AdsManager.RewardType.Store_Coin_Reward));

    private static void ShowOfflinePanel(HeadlessGame game)
    {
        HeadlessGame.SaveProgress(coins: 1250, 3, 2);
        game.IsOnline = false;
        // The progress is saved and the connection cut before the restart, so that the new start
        // finds both.
        game.RestartAfter(TimeSpan.FromHours(1));
        game.OpenMenu();
        game.Run(SettleSeconds);
    }

    /// <summary>
    /// Consent is answered first, and progress saved, so that the later starts belong to a
    /// returning player. The two restarts move the clock on by 1 and then 3.4 days, 4.4 in all,
    /// with a visit to the menu between them.
    /// </summary>
    private static void ShowTray(HeadlessGame game)
    {
        game.Run(SettleSeconds);
        game.Click("Allow ads");
        HeadlessGame.SaveProgress(coins: 1250, 3, 2);
        game.RestartAfter(TimeSpan.FromDays(1));
        game.AwaitScene(SceneNames.Menu);
        game.Run(SettleSeconds);
        game.RestartAfter(TimeSpan.FromDays(3.4));
        game.Run(SettleSeconds);
    }

    private static void OpenRewardNotification(HeadlessGame game)
    {
        ShowTray(game);
        var reward = new NotificationPayload(4, "20300308") { IsReward = true, Coins = 180, Rifle = Armoury.IndexOf("Mosin") };
        // Due at the current time, so it needs no further wait once the game restarts. The reward
        // travels as text, in the form that the payload's ToString gives.
        Engine.Host.Get<INotifications>().Schedule(0, "", new LocalNotification(WallClock.UtcNow, "Reward inside!", "", reward.ToString()));
        game.Restart();
        game.Step();
        game.Tap(Key.Enter);
        game.AwaitScene(SceneNames.Menu);
        game.Run(1.5f);
    }

    /// <summary>
    /// The key decides which offer is taken; rifle and world only set up a hunt that suits it. The
    /// ad is watched to earn the offer, and the bot then watches the herd for 5 seconds so that the
    /// picture shows it in use.
    /// </summary>
    private static void TakeOffer(HeadlessGame game, Key key, int rifle = 0, string world = SceneNames.JungleDay)
    {
        game.StartHunt(new HuntSetup(Level: 9, World: world, Rifle: rifle));
        game.Run(1f);
        game.Tap(key);
        game.WatchRewardedAd();
        new HunterBot(game).Watch(5f);
    }
}
