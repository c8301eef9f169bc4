/*
 * Builds one rifle on the base controller's trigger, magazine and scope. Enabling it fetches the
 * mouse look from the aiming camera and turns the lens effects off; starting it prepares the glow
 * and the effects. In each frame outside a reload, Aim runs after the trigger and refreshes the
 * cached aim ray before aim assist and auto zoom take their steps. Shoot sets off glow, sound and
 * flash before CastShot finds what was hit.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Shooting.Rifles;

/// <summary>The rifle controller of the hunt: pooled effects, a range finder, scoped slow motion and an optional aim assist.</summary>
public sealed partial class Gun1 : RifleController
{
    private const float ShortestAimRefreshSeconds = 0.01f;

    /// <summary>The strength of the kick and of the vibration.</summary>
    public float cameraShakeMultiplier = 1f;

    public float maxScopedDistance = 1000f;
    public float scopedDistanceRefreshInterval = 0.05f;

    private MouseLook1? _mouseLookController;
    private float _nextAimRaycastRefreshTime;

    public Gun1() => (gunType, maxSpreadAngleDeg) = (GunType.BoltActionSniperRifle, 3f);

    /// <summary>
    /// The constructor's bolt-action type has native scope support, so unless gunType is changed
    /// this is false and the rifle fires when the trigger is let go.
    /// </summary>
    public override bool IsContinuousHoldFireType => !HasNativeScopeSupport;

    protected override bool ReloadsWhenEmptied => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        _mouseLookController = fpsCam.Entity.Get<MouseLook1>();
        ShowLensEffects(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PrepareGlow();
        PrewarmEffects();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelGlow();
        PlayerAimRaycastCache.Clear();
    }

    protected override void Aim()
    {
        RefreshAimRay();
        StepAimAssist();
        StepAutoZoom();
    }

    protected override void Shoot()
    {
        GlowForShot();
        RingSound?.Stop();
        WeaponFireEvents.RaiseShotFired(cameraShakeMultiplier);
        PlaySound(fireSound, usePitchVariance: true);
        FlashMuzzle();
        CastShot();
    }

    protected override void PlaySound(SoundClip? clip, bool usePitchVariance) =>
        AudioManager.ResolveInstance()?.PlaySFXAtPosition(clip, usePitchVariance, Entity.Position);

    private void RefreshAimRay()
    {
        if (Clock.RealTime < _nextAimRaycastRefreshTime)
            return;

        PlayerAimRaycastCache.Refresh(fpsCam, maxScopedDistance);
        // Real time keeps this pace independent of slowed game time. An interval of 0.05 allows at
        // most 20 refreshes a second, and 0 is raised to 0.01, at most 100.
        _nextAimRaycastRefreshTime = Clock.RealTime + MathF.Max(ShortestAimRefreshSeconds, scopedDistanceRefreshInterval);
        if (zoom)
            ShowDistance();
    }
}
