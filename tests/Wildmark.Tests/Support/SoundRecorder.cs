using Wildmark.Platform.Audio;

namespace Wildmark.Tests.Support;

/// <summary>A sound device that keeps what the mixer gives it.</summary>
public sealed class SoundRecorder : ISoundOutput
{
    private SoundFeed? _feed;

    /// <summary>A clip that holds one level, so that what is heard is the gain it is played with.</summary>
    public static SoundClip Level(float level, float seconds = 10f)
    {
        var clip = new SoundClip($"level {level}", seconds, frames => [[.. Enumerable.Repeat(level, frames)]]);
        clip.Prepare().Wait();
        return clip;
    }

    /// <summary>The largest sample in either ear.</summary>
    public static float Peak(IEnumerable<Vector2> heard) => heard.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

    public void Start(SoundFeed feed) => _feed = feed;

    /// <summary>Runs the game and returns the left and right sample of each moment.</summary>
    public List<Vector2> Record(HeadlessGame game, float seconds)
    {
        List<Vector2> heard = [];
        float[] buffer = new float[2 * (int)(game.FrameSeconds * SoundClip.SampleRate)];
        while (heard.Count < seconds * SoundClip.SampleRate)
        {
            game.Step();
            _feed?.Invoke(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }

        return heard;
    }

    /// <summary>Keeps what is heard in every frame the game runs from now on, however it is driven.</summary>
    public List<Vector2> Follow(HeadlessGame game)
    {
        List<Vector2> heard = [];
        float[] buffer = new float[2 * (int)(game.FrameSeconds * SoundClip.SampleRate)];
        game.Stepped += _ =>
        {
            _feed?.Invoke(buffer);
            for (int i = 0; i < buffer.Length; i += 2)
                heard.Add(new Vector2(buffer[i], buffer[i + 1]));
        };
        return heard;
    }
}
