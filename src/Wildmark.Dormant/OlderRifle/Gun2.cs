/*
 * Runs the older rifle's firing, scope and slow motion on top of RifleController. Shoot announces
 * the shot, plays its effects and casts it; a hit on a living creature then leads to
 * TryApplyShotSlowMo. Two delayed calls are kept in fields, one to close the scope and one to
 * restore time, and a newer request stops the older call so that it cannot act late.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Audio;

namespace Wildmark.Dormant.OlderRifle;

/// <summary>The older rifle controller, which no shipped rifle carries: unpooled effects, a knock-back and a fixed dip in time.</summary>
public sealed partial class Gun2 : RifleController
{
    private const float SlowMoTimeScale = 0.3f;
    private const float SlowMoSeconds = 0.5f;

    [MayBeUnset]
    public SoundSource? playSound;

    public float scopeCloseDelaySeconds = 1f;

    private Routine? _delayedClose;
    private Routine? _timeRestore;

    public Gun2() => (gunType, maxSpreadAngleDeg) = (GunType.AssaultRifle, 15f);

    public override bool IsContinuousHoldFireType => false;

    /// <summary>
    /// A bolt-action sniper rifle qualifies with or without zoom; an assault rifle, the default
    /// type here, needs both the unlocked scope and an open zoom.
    /// </summary>
    public bool SupportsSlowMo =>
        gunType == GunType.BoltActionSniperRifle || (gunType == GunType.AssaultRifle && rewardedScopeUnlocked && zoom);

    protected override bool ReloadsWhenEmptied => false;

    protected override string RingEffectName => "Slider";

    public void StartCloseScopeAfterDelay()
    {
        _delayedClose?.Stop();
        _delayedClose = CallAfter(scopeCloseDelaySeconds, () => ActivateZoom(false));
    }

    public override void ActivateZoom(bool open)
    {
        // A change of zoom by any route drops the pending close, so a scope opened again during
        // the delay is not shut by the earlier request.
        _delayedClose?.Stop();
        base.ActivateZoom(open);
    }

    protected override void Shoot()
    {
        Log.Info("Shoot ");
        WeaponFireEvents.RaiseShotFired();
        PlaySound(fireSound, usePitchVariance: false);
        FlashMuzzle();
        CastShot();
    }

    protected override void PlaySound(SoundClip? clip, bool usePitchVariance)
    {
        if (clip is not null)
            playSound?.PlayOnce(clip);
    }

    private static void RestoreTime()
    {
        // During a pause the clock is left alone, so that a restore falling due then does not set
        // the game running.
        if (!GameManagerScript.IsGamePaused)
            (Clock.Scale, Clock.PhysicsStep) = (1f, Clock.DefaultPhysicsStep);
    }

    private void TryApplyShotSlowMo()
    {
        if (!SupportsSlowMo)
            return;

        Log.Info($"Gun2 slow-mo applied for {gunType} (rewardedScopeUnlocked={rewardedScopeUnlocked}, zoom={zoom})");
        // A further hit starts the full wait again; otherwise the first restore would cut the
        // second dip short.
        _timeRestore?.Stop();
        Clock.Scale = SlowMoTimeScale;
        _timeRestore = CallAfter(SlowMoSeconds, RestoreTime);
    }
}
