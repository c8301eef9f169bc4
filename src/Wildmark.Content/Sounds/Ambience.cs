using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

/// <summary>The looping bed of wind, birds and insects under each world.</summary>
public static class Ambience
{
    private const float Seconds = 24f;

    public static SoundClip Day { get; } = Tape.Loop("day", Seconds, 0.2f, tape =>
    {
        Wind(tape, hertz: 520f, whistle: 0.6f, gain: 0.5f);
        Scatter(tape, 13, (at, pan) => Birdsong(tape, at, pan));
        Scatter(tape, 3, (at, pan) => Calls(tape, at, pan, 620f, count: 2, gain: 0.07f));
        Scatter(tape, 3, (at, pan) => Cicada(tape, at, pan, 0.02f));
        tape.Reverberate(1.6f, 0.3f);
    });

    public static SoundClip Night { get; } = Tape.Loop("night", Seconds, 0.16f, tape =>
    {
        Wind(tape, hertz: 300f, whistle: 0.6f, gain: 0.4f);
        Scatter(tape, 9, (at, pan) => Cricket(tape, at, pan));
        Scatter(tape, 8, (at, pan) => Frog(tape, at, pan));
        Scatter(tape, 2, (at, pan) => Calls(tape, at, pan, 390f, count: 3, gain: 0.1f));
        tape.Reverberate(2f, 0.35f);
    });

    public static SoundClip Desert { get; } = Tape.Loop("desert", Seconds, 0.18f, tape =>
    {
        Wind(tape, hertz: 420f, whistle: 1.4f, gain: 0.6f);
        Wind(tape, hertz: 3600f, whistle: 0.6f, gain: 0.04f);
        Scatter(tape, 3, (at, pan) => Cicada(tape, at, pan, 0.025f));
        Scatter(tape, 1, (at, pan) =>
            tape.Add(Saw(Glide(2900f, 1900f, 0.6f)).BandPass(2600f, 3f).Swell(1f, 0.08f, 0.8f), 0.03f, at, 1f, pan));
        tape.Reverberate(2.2f, 0.3f);
    });

    public static SoundClip Snow { get; } = Tape.Loop("snow", Seconds, 0.2f, tape =>
    {
        Wind(tape, hertz: 240f, whistle: 0.8f, gain: 0.8f);
        Wind(tape, hertz: 760f, whistle: 9f, gain: 0.1f);
        Scatter(tape, 1, (at, pan) =>
            tape.Add(Sine(time => 330f + 150f * float.SinPi(time / 3.4f)).Swell(3f, 0.7f, 1.6f), 0.035f, at, 3f, pan));
        tape.Reverberate(2.6f, 0.35f);
    });

    /// <summary>Places calls evenly but not regularly over the loop, each from a side of its own.</summary>
    private static void Scatter(Tape tape, int count, Action<float, float> call)
    {
        for (int i = 0; i < count; i++)
            call((i + tape.Rng.Value()) * Seconds / count, tape.Rng.Range(-0.8f, 0.8f));
    }

    /// <summary>Long gusts that overlap, so that the wind rises and falls but never stops.</summary>
    private static void Wind(Tape tape, float hertz, float whistle, float gain) => Scatter(tape, 6, (at, pan) =>
    {
        const float gust = 11f;
        float strength = tape.Rng.Range(0.6f, 1f);
        Wave pitch = time => hertz * strength * (0.7f + 0.5f * float.SinPi(time / gust));
        Wave rush = tape.Hiss.BandPass(pitch, whistle).LowPass(hertz * 3f).Swell(gust, gust * 0.45f, gust * 0.55f);
        tape.Add(rush, gain * strength, at, gust, pan);
    });

    private static void Birdsong(Tape tape, float at, float pan)
    {
        Rng rng = tape.Rng;
        (float hertz, float bend, float gap, float gain) =
            (rng.Range(2100f, 3900f), rng.Range(0.65f, 1.4f), rng.Range(0.09f, 0.22f), rng.Range(0.03f, 0.1f));
        for (int note = 0, notes = rng.Range(3, 8); note < notes; note++, hertz *= rng.Range(0.92f, 1.07f))
            tape.Add(Sine(Glide(hertz * bend, hertz, 0.03f)).Swell(gap * 0.7f, 0.012f, gap * 0.4f), gain, at + note * gap, gap, pan);
    }

    /// <summary>The soft, falling hoots of a dove or an owl.</summary>
    private static void Calls(Tape tape, float at, float pan, float hertz, int count, float gain)
    {
        for (int call = 0; call < count; call++)
        {
            Wave hoot = Sine(Glide(hertz * 1.08f, hertz * (1f - 0.05f * call), 0.1f)).Swell(0.36f, 0.06f, 0.2f);
            tape.Add(hoot, gain, at + call * 0.48f, 0.4f, pan);
        }
    }

    private static void Cicada(Tape tape, float at, float pan, float gain) =>
        tape.Add(tape.Hiss.BandPass(5600f, 6f).Times(Pulses(58f)).Swell(6f, 2.5f, 2.5f), gain, at, 6f, pan);

    private static void Cricket(Tape tape, float at, float pan)
    {
        Wave chirps = Sine(tape.Rng.Range(3900f, 4800f)).Times(Pulses(34f)).Times(Pulses(tape.Rng.Range(2f, 3f)));
        tape.Add(chirps.Swell(7f, 1.5f, 2f), tape.Rng.Range(0.02f, 0.05f), at, 7f, pan);
    }

    private static void Frog(Tape tape, float at, float pan)
    {
        float hertz = tape.Rng.Range(38f, 60f);
        Wave croak = Saw(_ => hertz).BandPass(Glide(500f, 900f, 0.2f), 7f).Times(Pulses(3.2f)).Swell(0.85f, 0.05f, 0.1f);
        tape.Add(croak, 0.07f, at, 0.85f, pan);
    }

    private static Wave Pulses(float perSecond) => time => MathF.Max(0f, MathF.Sin(MathF.Tau * perSecond * time));
}
