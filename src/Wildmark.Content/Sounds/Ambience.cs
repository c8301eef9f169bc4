using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

/// <summary>The looping bed of wind under each world. What calls over it comes at chance moments: see <see cref="Wildlife"/>.</summary>
public static class Ambience
{
    private const float Seconds = 24f;

    public static SoundClip Day { get; } = Tape.Loop("day", Seconds, 0.13f, tape =>
    {
        Wind(tape, hertz: 520f, whistle: 0.6f, gain: 0.5f);
        tape.Reverberate(1.6f, 0.3f);
    });

    public static SoundClip Night { get; } = Tape.Loop("night", Seconds, 0.09f, tape =>
    {
        Wind(tape, hertz: 300f, whistle: 0.6f, gain: 0.4f);
        tape.Reverberate(2f, 0.35f);
    });

    public static SoundClip Desert { get; } = Tape.Loop("desert", Seconds, 0.18f, tape =>
    {
        Wind(tape, hertz: 420f, whistle: 1.4f, gain: 0.6f);
        Wind(tape, hertz: 3600f, whistle: 0.6f, gain: 0.04f);
        tape.Reverberate(2.2f, 0.3f);
    });

    public static SoundClip Snow { get; } = Tape.Loop("snow", Seconds, 0.2f, tape =>
    {
        Wind(tape, hertz: 240f, whistle: 0.8f, gain: 0.8f);
        Wind(tape, hertz: 760f, whistle: 9f, gain: 0.1f);
        tape.Reverberate(2.6f, 0.35f);
    });

    /// <summary>Long gusts that overlap, so that the wind rises and falls but never stops, each from a side of its own.</summary>
    private static void Wind(Tape tape, float hertz, float whistle, float gain)
    {
        const int gusts = 6;
        const float gust = 11f;
        for (int i = 0; i < gusts; i++)
        {
            float at = (i + tape.Rng.Value()) * Seconds / gusts;
            float pan = tape.Rng.Range(-0.8f, 0.8f);
            float strength = tape.Rng.Range(0.6f, 1f);
            Wave pitch = time => hertz * strength * (0.7f + 0.5f * float.SinPi(time / gust));
            Wave rush = tape.Hiss.BandPass(pitch, whistle).LowPass(hertz * 3f).Swell(gust, gust * 0.45f, gust * 0.55f);
            tape.Add(rush, gain * strength, at, gust, pan);
        }
    }
}
