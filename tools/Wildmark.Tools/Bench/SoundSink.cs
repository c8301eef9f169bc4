using Wildmark.Platform.Audio;

namespace Wildmark.Tools.Bench;

/// <summary>A sound device that nobody hears. Without one the game would make no sounds, and take less memory than it really does.</summary>
internal sealed class SoundSink : ISoundOutput
{
    private const int Channels = 2;

    private readonly float[] _second = new float[SoundClip.SampleRate * Channels];
    private SoundFeed? _feed;

    public void Start(SoundFeed feed) => _feed = feed;

    public void Play(float seconds) => _feed?.Invoke(_second.AsSpan(0, (int)(seconds * SoundClip.SampleRate) * Channels));
}
