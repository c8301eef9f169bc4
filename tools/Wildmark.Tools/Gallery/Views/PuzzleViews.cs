/*
 * Opens a pin puzzle in a headless game, plays a little of it and leaves the game at the moment to
 * be pictured. View does the shared preparation and hands the game and a solver to the play step.
 * Then performs an act and lets a given time pass, and Moment is the short form for pulling pins.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Every pin puzzle as it starts, some moments of play, and the panels and ads of the upright view.</summary>
public sealed class PuzzleViews : IViewSet
{
    /// <summary>
    /// Indexes count from 0 but the numbered names from 1, so index 3 is both "puzzle-04" and the
    /// puzzle of "puzzle-blast".
    /// </summary>
    public IEnumerable<GalleryView> Views =>
    [
        .. PuzzleBook.All.Select((_, index) => View($"puzzle-{index + 1:00}", index, (game, _) => game.Run(1f))),
        Moment("puzzle-blast", index: 3, "1", seconds: 0.85f),
        Moment("puzzle-charge", index: 12, "1", seconds: 0.15f),
        Moment("puzzle-bitten", index: 8, "2", seconds: 1.6f),
        Moment("puzzle-shot", index: 11, "2", seconds: 0.85f),
        Moment("puzzle-arrow", index: 7, "2", seconds: 0.85f),
        Moment("puzzle-run", index: 0, "1", seconds: 1.6f),
        Moment("puzzle-cheer", index: 0, "1", seconds: 3.2f),
        View("screen-puzzle-won", 4, (game, solver) => Then(game, () => solver.Solve())),
        View("screen-puzzle-lost", 2, (game, solver) => Then(game, () => solver.Play("2"))),
        View("screen-puzzle-pause", 7, (game, _) => Then(game, () =>
        {
            game.Click("Pause");
            game.Click("Vibration");
        })),
        View("screen-puzzle-ad", 7, (game, _) => Then(game, () => game.Click("Skip"), seconds: 3f)),
        View("screen-puzzle-loading", 0, (game, _) => Then(game, () => game.Click("Restart"))),
    ];

    private static GalleryView Moment(string name, int index, string pins, float seconds) =>
        View(name, index, (game, solver) => Then(game, () => solver.PullInTurn(pins), seconds));

    /// <summary>
    /// The seconds count from the end of the act. Frames that the act steps itself, such as the two
    /// of a tap, come on top.
    /// </summary>
    private static void Then(HeadlessGame game, Action act, float seconds = 1f)
    {
        act();
        game.Run(seconds);
    }

    /// <summary>
    /// Ads are ready and the new player's grace is over before the puzzle opens, so that neither
    /// holds back the ads and panels of its screens.
    /// </summary>
    private static GalleryView View(string name, int index, Action<HeadlessGame, PuzzleSolver> play) => GalleryView.OfGame(name, game =>
    {
        HeadlessGame.SaveProgress(coins: 1250);
        game.AwaitAds();
        game.OutgrowNewPlayerGrace();
        var solver = new PuzzleSolver(game);
        solver.Open(index);
        play(game, solver);
    });
}
