using Wildmark.Content.Sounds;
using Wildmark.Game.Audio;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;

namespace Wildmark.Content.Rifles;

/// <summary>The clatter of a bolt, lever or pump that is worked by hand after each shot.</summary>
internal sealed class CycleSound : Component
{
    public RifleController Rifle { get; set; } = null!;

    protected override void OnEnable() => WeaponFireEvents.ShotFired += Schedule;

    protected override void OnDisable() => WeaponFireEvents.ShotFired -= Schedule;

    private void Schedule()
    {
        if (Rifle.currentAmmo > 0)
            StartRoutine(Play());
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(RifleMotions.CycleStart / Rifle.fireRate);
        AudioManager.ResolveInstance()?.PlaySFXAtPosition(SoundBank.Bolt, usePitchVariance: true, Entity.Position);
    }
}
