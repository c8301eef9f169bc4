using Wildmark.Game.Audio;
using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>Plays a sound each time its entity is shown. The audio manager plays it, so it rings on through a scene change.</summary>
public sealed class SoundCue : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>Heard from where the entity is shown, and not as a sound of the screen.</summary>
    public bool InTheWorld { get; set; }

    protected override void OnEnable()
    {
        if (InTheWorld)
            AudioManager.ResolveInstance()?.PlaySFXAtPosition(Clip, worldPosition: Entity.Position);
        else
            AudioManager.ResolveInstance()?.PlaySFX(Clip);
    }
}
