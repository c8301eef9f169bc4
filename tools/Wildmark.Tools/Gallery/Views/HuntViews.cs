/*
 * Reaches each screen of a hunt by playing up to it, from the splash to the results. The scripts
 * start a hunt, let the bot hunt or merely watch until a condition holds, and run on for a moment
 * before the picture is taken. Hunting leads to the screens of success; watching lets the herd
 * win. Screens that share their space with banners first wait for the ads and end the new player's
 * grace.
 */
using Wildmark.Content.Rifles;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;
using static Wildmark.Game.Flow.LevelsHandler.ModeButtonRole;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>The screens of a hunt, each reached by playing.</summary>
public sealed class HuntViews : IViewSet
{
    /// <summary>
    /// Used twice: Scope lets this time pass before the bot takes aim, and Hud has the bot watch
    /// for as long after the second kill.
    /// </summary>
    private const float BriefingSeconds = 4f;

    public IEnumerable<GalleryView> Views =>
    [
        GalleryView.OfGame("screen-splash", game => game.Run(0.5f)),
        GalleryView.OfGame("screen-tutorial", Tutorial),
        GalleryView.OfGame("screen-hud", game => Hud(game, new HuntSetup(Level: 9, Rifle: Armoury.IndexOf("SteyrScout")))),
        GalleryView.OfGame("screen-hud-time", game => Hud(game, new HuntSetup(Level: 7, TimeHunt, SceneNames.JungleSnow, Rifle: Armoury.IndexOf("Mosin")))),
        GalleryView.OfGame("screen-hud-pro", game => ProHuntUntil(game, () => GameManagerScript.Instance!.PainUI!.Active, 0.3f)),
        GalleryView.OfGame("screen-scope", Scope),
        GalleryView.OfGame("screen-pause", Pause),
        GalleryView.OfGame("screen-outcome", game => ProHuntUntil(game, () => !Hunts.IsUnderWay, 1f)),
        GalleryView.OfGame("screen-complete", game => Win(game, new HuntSetup(Level: 5, Rifle: Armoury.IndexOf("SteyrScout")))),
        GalleryView.OfGame("screen-trophy", game => Win(game, new HuntSetup(Level: 9, ProHunt, SceneNames.JungleDesert, Rifle: Armoury.IndexOf("Colossus")))),
        GalleryView.OfGame("screen-failed", Lose),
    ];

    /// <summary>With the banners on, to show that the screens leave their places free.</summary>
    private static void Start(HeadlessGame game, HuntSetup setup)
    {
        game.AwaitAds();
        game.OutgrowNewPlayerGrace();
        game.StartHunt(setup);
    }

    private static void Tutorial(HeadlessGame game)
    {
        // Requests no hunt, unlike the other scripts, but waits for the one that a fresh game
        // comes to by itself.
        game.AwaitHunt();
        game.Run(1f);
    }

    private static void Hud(HeadlessGame game, HuntSetup setup)
    {
        Start(game, setup);
        var bot = new HunterBot(game);
        // Stops at two kills, so that the display has a count to show while the hunt is still
        // going on.
        bot.HuntUntil(() => DinoCountScript.dinoCount == 2);
        game.Tap(Key.MouseRight);
        bot.Watch(BriefingSeconds);
    }

    private static void Scope(HeadlessGame game)
    {
        game.StartHunt(new HuntSetup());
        game.Run(BriefingSeconds);
        new HunterBot(game).TakeAim();
    }

    private static void Pause(HeadlessGame game)
    {
        Start(game, new HuntSetup(Level: 5));
        game.Tap(Key.Escape);
        game.Run(1f);
    }

    /// <summary>
    /// Watching without shooting leaves the herd free to attack. One caller stops at the first sign
    /// of pain, the other when the hunt is over, and each gives the seconds by which its screen has
    /// come up.
    /// </summary>
    private static void ProHuntUntil(HeadlessGame game, Func<bool> moment, float secondsAfter)
    {
        game.StartHunt(new HuntSetup(Level: 20, ProHunt));
        new HunterBot(game).WatchUntil(moment);
        game.Run(secondsAfter);
    }

    private static void Win(HeadlessGame game, HuntSetup setup)
    {
        // Paid in before the hunt starts, so that the results appear over a purse that is not
        // empty.
        Wallet.Add(1850);
        Start(game, setup);
        new HunterBot(game).HuntToTheEnd();
        game.AwaitResults();
        game.Run(1f);
    }

    /// <summary>Two kills and then the herd's revenge: a failed attempt is paid for its kills.</summary>
    private static void Lose(HeadlessGame game)
    {
        game.AwaitAds();
        game.OutgrowNewPlayerGrace();
        game.StartHunt(new HuntSetup(Level: 20, ProHunt));
        new HunterBot(game).HuntUntil(() => DinoCountScript.dinoCount == 2);
        // The condition never holds, so it is the end of the hunt that ends the watching. The bot
        // must go on returning then, or this view would never finish.
        new HunterBot(game).WatchUntil(() => false);
        // The results come some time after the hunt has ended, so they are waited for before the
        // last second is run.
        game.AwaitResults();
        game.Run(1f);
    }
}
