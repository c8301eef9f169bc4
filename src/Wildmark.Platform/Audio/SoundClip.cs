namespace Wildmark.Platform.Audio;

/// <summary>A sound of known length whose samples are made only when someone is going to hear them.</summary>
/// <param name="synthesise">Returns one channel or two, each as long as the number of frames it is given.</param>
public sealed class SoundClip(string name, float seconds, Func<int, float[][]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lock _gate = new();
    private Task<float[][]>? _synthesis;

    public string Name { get; } = name;
    public float Length { get; } = seconds;
    public int Frames { get; } = (int)(seconds * SampleRate);

    /// <summary>The samples of each channel, waiting for them if need be.</summary>
    public float[][] Channels => Prepare().Result;

    /// <summary>Starts making the samples on a worker thread, unless that has been done.</summary>
    public Task<float[][]> Prepare()
    {
        lock (_gate)
            return _synthesis ??= Task.Run(SynthesiseOrSilence);
    }

    public override string ToString() => Name;

    /// <summary>Silence of the right length lets whatever waits for the clip's end go on.</summary>
    private float[][] SynthesiseOrSilence()
    {
        float[][]? channels = null;
        Guard.Run(() => channels = synthesise(Frames), $"The sound '{Name}'");
        return channels ?? [new float[Frames]];
    }
}
