namespace Wildmark.Platform.Audio;

/// <summary>A sound of known length whose samples are made only when someone is going to hear them.</summary>
/// <param name="synthesise">Returns one channel or two, each as long as the number of frames it is given.</param>
public sealed class SoundClip(string name, float seconds, Func<int, float[][]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>Samples are kept in sixteen bits, which halves the memory that the music takes.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lock _gate = new();
    private Task<short[][]>? _synthesis;

    public string Name { get; } = name;
    public float Length { get; } = seconds;
    public int Frames { get; } = (int)(seconds * SampleRate);

    /// <summary>The samples of each channel, waiting for them if need be.</summary>
    public short[][] Channels => Prepare().Result;

    /// <summary>Starts making the samples on a worker thread, unless that has been done.</summary>
    public Task<short[][]> Prepare()
    {
        lock (_gate)
            return _synthesis ??= Task.Run(SynthesiseOrSilence);
    }

    public override string ToString() => Name;

    private static short[] Quantised(float[] samples) =>
        Array.ConvertAll(samples, static sample => short.CreateSaturating(MathF.Round(sample * FullScale)));

    /// <summary>Silence of the right length lets whatever waits for the clip's end go on.</summary>
    private short[][] SynthesiseOrSilence()
    {
        float[][]? channels = null;
        Guard.Run(() => channels = synthesise(Frames), $"The sound '{Name}'");
        return channels is null ? [new short[Frames]] : Array.ConvertAll(channels, Quantised);
    }
}
