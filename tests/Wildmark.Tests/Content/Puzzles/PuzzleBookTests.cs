using Wildmark.Content.Puzzles;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Puzzles;

public sealed class PuzzleBookTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, PuzzleBook.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheSolutionWinsAndTheMistakeLosesAtAnyFrameRate(int level)
    {
        using var game = HeadlessGame.Fixture();
        var solver = new PuzzleSolver(game);
        string? mistake = PuzzleBook.All[level - 1].Mistake;
        Assert.True(level == 1 || mistake is not null);

        foreach (float framesPerSecond in (float[])[30f, 144f])
        {
            game.FrameSeconds = 1f / framesPerSecond;
            solver.Open(level - 1);
            Assert.True(solver.Solve(), $"The solution loses at {framesPerSecond} frames a second.");
            if (mistake is null)
                continue;

            solver.Open(level - 1);
            Assert.False(solver.Play(mistake), $"The mistake wins at {framesPerSecond} frames a second.");
        }
    }
}
