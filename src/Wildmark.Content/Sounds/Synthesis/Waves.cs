using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds.Synthesis;

/// <summary>Sources of signals, and ways to shape them that can be chained.</summary>
internal static class Waves
{
    private const float Step = 1f / SoundClip.SampleRate;

    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Falls (or rises) quickly at first from one value towards another.</summary>
    public static Wave Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    public static Wave Sine(float hertz) => Sine(_ => hertz);

    public static Wave Sine(Wave hertz)
    {
        float phase = 0f;
        return time => MathF.Sin(MathF.Tau * (phase = (phase + hertz(time) * Step) % 1f));
    }

    public static Wave Saw(Wave hertz)
    {
        float phase = 0f;
        return time => 2f * (phase = (phase + hertz(time) * Step) % 1f) - 1f;
    }

    public static Wave Hiss(Rng rng) => _ => rng.Range(-1f, 1f);

    /// <summary>Sparse random ticks, as of grit or twigs.</summary>
    public static Wave Crackle(Rng rng, float perSecond) => _ => rng.Chance(perSecond * Step) ? rng.Range(-6f, 6f) : 0f;

    /// <summary>A struck body: overtones at the given ratios, each weaker and shorter than the one before.</summary>
    public static Wave Struck(float hertz, float seconds, params float[] ratios) =>
        ratios.Select((ratio, i) => Sine(hertz * ratio).Decay(seconds / (1f + 1.5f * i)).Times(1f / (1f + 1.5f * i))).Aggregate(Plus);

    /// <summary>A plucked string: a burst of noise that circles a delay line and loses its edge on each round.</summary>
    public static Wave Plucked(float hertz, Rng rng)
    {
        float period = SoundClip.SampleRate / hertz - 0.5f;
        float[] line = new float[(int)period + 1];
        Wave pick = Hiss(rng).LowPass(hertz * 5f);
        (int sample, float previous) = (0, 0f);
        return time =>
        {
            float delayed = float.Lerp(line[(sample + 1) % line.Length], line[sample % line.Length], period % 1f);
            float value = (sample < line.Length ? 2f * pick(time) : 0f) + 0.497f * (delayed + previous);
            previous = delayed;
            return line[sample++ % line.Length] = value;
        };
    }

    public static Wave Plus(this Wave a, Wave b) => time => a(time) + b(time);

    public static Wave Times(this Wave wave, float gain) => time => wave(time) * gain;

    public static Wave Times(this Wave wave, Wave gain) => time => wave(time) * gain(time);

    /// <summary>A quick rise, then a fall to about a third in each span of <paramref name="seconds"/>.</summary>
    public static Wave Decay(this Wave wave, float seconds, float attack = 0.001f) =>
        time => wave(time) * MathF.Min(1f, time / attack) * MathF.Exp(-time / seconds);

    /// <summary>Rises, holds, and is silent again after <paramref name="seconds"/>.</summary>
    public static Wave Swell(this Wave wave, float seconds, float attack, float release) =>
        time => wave(time) * Scalar.Smooth(0f, attack, time) * Scalar.Smooth(seconds, seconds - release, time);

    public static Wave Overdriven(this Wave wave, float drive) => time => MathF.Tanh(wave(time) * drive);

    public static Wave LowPass(this Wave wave, float hertz) => wave.LowPass(_ => hertz);

    public static Wave LowPass(this Wave wave, Wave hertz) => Filter(wave, hertz, 0.7f, new Vector3(1f, 0f, 0f));

    public static Wave BandPass(this Wave wave, float hertz, float sharpness) => wave.BandPass(_ => hertz, sharpness);

    public static Wave BandPass(this Wave wave, Wave hertz, float sharpness) => Filter(wave, hertz, sharpness, new Vector3(0f, 1f, 0f));

    public static Wave HighPass(this Wave wave, float hertz) => Filter(wave, _ => hertz, 0.7f, new Vector3(0f, 0f, 1f));

    /// <summary>A state-variable filter, whose low, band and high outputs are mixed by <paramref name="mix"/>.</summary>
    private static Wave Filter(Wave wave, Wave hertz, float sharpness, Vector3 mix)
    {
        (float bandState, float lowState, float damping) = (0f, 0f, 1f / sharpness);
        return time =>
        {
            float g = MathF.Min(MathF.PI * hertz(time) * Step, 1.4f);
            float high = (wave(time) - (damping + g) * bandState - lowState) / (1f + g * (damping + g));
            float band = bandState + g * high;
            float low = lowState + g * band;
            (bandState, lowState) = (band + g * high, low + g * band);
            return Vector3.Dot(mix, new Vector3(low, band, high));
        };
    }
}
