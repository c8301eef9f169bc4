/*
 * Holds the short sounds of menus, coins and results, written as recipes over the shared
 * instruments. The static initialisers only wrap each recipe in a clip; it is recorded when the
 * clip asks for its samples. Gains weigh the layers of one recipe against each other, since the
 * finished tape is scaled to the given peak. Reverberation goes last, so that it takes in all that
 * was laid before it.
 */
using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds;

public static partial class SoundBank
{
    public static SoundClip Click { get; } = Tape.Effect("click", 0.12f, 0.3f, tape => tape.Woodblock(0f, 880f));

    public static SoundClip WheelTick { get; } = Tape.Effect("wheel tick", 0.06f, 0.25f, tape => tape.Woodblock(0f, 1500f));

    public static SoundClip Coin { get; } = Tape.Effect("coin", 0.7f, 0.35f, tape =>
    {
        tape.Bell(0f, 83, 0.8f, ring: 0.06f);
        // Five semitones above the first bell and longer in its ring, so that the pair rises;
        // LowCoins falls by the same step.
        tape.Bell(0.07f, 88, 1f, ring: 0.16f);
    });

    /// <summary>A run of coins falling on a heap; it may be looped.</summary>
    public static SoundClip CoinCount { get; } = Tape.Loop("coin count", 0.96f, 0.22f, tape =>
    {
        // The clinks start about 0.069 seconds apart, and chance varies only their pitch and
        // loudness. Each lasts 0.3 seconds, so the last ones wrap on to the start and cover the
        // seam.
        for (int coin = 0; coin < 14; coin++)
        {
            Wave clink = Struck(tape.Rng.Range(2500f, 3700f), 0.05f, 1f, 1.47f, 2.09f);
            tape.Add(clink, tape.Rng.Range(0.5f, 1f), coin * tape.Seconds / 14f, 0.3f);
        }
    });

    public static SoundClip LowCoins { get; } = Tape.Effect("low coins", 0.6f, 0.35f, tape =>
    {
        tape.Marimba(0f, 57, 1f);
        tape.Marimba(0.13f, 52, 1f);
    });

    public static SoundClip Star { get; } = Tape.Effect("star", 1.3f, 0.45f, tape =>
    {
        tape.Thud(0f, 120f, 0.04f, 0.5f);
        foreach ((int i, int note) in Enumerable.Index([74, 81, 86, 90]))
            tape.Bell(i * 0.045f, note, 0.6f, ring: 0.22f);
        tape.Reverberate(1.1f, 0.3f);
    });

    public static SoundClip Win { get; } = Tape.Effect("win", 3f, 0.55f, tape =>
    {
        // The climb steps by 0.15 seconds, so its next step, 0.45, is where the chord, the bells
        // and the second drum enter. Change the spacing and they must move too.
        foreach ((int i, int note) in Enumerable.Index([57, 62, 66]))
            tape.Horn(i * 0.15f, note, 0.2f, 0.7f);
        foreach (int note in (int[])[50, 62, 66, 69])
            tape.Horn(0.45f, note, 1.6f, 0.45f);
        foreach ((int i, int note) in Enumerable.Index([81, 86, 90, 93]))
            tape.Bell(0.45f + i * 0.08f, note, 0.25f);
        tape.Drum(0f, 110f, 0.6f);
        tape.Drum(0.45f, 73f, 1.2f);
        tape.Reverberate(1.8f, 0.25f);
    });

    public static SoundClip Loss { get; } = Tape.Effect("loss", 3f, 0.5f, tape =>
    {
        // The falling line's next step, 3 * 0.32 = 0.96, brings the low chord and the drum. The
        // chord is D, A and D with no third, so it sounds bare.
        foreach ((int i, int note) in Enumerable.Index([57, 55, 53]))
            tape.Horn(i * 0.32f, note, 0.4f, 0.7f);
        foreach (int note in (int[])[38, 45, 50])
            tape.Horn(0.96f, note, 1.5f, 0.5f);
        tape.Drum(0.96f, 55f, 1.2f);
        tape.Reverberate(2f, 0.25f);
    });

    /// <summary>Two war drums and a low horn.</summary>
    public static SoundClip ProHunt { get; } = Tape.Effect("pro hunt", 1.3f, 0.55f, tape =>
    {
        tape.Drum(0f, 82f, 1f);
        tape.Drum(0.16f, 62f, 1.2f);
        tape.Horn(0.16f, 38, 0.8f, 0.5f);
        tape.Horn(0.16f, 45, 0.8f, 0.4f);
        tape.Reverberate(1f, 0.2f);
    });

    public static SoundClip ClockTicks { get; } = Tape.Effect("clock", 0.8f, 0.35f, tape =>
    {
        for (int tick = 0; tick < 4; tick++)
            tape.Woodblock(tick * 0.17f, tick % 2 == 0 ? 1900f : 1400f);
    });

    /// <summary>
    /// Lays 0.12 seconds of sound; in a shorter clip, such as WheelTick, Tape.Add cuts it at the
    /// end.
    /// </summary>
    private static void Woodblock(this Tape tape, float at, float hertz) =>
        tape.Add(Struck(hertz, 0.014f, 1f, 2.4f).Plus(tape.Hiss.BandPass(hertz * 3f, 1f).Decay(0.002f)), 1f, at, 0.12f);
}
