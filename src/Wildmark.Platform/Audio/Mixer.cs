using System.Runtime.InteropServices;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Audio;

/// <summary>Adds up the playing sounds for the sound device. Without a device it only lets their time pass.</summary>
public sealed class Mixer : FrameSystem
{
    /// <summary>Sums louder than this are bent towards full scale instead of being cut off.</summary>
    public const float LimiterKnee = 0.8f;

    /// <summary>How long the output takes to fall silent or come back when the game pauses or resumes, so that it does not click.</summary>
    private const float RampSeconds = 0.005f;

    private const float RampStep = 1f / (RampSeconds * SoundClip.SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, MixerGroup> _exposed = [];
    private readonly ISoundOutput? _output = Engine.Host.Find<ISoundOutput>();

    /// <summary>Touched only on the sound device's thread.</summary>
    private float _outputGain = 1f;

    public Mixer()
        : base(FramePhase.Presentation)
    {
        Music = new MixerGroup(Master);
        Effects = new MixerGroup(Master);
        _output?.Start(Render);
    }

    public static Mixer Current => Engine.System<Mixer>();

    public MixerGroup Master { get; } = new(null);
    public MixerGroup Music { get; }
    public MixerGroup Effects { get; }

    /// <summary>A factor on everything that is heard.</summary>
    public float ListenerVolume { get; set; } = 1f;

    internal ActiveSet<SoundSource> Sources { get; } = new();

    /// <summary>Gives a group's volume a name that <see cref="SetDecibels"/> knows it by.</summary>
    public void Expose(string parameter, MixerGroup group) => _exposed[parameter] = group;

    public void SetDecibels(string parameter, float decibels) => _exposed[parameter].Decibels = decibels;

    internal void Add(Voice voice)
    {
        lock (_voices)
            _voices.Add(voice);
    }

    protected internal override void Run()
    {
        lock (_voices)
        {
            foreach (SoundSource source in Sources)
                source.SteerVoices();

            for (int i = 0; _output is null && i < _voices.Count; i++)
                _voices[i].Skip((double)Clock.RealDelta * SoundClip.SampleRate);
            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    private void Render(Span<float> samples)
    {
        samples.Clear();
        float target = Engine.IsFocused ? 1f : 0f;
        if (_outputGain <= 0f && target <= 0f)
            return;

        lock (_voices)
        {
            foreach (Voice voice in _voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples));
        }

        for (int i = 0; i < samples.Length; i += 2)
        {
            _outputGain = Math.Clamp(target, _outputGain - RampStep, _outputGain + RampStep);
            samples[i] = Limit(samples[i]) * _outputGain;
            samples[i + 1] = Limit(samples[i + 1]) * _outputGain;
        }
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess > 0f ? MathF.CopySign(LimiterKnee + (1f - LimiterKnee) * MathF.Tanh(excess / (1f - LimiterKnee)), sample) : sample;
    }
}
