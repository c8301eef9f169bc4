/*
 * Handles the rifle's magazine and the animator speed that goes with firing and reloading. TryFire
 * takes the rounds and starts Reload, which holds isReloading for its whole length so that OnFrame
 * ignores trigger and zoom. Shots and reloads both change the animator's speed through
 * HurryAnimator and share one remembered resting speed, so a running pulse has to be stopped
 * before another change begins.
 */
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Shooting.Rifles;

public abstract partial class RifleController
{
    public const string FireTrigger = "Fire";
    public const string ReloadParameter = "Reload";

    /// <summary>The end of a reload, in which the rifle comes back up, before <see cref="reloadSpeedMultiplier"/>.</summary>
    public const float ReloadTailSeconds = 0.25f;

    private const float SlowestSpeed = 0.01f;
    private const float ShortestPulseSeconds = 0.01f;
    private const float Negligible = 0.0001f;

    public int maxAmmo = 10;
    public float reloadTime = 1f;
    public float reloadSpeedMultiplier = 2f;
    public float fireAnimationSpeedMultiplier = 1f;
    public float minFireAnimationPulseSeconds = 0.05f;
    public SoundClip? reloadSound;

    [RuntimeState]
    public int currentAmmo;

    [RuntimeState]
    public bool isReloading;

    private PoseAnimator? _animator;
    private Routine? _reload;
    private Routine? _speedPulse;

    /// <summary>The animator's own speed, for as long as a shot or a reload has changed it.</summary>
    private float? _restingAnimatorSpeed;

    protected virtual void OnReloadStarted(float seconds) { }

    private void StartReload() => _reload = StartRoutine(Reload());

    private IEnumerable<Wait> Reload()
    {
        isReloading = true;
        // A pulse left running from the last shot would restore the resting speed in the middle of
        // the reload.
        _speedPulse?.Stop();
        float speed = MathF.Max(SlowestSpeed, reloadSpeedMultiplier);
        float tail = ReloadTailSeconds / speed;
        // With the defaults the main part lasts (1 - 0.25) / 2 = 0.375 s and the tail 0.125 s, 0.5
        // s in all. A reloadTime under 0.25 leaves only the tail.
        float main = MathF.Max(0f, reloadTime - ReloadTailSeconds) / speed;
        OnReloadStarted(main + tail);
        PlaySound(reloadSound, usePitchVariance: false);
        HurryAnimator(speed);
        _animator?.Set(ReloadParameter, true);
        yield return Wait.Seconds(main);

        _animator?.Set(ReloadParameter, false);
        yield return Wait.Seconds(tail);

        // The rounds arrive only here, so a reload cut short gives none.
        currentAmmo = maxAmmo;
        RestoreAnimatorSpeed();
        isReloading = false;
    }

    /// <summary>The magazine stays as it is, so the next pull of the trigger starts the reload again.</summary>
    private void AbandonReload()
    {
        _reload?.Stop();
        _speedPulse?.Stop();
        RestoreAnimatorSpeed();
        isReloading = false;
    }

    private void PlayFireAnimation()
    {
        float speed = MathF.Max(SlowestSpeed, fireAnimationSpeedMultiplier);
        if (MathF.Abs(speed - 1f) > Negligible)
        {
            _speedPulse?.Stop();
            _speedPulse = StartRoutine(PulseAnimatorSpeed(speed));
        }

        _animator?.Trigger(FireTrigger);
    }

    private IEnumerable<Wait> PulseAnimatorSpeed(float speed)
    {
        HurryAnimator(speed);
        float interval = fireRate > Negligible ? 1f / fireRate : 0f;
        // The pulse lasts one firing interval but no less than the minimum: at 15 shots a second
        // 1/15 s, about 0.067, beats 0.05. A fireRate of 0 counts as no interval.
        yield return Wait.Seconds(MathF.Max(ShortestPulseSeconds, MathF.Max(minFireAnimationPulseSeconds, interval)));

        RestoreAnimatorSpeed();
    }

    /// <summary>
    /// The resting speed is recorded only while none is held, so a second change multiplies the
    /// original speed and factors do not pile up.
    /// </summary>
    private void HurryAnimator(float factor) => _animator?.Speed = factor * (_restingAnimatorSpeed ??= _animator.Speed);

    private void RestoreAnimatorSpeed()
    {
        _animator?.Speed = _restingAnimatorSpeed ?? _animator.Speed;
        _restingAnimatorSpeed = null;
    }
}
