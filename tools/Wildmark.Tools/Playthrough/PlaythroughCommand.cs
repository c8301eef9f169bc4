using System.CommandLine;
using Wildmark.Content.Levels;
using Wildmark.Content.Puzzles;
using Wildmark.Content.Worlds;
using Wildmark.Desktop.Services;
using Wildmark.Tools.Headless;
using static Wildmark.Game.Flow.LevelsHandler;

namespace Wildmark.Tools.Playthrough;

/// <summary>Plays the game from its first start to its end, and prints a line for each level and puzzle.</summary>
public static class PlaythroughCommand
{
    private const float FramesPerSecond = 30f;

    public static Command Create()
    {
        Option<NumberRange> levels = NumberRange.Option(
            "--levels", "Play the track only up to B, Pro and Time Hunt only from A, and no puzzles.", LevelTrack.All.Count);
        var command = new Command("playthrough", "Play the whole game from an empty data folder, with mouse and keys only.") { levels };
        command.SetAction(result => Run(result.GetValue(levels), Console.Out));
        return command;
    }

    /// <summary>Stops at the first step that fails, since each builds on those before it. Returns the exit code.</summary>
    public static int Run(NumberRange? levels, TextWriter output)
    {
        List<Step> steps = levels is null ? [.. HuntSteps(new(1, LevelTrack.All.Count)), .. PuzzleSteps()] : [.. HuntSteps(levels)];
        int finished = 0;
        bool failed = false;
        try
        {
            using var game = new HeadlessGame(
                new HeadlessOptions { FramesPerSecond = FramesPerSecond, Configure = DesktopServices.ProvidePrompts });
            var campaign = new Campaign(game);
            for (; finished < steps.Count; finished++)
                output.WriteLine($"{steps[finished].Name}: {steps[finished].Play(campaign)}");
        }
        catch (Exception exception)
        {
            output.WriteLine($"{steps.ElementAtOrDefault(finished)?.Name ?? "quitting"}: FAILED: {exception}");
            failed = true;
        }

        output.WriteLine($"finished: {finished} of {steps.Count}");
        return failed ? 1 : 0;
    }

    /// <summary>Easy Hunt always starts at the first level: its stars open the later levels and the other modes.</summary>
    private static IEnumerable<Step> HuntSteps(NumberRange levels) =>
    [
        .. (levels with { First = 1 }).Numbers.Select(level => HuntStep(level, ModeButtonRole.EasyHunt, worldShift: 0)),
        .. levels.Numbers.Select(level => HuntStep(level, ModeButtonRole.ProHunt, worldShift: 1)),
        .. levels.Numbers.Select(level => HuntStep(level, ModeButtonRole.TimeHunt, worldShift: 2)),
    ];

    private static Step HuntStep(int level, ModeButtonRole mode, int worldShift)
    {
        string world = World.All[(level - 1 + worldShift) % World.All.Count].Look.SceneName;
        return new Step($"level {level} {Campaign.NameOf(mode)}, {world}", campaign => campaign.Hunt(new HuntSetup(level, mode, world)));
    }

    private static IEnumerable<Step> PuzzleSteps() =>
        PuzzleBook.All.Select((_, index) => new Step($"puzzle {index + 1}", campaign => campaign.SolvePuzzle(index)));

    /// <param name="Play">Throws when it cannot finish, and otherwise tells how it went.</param>
    private sealed record Step(string Name, Func<Campaign, string> Play);
}
