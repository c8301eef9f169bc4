using System.Diagnostics.CodeAnalysis;

namespace Wildmark.Platform.Audio;

/// <summary>A sound of known length whose samples are made only when someone is going to hear them.</summary>
/// <param name="synthesise">Returns one channel or two, each as long as the number of frames it is given.</param>
public sealed class SoundClip(string name, float seconds, Func<int, float[][]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>Samples are kept in sixteen bits, which halves the memory that the music takes.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lock _gate = new();
    private readonly Lazy<short[][]> _samples = new(() => SynthesiseOrSilence(name, (int)(seconds * SampleRate), synthesise));
    private Task<short[][]>? _synthesis;

    public string Name { get; } = name;
    public float Length { get; } = seconds;
    public int Frames { get; } = (int)(seconds * SampleRate);

    /// <summary>The samples of each channel, made here if no worker has made them, or waited for if one is making them.</summary>
    public short[][] Channels => _samples.Value;

    /// <summary>Starts making the samples on a worker thread, unless that has been done.</summary>
    public Task<short[][]> Prepare()
    {
        lock (_gate)
            return _synthesis ??= Task.Run(() => _samples.Value);
    }

    /// <summary>The samples, if they are ready: a clip that is still being made is not waited for.</summary>
    public bool TryChannels([NotNullWhen(true)] out short[][]? channels)
    {
        channels = Prepare().IsCompletedSuccessfully ? _samples.Value : null;
        return channels is not null;
    }

    public override string ToString() => Name;

    private static short[] Quantised(float[] samples) =>
        Array.ConvertAll(samples, static sample => short.CreateSaturating(MathF.Round(sample * FullScale)));

    /// <summary>Silence of the right length lets whatever waits for the clip's end go on.</summary>
    private static short[][] SynthesiseOrSilence(string name, int frames, Func<int, float[][]> synthesise)
    {
        float[][]? channels = null;
        Guard.Run(() => channels = synthesise(frames), $"The sound '{name}'");
        return channels is null ? [new short[frames]] : Array.ConvertAll(channels, Quantised);
    }
}
