namespace Wildmark.Platform.Audio;

/// <summary>Fills a buffer with interleaved left and right samples at <see cref="SoundClip.SampleRate"/>.</summary>
public delegate void SoundFeed(Span<float> samples);
