/*
 * Turns the result of a shot into effects, a push and damage. OnHit sorts hits by whether the
 * entity has a LocationDamage: without one it counts as a surface, with one and a CharacterDamage
 * above it as a creature, which goes to HitCreature. The projectile is only a picture, since the
 * damage is dealt at once and does not wait for it to arrive.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.OlderRifle;

public sealed partial class Gun2
{
    private const float EffectSeconds = 2f;
    private const float KnockBackMass = 5f;
    private const float CloseRange = 20f;
    private const float CloseKnockBack = 50f;
    private const float FarKnockBack = 10f;
    private const float LivingKnockBackSeconds = 0.1f;
    private const float DeadKnockBackSeconds = 0.9f;

    /// <summary>The layers that a shot hits.</summary>
    public LayerMask LM = Layers.Solid;

    /// <summary>The template of the projectile that is seen to fly at a hit.</summary>
    [MayBeUnset]
    public ProjectileController? PC;

    protected override LayerMask ShotLayers => LM;

    protected override void OnHit(in Hit hit, float hitDamage)
    {
        Log.Info($"hit {hit.Entity.Name}");
        LocationDamage? zone = hit.Entity.Get<LocationDamage>();
        // A zone with no CharacterDamage above it takes no damage and gets no projectile, but
        // still shows blood and a tracer.
        if (zone is null)
            PlaceProjectile(hit)?.LaunchProjectile();
        else if (hit.Entity.GetInParents<CharacterDamage>() is { } creature)
            HitCreature(creature, zone, hit, hitDamage);

        (zone is null ? impactEffect : bloodEffect)?.Copy(hit.Point, Rotations.Facing(hit.Normal)).DestroyAfter(EffectSeconds);
        LaunchTracer(Muzzle.Position, hit.Point);
    }

    protected override void OnMiss(Vector3 end) => LaunchTracer(Muzzle.Position, end);

    private void HitCreature(CharacterDamage creature, LocationDamage zone, in Hit hit, float hitDamage)
    {
        // The push comes before the check for death, so a carcass is still moved, but takes no
        // damage and causes no slow motion.
        KnockBack(creature, hit);
        if (creature.die)
            return;

        TryApplyShotSlowMo();
        PlaceProjectile(hit)?.LaunchProjectileOnEnemyHit(hit.Entity);
        zone.Kill_At_SingleShot(hitDamage);
    }

    private void KnockBack(CharacterDamage creature, in Hit hit)
    {
        PhysicsBody body = creature.Entity.Get<PhysicsBody>() ?? creature.Entity.Add<PhysicsBody>();
        body.Mass = KnockBackMass;
        // The normal points out of the surface, so its negative pushes into the creature. With an
        // impactForce of 2, a hit at 12 units kicks with 100 and one at exactly 20 units with 20.
        body.Kick(-hit.Normal * impactForce * (hit.Distance < CloseRange ? CloseKnockBack : FarKnockBack));
        // The state of die is read before this shot's damage, so the killing shot still gets the
        // short time of the living.
        body.DestroyAfter(creature.die ? DeadKnockBackSeconds : LivingKnockBackSeconds);
    }

    private ProjectileController? PlaceProjectile(in Hit hit)
    {
        ProjectileController? projectile = PC?.Entity.Copy(Muzzle.Position, Muzzle.Rotation).Require<ProjectileController>();
        // The aim must be set before the launch, because the landing routine places its splash at
        // the aimed point.
        projectile?.AimAt(hit.Point, hit.Distance);
        return projectile;
    }
}
