using Wildmark.Platform.Audio;

namespace Wildmark.Content.Sounds;

/// <summary>Has sounds made as soon as its entity is shown, so that they are not late the first time they are needed.</summary>
public sealed class SoundWarmUp : Component
{
    public SoundClip?[] Clips { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (SoundClip? clip in Clips)
            clip?.Prepare();
    }
}
