/*
 * Builds three stereo loops from short text scores. Piece turns the chord words into Bars and
 * gives Tape.Loop a recording that lays down the accompaniment bar by bar, then the tune word by
 * word, then the reverberation, which comes last because it washes only what is already on the
 * tape. Chords and tune are tied together by time alone, so a tune has to fill four beats for each
 * chord: 16 chords need 64 beats.
 */
using System.Globalization;
using Wildmark.Content.Sounds.Synthesis;
using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>The looping pieces: sixteen bars each, one chord a bar.</summary>
public static class Music
{
    /// <summary>A broad flute tune over harp and hand drums, in D minor.</summary>
    public static SoundClip Menu { get; } = Piece(
        "menu music", beatsPerMinute: 84f, peak: 0.4f,
        chords: "Dm Bb F C Dm Bb C C Bb F Gm Dm Bb F C A",
        tune: "69:2 74:1 76:1 77:3 74:1 72:2 69:1 72:1 67:4 69:2 74:1 76:1 77:2 79:1 77:1 76:3 74:1 72:3 -:1 "
            + "74:1 77:1 82:2 81:3 77:1 79:1.5 77:.5 74:2 77:1 76:1 74:2 74:1 77:1 82:1.5 81:.5 81:2 77:2 79:2 76:2 73:3 -:1",
        lead: (tape, at, note, seconds) => tape.Flute(at, note, seconds, 0.3f),
        accompany: (tape, bar) =>
        {
            Hold(tape, bar, 0.07f);
            tape.Bass(bar.At(0f), bar.Note(0) - 12, bar.Beat * 3.8f, 0.4f);
            // Eight half-beat steps climb the triad and come back down: on Dm they are 50, 57, 62,
            // 65, 69, 65, 62 and 57. Even steps fall on the beat and are struck harder.
            foreach ((int i, int step) in Enumerable.Index([0, 2, 3, 4, 5, 4, 3, 2]))
                tape.Harp(bar.At(i * 0.5f), bar.Note(step), i % 2 == 0 ? 0.42f : 0.3f, pan: -0.35f);
            tape.Drum(bar.At(0f), 66f, 0.4f);
            tape.Drum(bar.At(1.5f), 130f, 0.13f, pan: 0.3f);
            tape.Drum(bar.At(2.5f), 98f, 0.2f, pan: -0.2f);
            // Bars count from 0, so the shaker rests for the first four bars on each pass of the
            // loop. Halves are exact in a float, so the remainder tells beats from off-beats
            // reliably.
            for (float beat = 0f; bar.Number >= 4 && beat < 4f; beat += 0.5f)
                tape.Shaker(bar.At(beat), beat % 1f == 0f ? 0.04f : 0.07f);
        });

    /// <summary>Sparse and watchful, in A minor, to leave room for the sounds of the hunt.</summary>
    public static SoundClip Hunt { get; } = Piece(
        "hunt music", beatsPerMinute: 72f, peak: 0.24f,
        chords: "Am Am F G Am Am Dm Em F C Dm Am F G Em Em",
        tune: "-:4 64:1 67:1 69:2 72:3 69:1 71:3 -:5 76:2 74:1 72:1 74:3 69:1 71:3 -:1 "
            + "72:2 77:2 76:3 -:1 74:1.5 72:.5 69:5 -:1 69:2 72:2 74:2 71:2 67:2 64:4 -:2",
        lead: (tape, at, note, seconds) => tape.Flute(at, note, seconds, 0.16f),
        accompany: (tape, bar) =>
        {
            Hold(tape, bar, 0.09f);
            tape.Bass(bar.At(0f), bar.Note(0) - 12, bar.Beat * 4f, 0.3f);
            // The two strokes lie 0.4 of a beat apart, a third of a second at this tempo, which
            // gives the bar a heartbeat.
            tape.Drum(bar.At(0f), 55f, 0.4f);
            tape.Drum(bar.At(0.4f), 55f, 0.22f);
            foreach ((float beat, int step) in ((float, int)[])[(1f, 3), (1.75f, 2), (2.5f, 4), (3.5f, 2)])
                tape.Marimba(bar.At(beat), bar.Note(step), 0.13f, pan: step == 2 ? -0.4f : 0.4f);
        });

    /// <summary>A light, stepping marimba tune in G major.</summary>
    public static SoundClip Puzzle { get; } = Piece(
        "puzzle music", beatsPerMinute: 104f, peak: 0.34f,
        chords: "G Em C D G Em Am D C D Bm Em C D G D",
        tune: "71:1 74:.5 71:.5 79:2 76:1 74:.5 71:.5 67:2 72:1 76:.5 72:.5 79:1 76:1 78:1.5 76:.5 74:2 "
            + "71:1 74:.5 71:.5 79:2 83:1 81:.5 79:.5 76:2 72:1 76:1 81:1 79:1 78:2 -:2 "
            + "76:.5 79:1 76:.5 84:2 81:.5 78:1 74:.5 81:2 83:1 78:1 74:1 78:1 79:1.5 78:.5 76:2 "
            + "76:1 72:1 79:1 76:1 74:1 78:1 81:1 78:1 79:3 -:1 74:1 72:1 69:1 66:1",
        lead: (tape, at, note, _) => tape.Marimba(at, note, 0.4f, pan: 0.15f),
        accompany: (tape, bar) =>
        {
            Hold(tape, bar, 0.03f);
            for (int half = 0; half < 2; half++)
            {
                // Half 0 takes the root and half 1 the fifth, both an octave down: on G, 31 and
                // then 38.
                tape.Bass(bar.At(half * 2f), bar.Note(half * 2) - 12, bar.Beat * 1.2f, 0.45f);
                // Steps 2 to 4 start 24, 36 and 48 milliseconds after the beat, so that the chord
                // is strummed and not struck as one block.
                for (int step = 2; step < 5; step++)
                    tape.Harp(bar.At(half * 2f + 1f) + step * 0.012f, bar.Note(step), 0.2f, pan: -0.4f);
                tape.Shaker(bar.At(half * 2f + 0.5f), 0.07f);
                tape.Shaker(bar.At(half * 2f + 1.5f), 0.07f);
            }
        });

    /// <param name="tune">Words of note:beats, with "-" for a rest.</param>
    private static SoundClip Piece(
        string name, float beatsPerMinute, float peak, string chords, string tune,
        Action<Tape, float, int, float> lead, Action<Tape, Bar> accompany)
    {
        float beat = 60f / beatsPerMinute;
        Bar[] bars = [.. chords.Split(' ').Select((chord, number) => new Bar(number, chord, beat))];
        return Tape.Loop(name, bars.Length * 4 * beat, peak, tape =>
        {
            foreach (Bar bar in bars)
                accompany(tape, bar);

            float at = 0f;
            // Each word starts where the one before it ended, rests included. A tune that ran long
            // would wrap on to the start of the loop, and a short one would leave the end without
            // a lead.
            foreach (string[] word in tune.Split(' ').Select(word => word.Split(':')))
            {
                // Lengths such as 1.5 need the invariant culture, because a culture with a decimal
                // comma would misread them.
                float seconds = float.Parse(word[1], CultureInfo.InvariantCulture) * beat;
                if (word[0] != "-")
                    lead(tape, at, int.Parse(word[0], CultureInfo.InvariantCulture), seconds);
                at += seconds;
            }

            tape.Reverberate(2.4f, 0.22f);
        });
    }

    /// <summary>
    /// Takes the root, the fifth and the third an octave up, spread from left to right: on C, 48,
    /// 55 and 64.
    /// </summary>
    private static void Hold(Tape tape, Bar bar, float gain)
    {
        for (int voice = 0; voice < 3; voice++)
            tape.Strings(bar.At(0f), bar.Note(voice * 2), bar.Beat * 4f, gain, pan: (voice - 1) * 0.5f);
    }

    private sealed record Bar(int Number, string Chord, float Beat)
    {
        /// <summary>The roots by semitone from the lowest that is used, the G an octave and a half below middle C.</summary>
        private const string Roots = "G.A.BC.D.EF";

        private const int LowestRoot = 43;

        /// <summary>
        /// Gives seconds from the start of the piece. At 84 beats a minute, beat 1.5 of bar 2 is
        /// 9.5 beats of 0.714 seconds, or about 6.8.
        /// </summary>
        public float At(float beat) => (Number * 4 + beat) * Beat;

        /// <summary>The notes of the chord counted upwards from its root, on through the octaves.</summary>
        public int Note(int step)
        {
            // A letter's place in Roots is its distance in semitones above G, and a flat takes one
            // off: Bb is 43 + 4 - 1 = 46. Sharps are not read, and an unknown letter raises no
            // error but gives a wrong root.
            int root = LowestRoot + Roots.IndexOf(Chord[0]) - (Chord.Contains('b') ? 1 : 0);
            ReadOnlySpan<int> triad = [0, Chord.EndsWith('m') ? 3 : 4, 7];
            // Each three steps add an octave, so step 5 on Dm is 50 + 12 + 7 = 69. The step must
            // not be negative, or the remainder could index before the triad.
            return root + step / 3 * 12 + triad[step % 3];
        }
    }
}
