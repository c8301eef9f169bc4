using Wildmark.Content.Puzzles;
using Wildmark.Content.Sounds;
using Wildmark.Platform.Audio;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.PinPull;

/// <summary>How loud the puzzles are, taken from the mixer's output as a player plays them.</summary>
public sealed class PuzzleMixTests : IDisposable
{
    /// <summary>The top step of a 16-bit sample: what a sound device reports as full scale.</summary>
    private const float FullScale = 1f - 1f / short.MaxValue;

    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public PuzzleMixTests() =>
        _game = new HeadlessGame(new HeadlessOptions { FramesPerSecond = 30f, Configure = host => host.Provide<ISoundOutput>(_recorder) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task EveryWinAndEveryLossStaysOutOfTheLimiterButForRarePeaks()
    {
        // Sounds that are still being made would start late, after the moments they belong to.
        SoundClip[] sounds =
        [
            SoundBank.Explosion, SoundBank.GroundHit, SoundBank.Hurt, SoundBank.Win, SoundBank.Loss, SoundBank.PinSlide, SoundBank.Jump,
            SoundBank.Arrow, SoundBank.Cannon, SoundBank.DeathCry(1f), SoundBank.DeathCry(2f), Music.Puzzle,
        ];
        await Task.WhenAll(sounds.Select(clip => clip.Prepare()));
        var solver = new PuzzleSolver(_game);
        List<Vector2> heard = _recorder.RecordEveryFrame(_game);
        List<string> loud = [];

        foreach ((int index, Puzzle puzzle) in PuzzleBook.All.Index())
        {
            foreach (string pins in new[] { puzzle.Solution, puzzle.Mistake }.OfType<string>())
            {
                solver.Open(index);
                heard.Clear();
                solver.Play(pins);
                float limited = heard.Count(sample => SoundRecorder.Peak([sample]) > Mixer.LimiterKnee) / (float)heard.Count;
                float peak = SoundRecorder.Peak(heard);
                if (limited >= 0.002f || peak >= FullScale)
                    loud.Add($"puzzle {index + 1}, pins {pins}: {limited:P2} of samples through the limiter, "
                        + $"{heard.Count(sample => SoundRecorder.Peak([sample]) >= FullScale)} at full scale, peak {peak:F3}");
            }
        }

        Assert.True(loud.Count == 0, string.Join("\n", loud));
    }
}
