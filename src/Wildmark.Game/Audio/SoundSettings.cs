using Wildmark.Game.State;
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Audio;

/// <summary>Keeps the mixer in step with the player's sound and music switches, in every scene.</summary>
public sealed class SoundSettings : Component
{
    public static bool IsUserSoundEnabled => PersistentPrefs.GetInt(PrefKeys.Sound, 1) == 1;

    protected override void OnEnable() => Apply();

    protected override void OnLateFrame() => Apply();

    private static void Apply()
    {
        Mixer.Current.Effects.Muted = !IsUserSoundEnabled;
        Mixer.Current.Music.Muted = PersistentPrefs.GetInt(PrefKeys.Music, 1) != 1;
    }
}
