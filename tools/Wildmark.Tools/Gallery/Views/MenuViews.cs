/*
 * Brings a headless game to one menu screen per view by clicking controls by name, as a player
 * would. Each view ends up in Visit, which writes a fixed save, opens the menu, makes the clicks
 * and lets the screen settle. Preferences that a view needs are set before Visit, so that they are
 * in place when the menu opens. Steps that depend on an open page, such as waiting for the wheel,
 * come after it.
 */
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>The menu's pages and dialogs, as a player some way into the game sees them.</summary>
public sealed class MenuViews : IViewSet
{
    public IEnumerable<GalleryView> Views =>
    [
        After("screen-menu"),
        After("screen-levels", "Hunt"),
        After("screen-levels-pro", "Hunt", "Level 2 Pro Hunt"),
        After("screen-rifles", "Rifles", "Mosin"),
        After("screen-rifles-owned", "Rifles"),
        After("screen-rifles-too-dear", "Rifles", "Glacier", "Buy"),
        After("screen-creature", "Hunt", "Next", "Next"),
        After("screen-store", "Store"),
        After("screen-modes", "Game modes"),
        After("screen-settings", "Settings", "Music On"),
        After("screen-timed-reward", "Free hunt"),
        After("screen-wheel", "Wheel"),
        After("screen-trophies", "Trophies"),
        After("screen-quit", "Quit"),
        GalleryView.OfGame("screen-settings-with-banner", game =>
        {
            // Ads are ready and the clock is nine minutes on before Visit opens the page, because
            // a new player is spared banners until then.
            HeadlessGame.SaveProgress(0);
            game.AwaitAds();
            game.OutgrowNewPlayerGrace();
            Visit(game, ["Settings"]);
        }),
        WithGift("screen-gift", 3),
        WithGift("screen-gift-claimed", 3, "Claim"),
        WithGift("screen-gift-owned-rifle", 2),
        GalleryView.OfGame("screen-gift-after-wheel", game =>
        {
            PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
            Visit(game, ["Prize wheel", "Spin"]);
            // Waits for the panel itself, not for a set time, because "Great" can be clicked only
            // once the panel is on show.
            game.RunUntil(() => Stage.Find<SWManager>()!.spinsubPanel.Active);
            game.Click("Great");
            game.Click("Close");
            game.Run(1.3f);
        }),
        GalleryView.OfGame("screen-wheel-owned-rifle", game =>
        {
            Visit(game, ["Wheel"]);
            SWManager wheel = Stage.Find<SWManager>()!;
            // Unlocks the rifle of the last prize before that same prize is given, so that the
            // reward meets a rifle already owned. The last prize has to be a rifle, or the lookup
            // has no name to work with.
            wheel.sniperGunsData.SetLockedUnlocked(RifleRoster.IndexOf(SWManager.Prizes[^1].Rifle!));
            wheel.giveReward($"{SWManager.Prizes.Count}");
            game.Run(1.3f);
        }),
        GalleryView.OfGame("screen-timed-reward-locked", game =>
        {
            PersistentPrefs.SetFlag(PrefKeys.FirstFreeReward, true);
            PersistentPrefs.SetInt(PrefKeys.CurrentDay, 6);
            Visit(game, ["Free hunt"]);
        }),
    ];

    private static GalleryView After(string name, params string[] clicks) => GalleryView.OfGame(name, game => Visit(game, clicks));

    /// <summary>
    /// Stores the gift's preferences before the menu opens. With no clicks the view shows the menu
    /// as it opens, and "Claim" goes one step further.
    /// </summary>
    private static GalleryView WithGift(string name, int day, params string[] clicks) => GalleryView.OfGame(name, game =>
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        PersistentPrefs.SetString(PrefKeys.PlayDate, "1");
        PersistentPrefs.SetInt(PrefKeys.LastTaken, day);
        Visit(game, clicks);
    });

    private static void Visit(HeadlessGame game, string[] clicks)
    {
        HeadlessGame.SaveProgress(3250, 3, 3, 2, 1);
        PersistentPrefs.SetInt(PrefKeys.LevelSinglePath, 5);
        // Levels 3, 6 and 7 are left out, so that the flags have gaps among them.
        foreach (int level in (int[])[1, 2, 4, 5, 8, 9])
            PersistentPrefs.SetFlag(PrefKeys.ProHuntTrophy(level), true);

        game.OpenMenu();
        foreach (string name in clicks)
            game.Click(name);
        // Takes the pointer off the control clicked last, so that it is not pictured under the
        // pointer.
        game.MovePointerTo(Vector2.Zero);
        game.Run(1.3f);
    }
}
