using Wildmark.Game;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The unseen parts that the pieces of a puzzle are fitted with.</summary>
internal static class Fittings
{
    private const float FootRadius = 0.2f;

    public static SoundSource AddVoice(this Entity piece, SoundClip? clip = null) =>
        piece.Add(new SoundSource { Clip = clip, Volume = 0.7f, Group = Mixer.Current.Effects });

    /// <summary>A piece touches with a large trigger and is solid only in this small ball, so that none rests on another.</summary>
    public static SphereHull AddFoot(this Entity piece, Vector3 sole)
    {
        Entity foot = piece.Child("Foot", sole + Vector3.Up * FootRadius);
        foot.Layer = Layers.Default;
        return foot.Add(new SphereHull { Radius = FootRadius });
    }
}
