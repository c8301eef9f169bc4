/*
 * Decides what a bullet does where it lands: damage, blood, splash, smoke and the tracer that
 * flies there. OnHit sorts the hit into creature, water or anything else, and all of these, like
 * OnMiss, end in SendTracer. For a creature, HitCreature settles the questions about life and
 * stars before it deals damage, because the damage can change the answers. PrewarmEffects asks the
 * shared pool for copies of the effects and tracers.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Shooting.Rifles;

public sealed partial class Gun1
{
    private const float RewardSmokeSeconds = 2f;
    private const float NoHealthLeft = 0.0001f;

    /// <summary>Shared by all rifles.</summary>
    private static float _lastHeadshotVfxSpawnUnscaledTime = float.NegativeInfinity;

    [MayBeUnset]
    public Entity? WaterEffect;

    /// <summary>The blood of a hit that may earn the next star.</summary>
    [MayBeUnset]
    public Entity? starKillBloodPrefab;

    [MayBeUnset]
    public Entity? headshotHitVfxPrefab;

    [MayBeUnset]
    public Entity? SmokeOnReward;

    public SoundClip? waterEffectSfx;
    public SoundClip? bloodEffectSfx;
    public float impactEffectLifetime = 10f;
    public float waterImpactEffectLifetime = 10f;
    public float bloodImpactEffectLifetime = 10f;
    public float starKillBloodImpactEffectLifetime = 10f;
    public float animalHitVfxLifetime = 2.5f;
    public float headshotHitVfxCooldownSeconds = 1f;
    public bool enableScopedTracerSlowMo = true;
    public float scopedTracerTimeScale = 0.2f;
    public float scopedTracerStarKillTimeScale = 0.12f;
    public float scopedTracerRestoreDuration = 0.2f;

    /// <summary>Seconds that the body of a creature killed by a glowing rifle stays.</summary>
    public float emissionMaterialBodyDestroyDelay = 0.25f;

    protected override void OnHit(in Hit hit, float hitDamage)
    {
        if (hit.Entity.Get<LocationDamage>() is { } zone)
        {
            HitCreature(zone, hit, hitDamage);
        }
        else if (hit.Entity.Layer == Layers.Water)
        {
            SendTracer(hit.Point, new Impact(WaterEffect, hit.Normal, waterImpactEffectLifetime, waterEffectSfx));
        }
        else
        {
            // This impact is shown at once and the tracer carries none, whereas water and blood
            // impacts are handed to the tracer.
            new Impact(impactEffect, hit.Normal, impactEffectLifetime).Show(hit.Point);
            SendTracer(hit.Point);
        }
    }

    protected override void OnMiss(Vector3 end) => SendTracer(end);

    /// <summary>Stars are earned in every mode of the track, Time Hunt included.</summary>
    private static bool IsStarKill() => (HuntSelection.IsSinglePathMode || HuntSelection.IsGameplayActive)
        && StarProgressionService.IsNextKillThresholdForCurrentSession(HuntSelection.RatedLevel, Math.Max(1, HuntSelection.LevelCount));

    private void HitCreature(LocationDamage zone, in Hit hit, float hitDamage)
    {
        // A dead creature, or a part with no CharacterDamage above it, takes no damage but still
        // gets blood and a tracer.
        bool isAlive = hit.Entity.GetInParents<CharacterDamage>() is { die: false };
        // The star check is about the next kill, so it has to come before this hit can become that
        // kill.
        bool isStarKill = isAlive && IsStarKill();
        if (isAlive)
        {
            // Must run before the damage, since it acts only on a creature that is still alive.
            HastenBodyRemoval(zone, hitDamage);
            zone.Kill_At_SingleShot(hitDamage);
            if (zone.hitLocationType == LocationDamage.HitLocationType.Head)
                ShowHeadshot(hit);
        }

        PuffRewardSmoke(hit);
        Impact blood = isStarKill && starKillBloodPrefab is not null
            ? new Impact(starKillBloodPrefab, hit.Normal, starKillBloodImpactEffectLifetime, bloodEffectSfx)
            : new Impact(bloodEffect, hit.Normal, bloodImpactEffectLifetime, bloodEffectSfx);
        // A shotgun's tracer keeps the usual slow motion even when the hit shows star blood.
        SendTracer(hit.Point, blood, isStarKill && !IsShotgunType);
    }

    /// <summary>
    /// Predicts whether this hit kills and, if so, shortens the time the body stays. With 50 health
    /// and a multiplier of 2, a damage of 25 leaves 0 and qualifies, while 20 leaves 10 and does
    /// not. Zombies are left out, as are rifles without a glowing material.
    /// </summary>
    private void HastenBodyRemoval(LocationDamage zone, float hitDamage)
    {
        if (emissionPulseSource is not null
            && !zone.Zombie
            && zone.parent.IfSet()?.Get<CharacterDamage>() is { die: false, hitPoints: > 0f } health
            && health.hitPoints - zone.damageMultiplier * hitDamage <= NoHealthLeft)
        {
            health.SetNextBodyDestroyDelayOverride(emissionMaterialBodyDestroyDelay);
        }
    }

    private void ShowHeadshot(in Hit hit)
    {
        // With a cooldown of 1 s, headshots at 10.0, 10.6 and 11.0 s show the effect for the first
        // and the third. The starting value of negative infinity lets the very first one through.
        if (headshotHitVfxPrefab is null || Clock.RealTime - _lastHeadshotVfxSpawnUnscaledTime < headshotHitVfxCooldownSeconds)
            return;

        _lastHeadshotVfxSpawnUnscaledTime = Clock.RealTime;
        new Impact(headshotHitVfxPrefab, hit.Normal, animalHitVfxLifetime).Show(hit.Point);
    }

    private void PuffRewardSmoke(in Hit hit)
    {
        // Smoke appears only while a reward offer exists and has its particles switched on; the
        // colour comes from that offer.
        if (SmokeOnReward is null || GunAllocationThroughReward.Instance.IfSet() is not { EmitParticles: true } offer)
            return;

        Entity smoke = SmokeOnReward.Copy(hit.Point, Rotations.Facing(hit.Normal));
        smoke.DestroyAfter(RewardSmokeSeconds);
        if (smoke.Get<ParticleEmitter>() is not { } emitter)
            return;

        // The copy has already given off its burst in the template's colour.
        emitter.Tint = offer.CurrentSmokeColor;
        // Playing again after the tint is set gives a burst in the offer's colour.
        emitter.Play();
    }

    private void SendTracer(Vector3 target, Impact impact = default, bool isStarKill = false)
    {
        // Through the scope the tracer starts at the eye, otherwise at the muzzle. If none is
        // launched there is nothing to configure.
        if (LaunchTracer(zoom ? fpsCam.Entity.Position : Muzzle.Position, target) is not { } tracer)
            return;

        // Slow motion needs the setting, an open scope and a rifle with a zoom button. A star kill
        // runs at 0.12 of normal speed rather than 0.2.
        tracer.ConfigureScopedSlowMo(
            enableScopedTracerSlowMo && zoom && SupportsZoomButton,
            isStarKill ? scopedTracerStarKillTimeScale : scopedTracerTimeScale,
            scopedTracerRestoreDuration);
        tracer.ConfigureImpact(impact);
    }

    private void PrewarmEffects()
    {
        // Tracers get the largest count because hits and misses alike send one; star blood gets
        // the smallest because it needs a star kill.
        GunVfxPool pool = GunVfxPool.Instance;
        pool.Prewarm(impactEffect, count: 6);
        pool.Prewarm(WaterEffect, count: 4);
        pool.Prewarm(bloodEffect, count: 6);
        pool.Prewarm(starKillBloodPrefab, count: 3);
        pool.Prewarm(tracerPrefab, count: 12);
        pool.Prewarm(headshotHitVfxPrefab, count: 6);
    }
}
