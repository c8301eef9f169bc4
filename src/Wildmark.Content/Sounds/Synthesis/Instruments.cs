/*
 * Turns notes into sound: each method shapes a Wave and lays it on the tape at a time in seconds.
 * Held voices take their length from the caller, while struck and plucked ones have a length that
 * suits their decay. On a mono effect, pan does not move a sound but scales it by 1 - pan.
 */
using static Wildmark.Content.Sounds.Synthesis.Waves;

namespace Wildmark.Content.Sounds.Synthesis;

/// <summary>The voices of the music and the jingles. Notes are numbered in semitones, with 60 for middle C.</summary>
internal static class Instruments
{
    public static void Marimba(this Tape tape, float at, int note, float gain, float pan = 0f) =>
        tape.Add(Struck(Hertz(note), 0.22f, 1f, 4f, 9.9f), gain, at, 1.1f, pan);

    public static void Bell(this Tape tape, float at, int note, float gain, float ring = 0.35f) =>
        tape.Add(Struck(Hertz(note), ring, 1f, 2f, 3.01f, 4.2f), gain, at, ring * 5f);

    public static void Harp(this Tape tape, float at, int note, float gain, float pan = 0f) =>
        tape.Add(Plucked(Hertz(note), tape.Rng).HighPass(60f).Decay(0.7f), gain, at, 2.6f, pan);

    public static void Bass(this Tape tape, float at, int note, float seconds, float gain) =>
        tape.Add(Struck(Hertz(note), seconds * 0.7f, 1f, 2f, 3f).Swell(seconds, 0.012f, 0.15f), gain, at, seconds);

    public static void Flute(this Tape tape, float at, int note, float seconds, float gain)
    {
        float hertz = Hertz(note);
        // The vibrato of half a percent, about five times a second, grows in from 0.15 seconds, so
        // short notes stay steady.
        Wave pitch = time => hertz * (1f + 0.005f * Scalar.Smooth(0.15f, 0.6f, time) * MathF.Sin(31f * time));
        Wave tone = Sine(pitch).Plus(Sine(pitch.Times(2f)).Times(0.2f)).Plus(Sine(pitch.Times(3f)).Times(0.07f));
        Wave breath = tape.Hiss.BandPass(hertz * 2f, 3f).Times(Glide(0.3f, 0.05f, 0.06f));
        // The extra tenth of a second lets a note overlap the next, so that the tune flows.
        tape.Add(tone.Plus(breath).Swell(seconds + 0.1f, 0.06f, 0.18f), gain, at, seconds + 0.1f, pan: 0.1f);
    }

    public static void Horn(this Tape tape, float at, int note, float seconds, float gain)
    {
        float hertz = Hertz(note);
        // Two saws 0.4% apart beat slowly against each other, which makes one horn sound like
        // several.
        Wave reeds = Saw(_ => hertz).Plus(Saw(_ => hertz * 1.004f)).LowPass(Glide(hertz * 1.2f, hertz * 3.5f, 0.08f));
        tape.Add(reeds.Swell(seconds, 0.03f, seconds * 0.5f), gain, at, seconds);
    }

    public static void Strings(this Tape tape, float at, int note, float seconds, float gain, float pan)
    {
        float hertz = Hertz(note);
        Wave bowed = Saw(_ => hertz * 0.997f).Plus(Saw(_ => hertz * 1.003f)).LowPass(650f);
        // Runs a second into the next bar, so that one chord melts into the next.
        tape.Add(bowed.Swell(seconds + 1f, 1f, 1.2f), gain, at, seconds + 1f, pan);
    }

    public static void Drum(this Tape tape, float at, float hertz, float gain, float pan = 0f)
    {
        // Lower drums ring longer: 14 / 55 is about 0.25 seconds, 14 / 110 about 0.13.
        Wave skin = Sine(Glide(hertz * 1.7f, hertz, 0.02f)).Decay(14f / hertz);
        tape.Add(skin.Plus(tape.Hiss.LowPass(hertz * 9f).Decay(0.015f)), gain, at, 0.9f, pan);
    }

    public static void Shaker(this Tape tape, float at, float gain) =>
        tape.Add(tape.Hiss.HighPass(6000f).Decay(0.025f, attack: 0.012f), gain, at, 0.15f, pan: 0.4f);
}
