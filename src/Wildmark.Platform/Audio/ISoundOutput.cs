namespace Wildmark.Platform.Audio;

/// <summary>Fills a buffer with interleaved left and right samples at <see cref="SoundClip.SampleRate"/>.</summary>
public delegate void SoundFeed(Span<float> samples);

/// <summary>A sound device. A host without one provides none, and the game plays silently.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the device draws its samples from the feed, on a thread of its own.</summary>
    void Start(SoundFeed feed);
}
