using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Shooting.Rifles;

public abstract partial class RifleController
{
    private const float ShortestTracerSeconds = 0.1f;

    /// <summary>Degrees by which a shot may stray at an accuracy of 0.</summary>
    public float maxSpreadAngleDeg;

    public float impactForce = 30f;
    public int shotgunPelletCount = 8;
    public float shotgunDamageDivider = 8f;

    /// <summary>The muzzle.</summary>
    [MayBeUnset]
    public Entity? bulletSpawnTransform;

    [MayBeUnset]
    public Entity? impactEffect;

    [MayBeUnset]
    public Entity? bloodEffect;

    [MayBeUnset]
    public Entity? tracerPrefab;

    /// <summary>The speed of a tracer whose path has no length.</summary>
    public float shootingForce;

    /// <summary>For a tracer template that does not fly and return by itself.</summary>
    public float tracerLifeTime = 2f;

    public float tracerMaxDistance = 300f;

    private bool _showTutorial;

    protected Entity Muzzle => bulletSpawnTransform ?? Entity;

    protected virtual LayerMask ShotLayers => Layers.Solid;

    /// <summary>Casts the shot's one ray, or one for each pellet.</summary>
    protected void CastShot()
    {
        int rays = IsShotgunType ? Math.Max(1, shotgunPelletCount) : 1;
        float damagePerRay = IsShotgunType ? damage / MathF.Max(1f, shotgunDamageDivider) : damage;
        for (int i = 0; i < rays; i++)
        {
            if (CastSpreadRay(out Ray ray, out Hit hit))
            {
                OnHit(hit, damagePerRay * Ballistics.FallOff(hit.Distance, range));
                hit.Hull.Body?.Push(-hit.Normal * impactForce);
            }
            else
            {
                OnMiss(ray.At(MathF.Min(range * Ballistics.ReachInRanges, tracerMaxDistance)));
            }
        }
    }

    protected abstract void OnHit(in Hit hit, float hitDamage);

    protected abstract void OnMiss(Vector3 end);

    /// <summary>Sends a tracer on its way and returns its flight, if the template has one.</summary>
    protected BulletTracer? LaunchTracer(Vector3 start, Vector3 target)
    {
        if (GunVfxPool.Spawn(tracerPrefab, start, Rotations.Facing(target - start)) is not { } instance)
            return null;

        BulletTracer? tracer = instance.Get<BulletTracer>();
        if (tracer is null)
            instance.Require<PooledGunVfx>().ScheduleAutoReturn(MathF.Max(ShortestTracerSeconds, tracerLifeTime));
        else
            tracer.Initialize(start, target, shootingForce, tracerMaxDistance);
        return tracer;
    }

    private bool CastSpreadRay(out Ray ray, out Hit hit)
    {
        ray = Ballistics.Scatter(fpsCam.Entity, maxSpreadAngleDeg * (1f - Scalar.Clamp01(accuracy)));
        return Collisions.CastRay(ray, range * Ballistics.ReachInRanges, ShotLayers, out hit);
    }

    /// <summary>Tells the lessons whether the cross-hair is on a creature, for the fire lesson.</summary>
    private void PromptToFire()
    {
        bool onTarget = CastSpreadRay(out _, out Hit hit) && hit.Entity.Tag == Tags.Flesh;
        GameManagerScript.Instance.IfSet()?.lessons.IfSet()?.Aimed(onTarget);
    }
}
