using Wildmark.Game.Audio;
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Shooting.Effects;

/// <summary>What is seen and heard where a shot lands. Either may be missing.</summary>
public readonly record struct Impact(Entity? Effect, Vector3 Normal, float Lifetime, SoundClip? Sound = null)
{
    private const float ShortestLifetime = 0.05f;

    public void Show(Vector3 point)
    {
        GunVfxPool.Spawn(Effect, point, Rotations.Facing(Normal), MathF.Max(ShortestLifetime, Lifetime));
        if (Sound is not null)
            AudioManager.ResolveInstance()?.PlaySFXAtPosition(Sound, usePitchVariance: true, point);
    }
}
