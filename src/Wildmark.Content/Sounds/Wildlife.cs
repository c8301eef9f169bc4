/*
 * Synthesises the calls of wild animals and holds them as ready lists of call sets, one for each
 * setting. The lists are static, so their clips are requested from Tape.Effect once, in the order
 * of the properties, when the class is initialised. For every take, a callback lets one animal's
 * method add its waves to the tape and then applies the reverberation. The animals' methods build
 * new waves on each run, because sources such as Sine keep a phase that two notes must not share.
 */
using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

/// <summary>
/// The birds, frogs and insects of each world. Each call is a few takes that are played at chance moments from chance places,
/// so that the bed under them never comes round to the same song again.
/// </summary>
public static class Wildlife
{
    public static IReadOnlyList<CallSet> Day { get; } =
    [
        new(Takes("bird", 8, 2.8f, 0.08f, tape => Birdsong(tape), reverb: 1.6f), PerMinute: 32f, Aloft: 12f),
        new(Takes("dove", 3, 2f, 0.09f, tape => Calls(tape, 620f, count: 2), reverb: 1.6f), PerMinute: 7f, Aloft: 8f),
        new(Takes("cicada", 2, 7.5f, 0.04f, Cicada, reverb: 1.6f), PerMinute: 7f, Aloft: 6f),
    ];

    public static IReadOnlyList<CallSet> Night { get; } =
    [
        new(Takes("cricket", 4, 8.5f, 0.028f, Cricket, reverb: 2f), PerMinute: 22f, Voices: 5),
        new(Takes("frog", 4, 2.5f, 0.09f, Frog, reverb: 2f), PerMinute: 20f),
        new(Takes("owl", 2, 3.5f, 0.1f, tape => Calls(tape, 390f, count: 3), reverb: 2f), PerMinute: 5f, Aloft: 10f),
    ];

    public static IReadOnlyList<CallSet> Desert { get; } =
    [
        new(Takes("desert cicada", 2, 8f, 0.03f, Cicada, reverb: 2.2f), PerMinute: 7f, Aloft: 3f),
        new(Takes("hawk", 2, 3f, 0.03f, Hawk, reverb: 2.2f), PerMinute: 2.5f, Aloft: 30f),
    ];

    public static IReadOnlyList<CallSet> Snow { get; } =
    [
        new(Takes("howl", 2, 5.5f, 0.035f, Howl, reverb: 2.6f), PerMinute: 2.5f),
    ];

    /// <summary>
    /// Numbers the takes from 1, as in "bird 1" to "bird 8". The clip is longer than the call in
    /// it, which leaves room for the echo to die away: a cicada sings for 6 of its 7.5 seconds.
    /// </summary>
    private static SoundClip[] Takes(string name, int count, float seconds, float peak, Action<Tape> call, float reverb) =>
        [.. Enumerable.Range(1, count).Select(take => Tape.Effect($"{name} {take}", seconds, peak, tape =>
        {
            call(tape);
            tape.Reverberate(reverb, 0.3f);
        }))];

    private static void Birdsong(Tape tape)
    {
        Rng rng = tape.Rng;
        (float hertz, float bend, float gap) = (rng.Range(2100f, 3900f), rng.Range(0.65f, 1.4f), rng.Range(0.09f, 0.22f));
        // The pitch drifts by a random factor that compounds from note to note. Glide takes its
        // pitches by value, so changing hertz here leaves the notes already added alone. A bend
        // below 1 slides up to the pitch and one above 1 slides down. With a gap of 0.2 s, a note
        // sounds for 0.14 s and 0.06 s stays silent.
        for (int note = 0, notes = rng.Range(3, 8); note < notes; note++, hertz *= rng.Range(0.92f, 1.07f))
            tape.Add(Sine(Glide(hertz * bend, hertz, 0.03f)).Swell(gap * 0.7f, 0.012f, gap * 0.4f), at: note * gap, seconds: gap);
    }

    /// <summary>The soft, falling hoots of a dove or an owl.</summary>
    private static void Calls(Tape tape, float hertz, int count)
    {
        hertz *= tape.Rng.Range(0.95f, 1.05f);
        for (int call = 0; call < count; call++)
        {
            // Each hoot starts 8% sharp and settles 5% of the base pitch lower than the last: an
            // owl at 390 Hz goes 390, 370.5, 351.
            Wave hoot = Sine(Glide(hertz * 1.08f, hertz * (1f - 0.05f * call), 0.1f)).Swell(0.36f, 0.06f, 0.2f);
            tape.Add(hoot, at: call * 0.48f, seconds: 0.4f);
        }
    }

    private static void Cicada(Tape tape) =>
        tape.Add(tape.Hiss.BandPass(tape.Rng.Range(5200f, 6000f), 6f).Times(Pulses(tape.Rng.Range(52f, 64f))).Swell(6f, 2.5f, 2.5f), seconds: 6f);

    private static void Cricket(Tape tape)
    {
        // The slow pulses gate the fast ones into chirps. At 2 per second a chirp lasts a quarter
        // of a second and holds about eight of the 34 Hz pulses.
        Wave chirps = Sine(tape.Rng.Range(3900f, 4800f)).Times(Pulses(34f)).Times(Pulses(tape.Rng.Range(2f, 3f)));
        tape.Add(chirps.Swell(7f, 1.5f, 2f), seconds: 7f);
    }

    private static void Frog(Tape tape)
    {
        float hertz = tape.Rng.Range(38f, 60f);
        // At 3.2 pulses per second, 0.85 s has room for three croaks, while the band slides up
        // from 500 Hz towards 900.
        Wave croak = Saw(_ => hertz).BandPass(Glide(500f, 900f, 0.2f), 7f).Times(Pulses(3.2f)).Swell(0.85f, 0.05f, 0.1f);
        tape.Add(croak, seconds: 0.85f);
    }

    /// <summary>A bird of prey's cry from high over the open ground.</summary>
    private static void Hawk(Tape tape)
    {
        float hertz = tape.Rng.Range(2700f, 3100f);
        // The glide is still on its way when the cry ends: from 3000 Hz it heads for 1980 but has
        // only reached about 2170 after 1 s.
        tape.Add(Saw(Glide(hertz, hertz * 0.66f, 0.6f)).BandPass(2600f, 3f).Swell(1f, 0.08f, 0.8f), seconds: 1f);
    }

    /// <summary>A long, rising and falling howl, far off across the snow.</summary>
    private static void Howl(Tape tape)
    {
        float hertz = tape.Rng.Range(300f, 360f);
        // The pitch peaks 150 Hz above its base at 1.7 s, and is still about 54 Hz above it when
        // the swell closes at 3 s.
        tape.Add(Sine(time => hertz + 150f * float.SinPi(time / 3.4f)).Swell(3f, 0.7f, 1.6f), seconds: 3f);
    }

    /// <summary>
    /// Keeps the upper half of a sine, so each cycle is half pulse and half silence. It depends on
    /// time alone and holds no state.
    /// </summary>
    private static Wave Pulses(float perSecond) => time => MathF.Max(0f, MathF.Sin(MathF.Tau * perSecond * time));
}
