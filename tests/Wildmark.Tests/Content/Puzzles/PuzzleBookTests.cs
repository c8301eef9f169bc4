/*
 * Plays the puzzles with their recorded solution, which must win, and their recorded mistake,
 * which must lose. The book's own data is checked first, then PuzzleSolver plays it in a headless
 * game at a low and a high frame rate.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Puzzles;

public sealed class PuzzleBookTests
{
    /// <summary>
    /// Levels count from 1, while the book and the solver's Open count from 0.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, PuzzleBook.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheSolutionWinsAndTheMistakeLosesAtAnyFrameRate(int level)
    {
        using var game = HeadlessGame.Fixture();
        var solver = new PuzzleSolver(game);
        Puzzle puzzle = PuzzleBook.All[level - 1];
        string? mistake = puzzle.Mistake;
        // Only the first puzzle may do without a mistake.
        Assert.True(level == 1 || mistake is not null);

        // From the third puzzle on, the pins that win must also be pulled in the right order.
        Assert.True(level < 3 || (mistake is { } wrong && wrong.All(puzzle.Solution.Contains)
            && !puzzle.Solution.StartsWith(wrong, StringComparison.Ordinal)),
            $"The mistake {mistake} is not a wrong order of the pins {puzzle.Solution}.");

        foreach (float framesPerSecond in (float[])[30f, 144f])
        {
            game.FrameSeconds = 1f / framesPerSecond;
            solver.Open(level - 1);
            Assert.True(solver.Solve(), $"The solution loses at {framesPerSecond} frames a second.");
            if (mistake is null)
                continue;

            // The solution has just been played out, so the puzzle is opened afresh before the
            // mistake is tried.
            solver.Open(level - 1);
            Assert.False(solver.Play(mistake), $"The mistake wins at {framesPerSecond} frames a second.");
        }
    }
}
