using Wildmark.Desktop.Services;
using Wildmark.Platform.Hosting;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.RandomPlay;

/// <summary>
/// Uses the game with no plan, on a computer whose network, focus and clock come and go, and throws when the game logs an
/// error, stands still for no reason, shows a screen with no way out, or loses something that the player has won.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int RememberedActions = 25;
    private const float FramesPerSecond = 20f;

    private readonly HeadlessGame _game;
    private readonly Rng _dice;
    private readonly Coverage _coverage;
    private readonly Possessions _possessions = new();
    private readonly List<string> _history = [];
    private readonly (float Weight, Action Act)[] _repertoire;

    private RandomPlayer(HeadlessGame game, int seed, Coverage coverage)
    {
        (_game, _dice, _coverage) = (game, new Rng(-seed), coverage);
        _repertoire =
        [
            (44f, ClickControl), (4f, ClickTwoControls), (4f, ClickAnywhere), (2f, Drag), (3f, TurnWheel), (10f, TapKey), (2f, HoldKey),
            (3f, MoveMouse), (12f, Idle), (5f, PlayInEarnest), (2f, ChangeNetwork), (1.5f, LoseFocus), (1.5f, ChangeClock),
            (1f, ChangeWindow), (0.7f, Restart), (0.7f, CheckWayHome),
        ];
    }

    /// <summary>
    /// An odd seed starts from an empty data folder, an even one as a player who is well into the game; each pair of seeds
    /// starts in a window of its own.
    /// </summary>
    public static void Play(int seed, int actions, Coverage coverage)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions
            {
                Seed = seed,
                FramesPerSecond = FramesPerSecond,
                WindowSize = FirstWindow(seed),
                Configure = DesktopServices.ProvidePrompts,
            });

        // The network may go between the click on an offer and the loading of its ad.
        game.ExpectError("Rewarded ad failed to load: There is no network.");
        var player = new RandomPlayer(game, seed, coverage);
        if (seed % 2 == 0)
            player.StartAsVeteran();

        try
        {
            for (int action = 0; action < actions; action++)
                player.Act();
            player.CheckWayHome();
        }
        catch (Exception fault)
        {
            string history = string.Join('\n', player._history.TakeLast(RememberedActions));
            string start = $"Seed {seed}, begun in a window of {FirstWindow(seed)}";
            throw new InvalidOperationException($"{fault.Message} {start}, after:\n{history}\n", fault);
        }
    }

    private void StartAsVeteran()
    {
        HeadlessGame.SaveProgress(_dice.Range(0, 30_000), [.. Enumerable.Repeat(3, _dice.Range(1, 31))]);
        File.WriteAllText(Path.Combine(_game.DataFolder, FileRemoteConfiguration.FileName),
            """{"menu_loading_interstitial_enabled": true}""");
    }

    private void Act()
    {
        Draw(_repertoire, entry => entry.Weight).Act();
        _game.Step(_dice.Range(1, 6));
        _coverage.Note();
        _possessions.Check();
        CheckTimeRuns();
        if (Engine.QuitRequested)
            Restart();
    }

    private T Draw<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        float left = _dice.Value() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0f, choices[^1]);
    }

    private void Note(string action) => _history.Add($"{_history.Count,6} {Clock.RealTime,8:F2} s  {Stage.ActiveScene.Name}: {action}");
}
