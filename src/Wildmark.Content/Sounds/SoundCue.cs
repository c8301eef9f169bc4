using Wildmark.Game.Audio;
using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>Plays a sound each time its entity is shown. The audio manager plays it, so it rings on through a scene change.</summary>
public sealed class SoundCue : Component
{
    public SoundClip? Clip { get; set; }

    protected override void OnEnable() => AudioManager.ResolveInstance()?.PlaySFX(Clip);
}
