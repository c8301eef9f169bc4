/*
 * Plays hunts and puzzles through the game's own screens and checks the game's state along the
 * way. Hunt reaches the level, lets Attempt run a HunterBot to the outcome, and replays until
 * IsWon holds. SolvePuzzle leaves the solving to a PuzzleSolver. The calls build on one another:
 * the first Hunt answers the opening prompt, and the puzzles follow a hunt's results, in order
 * from index 0. A step that fails throws; otherwise the returned text reports it.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Content.Rifles;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.State;
using Wildmark.Tools.Headless;
using static Wildmark.Game.Flow.LevelsHandler;

namespace Wildmark.Tools.Playthrough;

/// <summary>One player's way through a newly installed game. It reads the game's state to check it, but never writes any.</summary>
public sealed partial class Campaign(HeadlessGame game)
{
    private const int MostAttempts = 3;

    /// <summary>
    /// The first hunt starts from the prompt and not from the menu, so its setup chooses nothing:
    /// it must match the hunt that the game opens, or Attempt throws.
    /// </summary>
    private bool _hasStarted;

    /// <summary>
    /// LaunchFromMenu builds control names from these, such as "Level 3 Pro Hunt", so they must
    /// match the menu's.
    /// </summary>
    public static string NameOf(ModeButtonRole mode) => mode switch
    {
        ModeButtonRole.ProHunt => "Pro Hunt",
        ModeButtonRole.TimeHunt => "Time Hunt",
        _ => "Easy Hunt",
    };

    /// <summary>Wins a hunt with the best rifle that the earnings allow, and tells how it went. The first needs no menu.</summary>
    public string Hunt(HuntSetup setup)
    {
        if (_hasStarted)
            LaunchFromMenu(setup);
        else
            Press("Allow ads");

        _hasStarted = true;
        for (int attempt = 1; attempt <= MostAttempts; attempt++)
        {
            string report = Attempt(setup);
            if (IsWon(setup))
                return attempt == 1 ? report : $"{report}, attempt {attempt}";

            // A hunt can be complete and still not count as won, for example an Easy Hunt short of
            // the most stars. That case takes "Replay".
            Press(GameCompleteManager.state == GameCompleteManager.GameStatus.gameOver ? "Try again" : "Replay");
        }

        throw new InvalidOperationException($"The hunt was not won in {MostAttempts} attempts.");
    }

    /// <summary>Solves the next puzzle, coming from the results of a hunt for the first, and tells how it went.</summary>
    public string SolvePuzzle(int index)
    {
        if (index == 0)
            OpenPuzzles();
        else
            Press("Next");

        var solver = new PuzzleSolver(game);
        solver.AwaitPuzzle();
        // Both numbers count from 0; the message adds 1.
        if (PuzzleSolver.Manager.lvl != index)
            throw new InvalidOperationException($"Puzzle {PuzzleSolver.Manager.lvl + 1} opened instead.");

        return solver.Solve()
            ? $"solved by pulling {PuzzleBook.All[index].Solution}, {Wallet.Coins} coins"
            : throw new InvalidOperationException("Its solution lost.");
    }

    private static bool IsWon(HuntSetup setup) =>
        GameCompleteManager.state == GameCompleteManager.GameStatus.gameComplete && setup.Mode switch
        {
            ModeButtonRole.ProHunt => PersistentPrefs.GetFlag(PrefKeys.ProHuntTrophy(setup.Level)),
            ModeButtonRole.TimeHunt => PersistentPrefs.GetInt(PrefKeys.DinoCount) > 0,
            _ => StarsOf(setup.Level) == StarProgressionService.MostStars,
        };

    private static int StarsOf(int level) => StarProgressionService.GetBestStarsForLevel(level, HuntSelection.LevelCount);

    /// <summary>
    /// Reads the hunt back from the live game. The rifle's row is the position of the active child
    /// among the held weapons, and Single throws unless exactly one is active.
    /// </summary>
    private static HuntSetup RunningHunt() => new(
        HuntSelection.LevelNumber,
        HuntSelection.IsEasyHunt ? ModeButtonRole.EasyHunt
        : HuntSelection.IsProHuntSelected() ? ModeButtonRole.ProHunt : ModeButtonRole.TimeHunt,
        Stage.ActiveScene.Name,
        Stage.Find<WeaponSwitching>()!.Entity.Children.Index().Single(held => held.Item.Active).Index);

    private string Attempt(HuntSetup setup)
    {
        Await(() => Hunts.IsUnderWay);
        game.Step();
        // Records compare by value, so this checks level, mode, scene and rifle at once. The
        // setup's own Rifle is overridden because ChooseRifle decides it.
        if (RunningHunt() != setup with { Rifle = _rifle })
            throw new InvalidOperationException($"The hunt that began is {RunningHunt()}, with rifle {_rifle} chosen.");

        (float start, int coins) = (Clock.Time, Wallet.Coins);
        var bot = new HunterBot(game);
        bot.HuntToTheEnd();
        (float seconds, int kills) = (Clock.Time - start, DinoCountScript.dinoCount);
        game.AwaitResults();
        // The earlier sum was read after the menu, so the price of a rifle does not count against
        // the pay.
        if (Wallet.Coins <= coins)
            throw new InvalidOperationException("The hunt paid nothing.");

        string rating = setup.Mode == ModeButtonRole.EasyHunt ? $"{StarsOf(setup.Level)} stars, " : "";
        return $"{rating}{kills} kills with {bot.ShotsFired} shots of the {Armoury.ForSale[_rifle].Name} in {seconds:F0} s, "
            + $"{Wallet.Coins} coins";
    }
}
