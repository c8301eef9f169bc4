/*
 * Flies a bullet in a straight line to a hit point chosen beforehand, and deals damage there once.
 * Launch stores the shot and fixes its direction; each physics step then moves the bullet and
 * tests for arrival, and Strike applies the damage, sound and blood. No collision test is made on
 * the way.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Effects;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>The visible bullet of the bullet camera. It deals the shot's damage when it arrives.</summary>
public sealed class Bullet : Component
{
    internal const float EffectSeconds = 2f;

    private const float SpinDegreesPerSecond = 1200f;
    private const float ArrivalDistance = 0.1f;

    public Entity visualTransform = null!;
    public Entity bloodEffect = null!;
    public SoundSource audioSource = null!;
    public SoundClip? hitSound;
    public SoundClip? bulletFly;

    /// <summary>The smoke that trails the bullet of a rewarded rifle skin.</summary>
    public Entity BulletParticle = null!;

    private Entity? _hitTransform;
    private Vector3 _hitPoint;
    private Vector3 _direction;
    private float _shootingForce;
    private float _damage;
    /// <summary>
    /// Set by Strike and cleared by Launch, so it serves as the mark that this shot has already
    /// struck.
    /// </summary>
    private bool _isEnemyShot;

    public float GetBulletSpeed() => _shootingForce;

    public Entity? GetHitEnemyTransform() => _hitTransform.IfSet();

    /// <summary>
    /// The direction is taken from where the bullet stands now, so place it before calling this.
    /// </summary>
    public void Launch(float shootingForce, Entity? hitTransform, Vector3 hitPoint, float shotDamage)
    {
        BulletTimeController.Instance?.TargetDinoAI = hitTransform?.GetInParents<DinoBrain>();
        Play(bulletFly);
        (_shootingForce, _hitTransform, _hitPoint, _damage) = (shootingForce, hitTransform, hitPoint, shotDamage);
        (_direction, _isEnemyShot) = ((hitPoint - Entity.Position).Unit, false);
    }

    protected override void OnStart()
    {
        // Without a reward that emits particles, the smoke is left as it was.
        if (!BulletParticle.IsSet() || GunAllocationThroughReward.Instance.IfSet() is not { EmitParticles: true } reward)
            return;

        BulletParticle.Get<ParticleEmitter>()?.Tint = reward.CurrentSmokeColor.WithAlpha(150f / 255f);
        if (BulletParticle.Children is [var inner, ..])
            inner.Get<ParticleEmitter>()?.Tint = reward.CurrentSmokeColor.WithAlpha(200f / 255f);
        BulletParticle.Active = true;
    }

    protected override void OnPhysicsStep()
    {
        Entity.Position += _direction * _shootingForce * Clock.Delta;
        visualTransform?.Turn(Vector3.Forward, SpinDegreesPerSecond * Clock.Delta);
        Vector3 ahead = _hitPoint - Entity.Position;
        // The second test catches overshooting: at speed 100 and a step of 0.02 s the bullet moves
        // 2 units and can jump past the 0.1 radius, after which the hit point lies behind it.
        bool arrived = ahead.Length() < ArrivalDistance || Vector3.Dot(ahead, _direction) < 0f;
        if (arrived && !_isEnemyShot && GetHitEnemyTransform()?.Get<LocationDamage>() is { } zone)
            Strike(zone);
    }

    private void Strike(LocationDamage zone)
    {
        audioSource?.Stop();
        Play(hitSound);
        // Without this, every later step past the hit point would strike again.
        _isEnemyShot = true;
        zone.ApplyDamage(_damage, isSlowMoFatalShot: true);
        bloodEffect?.Copy(_hitPoint, Rotations.Facing(-_direction)).DestroyAfter(EffectSeconds);
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
            audioSource?.PlayOnce(clip);
    }
}
