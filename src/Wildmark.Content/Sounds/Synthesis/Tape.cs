using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds.Synthesis;

/// <summary>The samples of a clip while signals are laid on to it. On a loop, what runs over the end goes on at the start.</summary>
internal sealed class Tape
{
    private const float EdgeSeconds = 0.01f;

    /// <summary>The lengths of the reverberation's delay lines in samples; no two share a factor.</summary>
    private static readonly int[] Reflections = [1901, 2503, 3121, 3833];

    private readonly float[][] _channels;
    private readonly int _frames;
    private readonly bool _loops;

    private Tape(string name, int frames, bool loops)
    {
        (_frames, _loops) = (frames, loops);
        _channels = loops ? [new float[frames], new float[frames]] : [new float[frames]];
        Rng = new Rng(name.Aggregate(17L, (seed, letter) => seed * 31 + letter));
    }

    public Rng Rng { get; }

    /// <summary>A fresh source of white noise.</summary>
    public Wave Hiss => Waves.Hiss(Rng);

    public float Seconds => (float)_frames / SoundClip.SampleRate;

    /// <summary>A mono clip that plays once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Effect(string name, float seconds, float peak, Action<Tape> record) => Clip(name, seconds, peak, false, record);

    /// <summary>A stereo clip whose end runs on into its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Tape> record) => Clip(name, seconds, peak, true, record);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(Wave wave, float gain = 1f, float at = 0f, float? seconds = null, float pan = 0f)
    {
        int start = (int)(at * SoundClip.SampleRate);
        int count = Math.Min((int)((seconds ?? Seconds) * SoundClip.SampleRate), _loops ? int.MaxValue : _frames - start);
        for (int i = 0; i < count; i++)
        {
            float sample = wave((float)i / SoundClip.SampleRate) * gain * MathF.Min(1f, (count - i) / (EdgeSeconds * SoundClip.SampleRate));
            for (int channel = 0; channel < _channels.Length; channel++)
                _channels[channel][(start + i) % _frames] += sample * (1f + pan * (2 * channel - 1));
        }
    }

    /// <summary>Adds the wash of a space in which sound dies away in about <paramref name="seconds"/>.</summary>
    public void Reverberate(float seconds, float amount)
    {
        foreach ((int channel, float[] samples) in _channels.Index())
        {
            float[][] lines = [.. Reflections.Select(length => new float[length + channel * 97])];
            float feedback = MathF.Pow(0.001f, Reflections[2] / (seconds * SoundClip.SampleRate));
            Vector4 dulled = Vector4.Zero;

            // A loop first runs its own end through the lines, so that the wash carries over the seam.
            int leadIn = _loops ? Math.Min(_frames, (int)(seconds * SoundClip.SampleRate)) : 0;
            for (int i = 0; i < leadIn + _frames; i++)
            {
                var heard = new Vector4(Tap(0), Tap(1), Tap(2), Tap(3));
                dulled += (heard - dulled) * 0.35f;
                int frame = (i - leadIn + _frames) % _frames;
                Vector4 mixed = dulled - new Vector4(0.5f * Vector4.Sum(dulled));
                Vector4 fed = mixed * feedback + new Vector4(1f, -1f, 1f, -1f) * samples[frame];
                for (int line = 0; line < lines.Length; line++)
                    lines[line][i % lines[line].Length] = fed[line];
                if (i >= leadIn)
                    samples[frame] += Vector4.Sum(dulled) * 0.5f * amount;

                float Tap(int line) => lines[line][i % lines[line].Length];
            }
        }
    }

    private static SoundClip Clip(string name, float seconds, float peak, bool loops, Action<Tape> record) => new(name, seconds, frames =>
    {
        var tape = new Tape(name, frames, loops);
        record(tape);
        return tape.Finish(peak);
    });

    private float[][] Finish(float peak)
    {
        float gain = peak / _channels.Max(samples => MathF.Max(samples.Max(), -samples.Min()));
        float fadeFrames = _loops ? 1f : 0.15f * _frames;
        foreach (float[] samples in _channels)
        {
            for (int i = 0; i < _frames; i++)
                samples[i] *= gain * MathF.Min(1f, (_frames - i) / fadeFrames);
        }

        return _channels;
    }
}
