using Wildmark.Platform.Audio;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>Gives the pieces of a puzzle their sound sources.</summary>
internal static class Voices
{
    public static SoundSource AddVoice(this Entity piece, SoundClip? clip = null) =>
        piece.Add(new SoundSource { Clip = clip, Volume = 0.7f, Group = Mixer.Current.Effects });
}
