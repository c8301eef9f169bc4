/*
 * Makes footsteps, impacts, cries and puzzle noises out of a few shared layers: Thud for weight,
 * Splash for water, Throat for voices, and Clack and Scrape for hard things. Single effects are
 * static clips, Takes gives four versions of one recipe, and DeathCry makes its clips on demand by
 * size. The peaks are balanced against each other, since shots, hits and cries can overlap, so
 * change one with the others in mind.
 */
using System.Collections.Concurrent;
using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

/// <summary>Every sound effect of the game, each a recipe that is synthesised when it is first needed.</summary>
public static partial class SoundBank
{
    /// <summary>No louder than a shot, which a close hit follows at once.</summary>
    private const float ImpactPeak = 0.4f;

    /// <summary>
    /// Keyed by length in half metres, from 2 to 50, so it never holds more than 49 clips.
    /// </summary>
    private static readonly ConcurrentDictionary<int, SoundClip> DeathCries = [];

    public static IReadOnlyList<SoundClip> GroundSteps { get; } = Takes("step", 0.3f, 0.22f, tape =>
    {
        tape.Thud(0f, tape.Rng.Range(70f, 95f), 0.03f, 0.5f);
        tape.Add(Crackle(tape.Rng, 900f).BandPass(tape.Rng.Range(1500f, 2600f), 0.8f).Decay(0.05f, attack: 0.02f), 0.6f);
        tape.Scrape(0.05f, 0.16f, 3800f, 2400f, 0.04f);
    });

    /// <summary>
    /// The bubbles start within 3.5 * 0.1 = 0.35 seconds and last 0.1 each, so they all end inside
    /// the clip.
    /// </summary>
    public static IReadOnlyList<SoundClip> WaterSteps { get; } = Takes("wade", 0.55f, 0.28f, tape => tape.Splash(0.1f, bubbles: 7));

    public static SoundClip GroundHit { get; } = Tape.Effect("ground hit", 0.5f, ImpactPeak, tape =>
    {
        tape.Thud(0f, 110f, 0.035f);
        tape.Add(Crackle(tape.Rng, 260f).BandPass(2400f, 1f).Decay(0.12f, attack: 0.03f), 0.5f);
    });

    public static SoundClip FleshHit { get; } = Tape.Effect("flesh hit", 0.35f, ImpactPeak, tape =>
    {
        tape.Thud(0f, 85f, 0.06f);
        tape.Add(tape.Hiss.BandPass(Glide(1500f, 450f, 0.03f), 1.5f).Decay(0.03f), 1.5f);
    });

    public static SoundClip WaterHit { get; } = Tape.Effect("water hit", 0.8f, ImpactPeak, tape =>
    {
        tape.Add(Sine(Glide(180f, 620f, 0.05f)).Decay(0.04f), 0.5f);
        tape.Splash(0.14f, bubbles: 12);
    });

    public static SoundClip Headshot { get; } = Tape.Effect("headshot", 0.9f, 0.6f, tape =>
    {
        tape.Thud(0f, 70f, 0.07f);
        tape.Clack(0f, 1200f, 1f);
        // Enters just after the blow, so that the high note is heard apart from the thud and the
        // clack.
        tape.Bell(0.03f, 93, 0.35f, ring: 0.16f);
    });

    /// <summary>The hunter is struck.</summary>
    public static SoundClip Hurt { get; } = Tape.Effect("hurt", 0.5f, 0.7f, tape =>
    {
        tape.Thud(0f, 65f, 0.07f);
        tape.Add(Throat(tape, Glide(190f, 105f, 0.14f), 620f, roughness: 0.3f).Swell(0.32f, 0.02f, 0.2f), 0.5f, at: 0.03f);
    });

    /// <summary>A puzzle's blast, as loud as a shot: it lands together with a cry and the loss.</summary>
    public static SoundClip Explosion { get; } = Tape.Effect("explosion", 1.8f, ShotPeak, tape =>
    {
        Wave blast = tape.Hiss.LowPass(Glide(3500f, 130f, 0.14f)).Decay(0.35f).Times(3f);
        tape.Add(blast.Plus(Sine(Glide(110f, 36f, 0.06f)).Decay(0.25f)).Overdriven(2f));
        tape.Add(Crackle(tape.Rng, 70f).BandPass(1600f, 1f).Decay(0.4f, attack: 0.2f), 0.4f);
        tape.Reverberate(1.3f, 0.15f);
    });

    /// <summary>
    /// Variant -1 has a cache key and a name of its own, so its noise differs from that of the
    /// default shotgun shot. This is computed on each read and not in an initialiser, because C#
    /// fixes no order between the initialisers of a partial class's files, and Shots might still be
    /// null.
    /// </summary>
    public static SoundClip Cannon => Shot(ShotKind.Shotgun, variant: -1);

    public static SoundClip Arrow { get; } = Tape.Effect("arrow", 0.45f, 0.45f, tape =>
    {
        tape.Add(Plucked(170f, tape.Rng).Decay(0.07f));
        tape.Scrape(0.02f, 0.32f, 4500f, 1200f, 0.35f);
    });

    public static SoundClip Jump { get; } = Tape.Effect("jump", 0.3f, 0.35f, tape =>
        tape.Add(Sine(Glide(240f, 720f, 0.1f)).Overdriven(1.5f).Swell(0.25f, 0.01f, 0.18f)));

    public static SoundClip PinSlide { get; } = Tape.Effect("pin", 0.7f, 0.45f, tape =>
    {
        tape.Clack(0f, 900f, 0.8f);
        tape.Scrape(0.02f, 0.36f, 1500f, 4800f, 0.3f);
        // Rings out from 0.3 seconds, while the scrape is still running until 0.38, so that no gap
        // opens between them.
        tape.Add(Struck(1560f, 0.12f, 1f, 2.76f), 0.25f, at: 0.3f);
    });

    /// <summary>A cry that is deeper, rougher, longer and louder the larger the animal.</summary>
    /// <param name="size">The animal's length in metres.</param>
    public static SoundClip DeathCry(float size) => DeathCries.GetOrAdd((int)MathF.Round(Math.Clamp(size, 1f, 25f) * 2f), halfMetres =>
    {
        // The square root keeps giants within bounds. A 4 metre animal has key 8 and bulk 2, and
        // cries for 1.25 seconds around 219 hertz at peak 0.2. At the limit of 25 metres bulk is
        // 5, which gives 2.3 seconds, about 55 hertz and peak 0.5, just above ShotPeak.
        float bulk = MathF.Sqrt(halfMetres / 2f);
        (float seconds, float hertz) = (0.55f + 0.35f * bulk, 620f / MathF.Pow(bulk, 1.5f));
        // Louder as well as deeper with size: a small animal's cry stays under the rifles, a giant's carries over them.
        float peak = 0.1f * bulk;
        // The extra 0.8 seconds leave room for the reverberation after the cry has ended.
        return Tape.Effect($"cry {halfMetres}", seconds + 0.8f, peak, tape =>
        {
            // The pitch leaps from 0.55 to 1.15 times the base in the first 18% of the cry, then
            // sinks to 0.6 from a quarter of the way on. Noise adds a waver, and bulk as its
            // second coordinate gives each size a different one.
            Wave pitch = time =>
                hertz * (0.55f + 0.6f * Scalar.Smooth(0f, 0.18f, time / seconds) - 0.55f * Scalar.Smooth(0.25f, 1f, time / seconds))
                * (1f + 0.05f * Noise.At(new Vector2(time * 22f, bulk)));
            tape.Add(Throat(tape, pitch, 1500f / bulk, roughness: 0.15f * bulk).Swell(seconds, 0.07f, seconds * 0.6f), seconds: seconds);
            tape.Reverberate(1.2f, 0.2f);
        });
    });

    /// <summary>A buzz with breath in it, shaped by two resonances as a throat and a mouth would.</summary>
    private static Wave Throat(Tape tape, Wave pitch, float formant, float roughness)
    {
        return Resonance(formant).Plus(Resonance(formant * 2.3f).Times(0.5f)).Overdriven(1.4f).HighPass(35f);

        // The roughness sets both the breath in the buzz and the depth of a 31 hertz flutter. Keep
        // it at 1 or below, or the flutter turns the signal over; the largest cry reaches 0.75.
        Wave Resonance(float hertz) => Saw(pitch).Plus(tape.Hiss.Times(roughness))
            .Times(time => 1f - roughness * MathF.Sin(MathF.Tau * 31f * time))
            .BandPass(Glide(hertz * 1.2f, hertz * 0.7f, 0.8f), 2.5f);
    }

    /// <summary>
    /// The take number goes into the name and so into the seed, which is why one recipe gives four
    /// different sounds.
    /// </summary>
    private static SoundClip[] Takes(string name, float seconds, float peak, Action<Tape> record) =>
        [.. Enumerable.Range(1, 4).Select(take => Tape.Effect($"{name} {take}", seconds, peak, record))];

    /// <summary>
    /// The time given sets the decay and not the length: the sound is laid for seven times as long,
    /// so that it can die away.
    /// </summary>
    private static void Thud(this Tape tape, float at, float hertz, float seconds, float gain = 1f) => tape.Add(
        Sine(Glide(hertz * 2f, hertz, 0.015f)).Plus(tape.Hiss.LowPass(hertz * 8f).Times(2f)).Decay(seconds), gain, at, seconds * 7f);

    private static void Splash(this Tape tape, float seconds, int bubbles)
    {
        tape.Add(tape.Hiss.BandPass(Glide(900f, 3200f, seconds), 0.9f).Decay(seconds, attack: 0.035f));
        for (int i = 0; i < bubbles; i++)
        {
            float hertz = tape.Rng.Range(450f, 1400f);
            // Each bubble is a short blip that rises to 1.8 times its pitch, at a chance moment
            // after the first rush of water.
            tape.Add(Sine(Glide(hertz, hertz * 1.8f, 0.04f)).Decay(0.018f), 0.12f, tape.Rng.Range(0.03f, seconds * 3.5f), 0.1f);
        }
    }
}
