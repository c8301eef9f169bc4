using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds;
using Wildmark.Game;
using Wildmark.Platform.Audio;

namespace Wildmark.Tests.Content.Worlds;

/// <summary>What is heard of a world while nothing happens in it, taken from the mixer's output.</summary>
public sealed class AmbienceTests
{
    /// <summary>Long enough for a call to stand out from the next, short enough to follow each one.</summary>
    private const float BlockSeconds = 0.1f;

    private const float ListenSeconds = 300f;

    /// <summary>The worlds whose calls are high above their wind. The snow's only call is a low howl, in the wind's own range.</summary>
    [Theory]
    [InlineData(SceneNames.JungleDay)]
    [InlineData(SceneNames.JungleNight)]
    [InlineData(SceneNames.JungleDesert)]
    public async Task TheCallsNeverComeRoundInTheSameOrderWithinFiveMinutes(string world)
    {
        var recorder = new SoundRecorder();
        using var game = new HeadlessGame(HeadlessOptions.Fixture(World.Named(world).Scene.Build) with
        {
            FramesPerSecond = 10f,
            Configure = host => host.Provide<ISoundOutput>(recorder),
        });

        // Sounds that are still being made would start late.
        await Task.WhenAll(Stage.FindAll<SoundWarmUp>().SelectMany(warmUp => warmUp.Clips).OfType<SoundClip>()
            .Append(World.Named(world).Look.Ambience).Select(clip => clip.Prepare()));
        List<float> highs = HighsHeard(game, recorder);

        // How alike the highs are to themselves some seconds later, for every delay that leaves a minute to compare.
        int shortest = (int)(5f / BlockSeconds);
        int overlap = (int)(60f / BlockSeconds);
        (float likeness, int delay) = Enumerable.Range(shortest, highs.Count - overlap - shortest)
            .Select(delay => (Correlation(highs[..^delay], highs[delay..]), delay)).MaxBy(pair => pair.Item1);
        Assert.True(likeness < 0.5f, $"the highs come again after {delay * BlockSeconds:F1} s, {likeness:F2} alike");
    }

    /// <summary>
    /// The loudness of the highs, where the calls are and the wind hardly reaches, in blocks of a tenth of a second. Taking the
    /// change from sample to sample twice over lifts each octave by 12 dB over the one below.
    /// </summary>
    private static List<float> HighsHeard(HeadlessGame game, SoundRecorder recorder)
    {
        List<Vector2> heard = recorder.RecordEveryFrame(game);
        List<float> highs = [];
        int perBlock = (int)(BlockSeconds * SoundClip.SampleRate);
        (float before, float slope, double energy, int count) = (0f, 0f, 0.0, 0);
        for (float seconds = 0f; seconds < ListenSeconds; seconds += game.FrameSeconds)
        {
            game.Step();
            foreach (Vector2 sample in heard)
            {
                float mono = 0.5f * (sample.X + sample.Y);
                float rise = mono - before;
                (energy, before, slope) = (energy + (rise - slope) * (rise - slope), mono, rise);
                if (++count == perBlock)
                {
                    highs.Add((float)energy);
                    (energy, count) = (0.0, 0);
                }
            }

            heard.Clear();
        }

        return highs;
    }

    private static float Correlation(List<float> first, List<float> second)
    {
        (float meanA, float meanB) = (first.Average(), second.Average());
        double product = 0.0, squaresA = 0.0, squaresB = 0.0;
        for (int i = 0; i < first.Count; i++)
        {
            (double a, double b) = (first[i] - meanA, second[i] - meanB);
            (product, squaresA, squaresB) = (product + a * b, squaresA + a * a, squaresB + b * b);
        }

        return (float)(product / Math.Sqrt(squaresA * squaresB));
    }
}
