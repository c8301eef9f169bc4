/*
 * Synthesises the reports of rifles and the noises of handling them. Clack and Scrape are the
 * building blocks of the handling sounds, and other effects of the class use them too. Shot picks
 * three figures for the kind of rifle and layers a blast, a rolling tail and three echoes from
 * them. Clip names matter here, because a tape seeds its chance values from its name.
 */
using System.Collections.Concurrent;
using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>Well below full scale, so that a fast rifle's overlapping shots and a close kill still sum clear of the limiter.</summary>
    private const float ShotPeak = 0.45f;

    /// <summary>
    /// Keeps one clip for each pair of kind and variant. Entries are never removed, so each new
    /// variant number adds a clip for good.
    /// </summary>
    private static readonly ConcurrentDictionary<(ShotKind, int), SoundClip> Shots = [];

    public static SoundClip Bolt { get; } = Tape.Effect("bolt", 0.6f, 0.35f, tape =>
    {
        tape.Clack(0f, 1900f, 0.6f);
        // Each scrape ends as the next clack falls: 0.06 + 0.12 = 0.18, and below 0.26 + 0.1 =
        // 0.36. Move one and the other has to follow.
        tape.Scrape(0.06f, 0.12f, 2200f, 3400f);
        tape.Clack(0.18f, 1300f, 0.9f);
        tape.Scrape(0.26f, 0.1f, 3200f, 2000f);
        tape.Clack(0.36f, 950f, 1f);
        tape.Clack(0.44f, 1650f, 0.7f);
    });

    public static SoundClip Reload { get; } = Tape.Effect("reload", 1f, 0.45f, tape =>
    {
        tape.Clack(0f, 2100f, 0.5f);
        tape.Scrape(0.05f, 0.16f, 1700f, 1000f);
        tape.Scrape(0.36f, 0.12f, 900f, 1800f);
        tape.Clack(0.48f, 620f, 1f);
        tape.Clack(0.68f, 1400f, 0.7f);
        tape.Clack(0.79f, 1000f, 0.9f);
    });

    public static SoundClip ScopeTick { get; } = Tape.Effect("scope tick", 0.07f, 0.2f, tape => tape.Clack(0f, 3100f, 1f));

    /// <summary>A crack, a low thump and a tail that rolls round the valley. Each variant is voiced a little differently.</summary>
    public static SoundClip Shot(ShotKind kind, int variant = 0) => Shots.GetOrAdd((kind, variant), _ =>
    {
        (float thump, float blast, float tail) = kind switch
        {
            ShotKind.Bolt => (62f, 0.055f, 2.2f),
            ShotKind.Semi => (80f, 0.04f, 1.6f),
            ShotKind.Assault => (105f, 0.028f, 0.8f),
            ShotKind.Shotgun => (54f, 0.1f, 1.5f),
            ShotKind.Heavy => (42f, 0.12f, 3f),
            _ => (70f, 0.03f, 1.8f),
        };
        return Tape.Effect($"{kind} shot {variant}", tail, ShotPeak, tape =>
        {
            // The variant reaches the sound only through the clip's name, which seeds this draw
            // and the noise.
            float voice = tape.Rng.Range(0.85f, 1.2f);
            Wave crack = tape.Hiss.HighPass(1800f * voice).Decay(0.007f, attack: 0.0001f);
            Wave body = tape.Hiss.LowPass(Glide(5200f * voice, 380f, blast)).Decay(blast).Times(1.6f);
            // Drops from three times the thump: for Bolt, from 186 hertz to between 53 and 74,
            // depending on the voice.
            Wave low = Sine(Glide(thump * 3f, thump * voice, 0.018f)).Decay(blast * 1.5f);
            // The layers are summed before the overdrive, so that they distort together as one
            // blow.
            tape.Add(crack.Plus(body).Plus(low).Overdriven(2.2f));
            if (kind == ShotKind.Plasma)
                tape.Add(Saw(Glide(3400f, 140f, 0.07f)).BandPass(Glide(4200f, 400f, 0.12f), 3f).Decay(0.16f), 0.5f);

            tape.Add(tape.Hiss.LowPass(Glide(1100f, 160f, tail * 0.3f)).Decay(tail * 0.22f, attack: 0.06f), 0.9f);
            // Each echo is later, duller and fainter. With a tail of 2.2 seconds they start near
            // 0.37, 0.75 and 1.12 seconds, times the voice. Even at voice 1.2 the third starts at
            // 0.61 of the clip, before the closing fade over its last 15%.
            for (int echo = 1; echo <= 3; echo++)
                tape.Add(tape.Hiss.LowPass(1500f / echo).Decay(0.09f, attack: 0.012f), 0.5f / echo, at: tail * 0.17f * echo * voice);
            tape.Reverberate(tail * 0.8f, 0.12f);
        });
    });

    /// <summary>Steel meeting steel.</summary>
    private static void Clack(this Tape tape, float at, float hertz, float gain)
    {
        // Overtones that are not whole multiples of the pitch make this clang like metal instead
        // of sounding a note.
        Wave ring = Struck(hertz, 0.014f, 1f, 1.58f, 2.31f, 3.4f).Times(0.5f);
        tape.Add(ring.Plus(tape.Hiss.BandPass(hertz * 1.5f, 1f).Decay(0.005f, attack: 0.0002f).Times(2f)), gain, at, 0.1f);
    }

    /// <summary>One thing sliding over or through another.</summary>
    private static void Scrape(this Tape tape, float at, float seconds, float fromHertz, float toHertz, float gain = 0.16f) =>
        tape.Add(
            tape.Hiss.BandPass(Glide(fromHertz, toHertz, seconds * 0.5f), 3f).Swell(seconds, seconds * 0.4f, seconds * 0.4f),
            gain, at, seconds);
}
