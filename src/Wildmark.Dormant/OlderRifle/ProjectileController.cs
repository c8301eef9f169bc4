namespace Wildmark.Dormant.OlderRifle;

/// <summary>The older rifle's projectile: only a picture, which drifts towards a hit and ends in a splash.</summary>
public sealed class ProjectileController : Component
{
    private const float SurfaceFlightSeconds = 1f;
    private const float CreatureFlightSeconds = 0.5f;
    private const float SplashSeconds = 1f;
    private const float LingerSeconds = 0.1f;
    private const float NearDistance = 10f;
    private const float NearScale = 0.1f;
    private const float FarDistance = 40f;
    private const float MiddleScale = 0.5f;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float interpolationRate = 0.1f;

    [MayBeUnset]
    public Entity? splashParticles;

    [MayBeUnset]
    public Entity? splashParticlesOnEnemy;

    /// <summary>The point that was hit.</summary>
    [RuntimeState]
    public Vector3 enemy;

    private bool _isMoving;
    private bool _isMovingOnEnemy;

    /// <summary>Also shrinks the projectile for a near hit, which it would otherwise hide.</summary>
    public void AimAt(Vector3 point, float distance)
    {
        enemy = point;
        if (distance is < FarDistance and not NearDistance)
            Entity.LocalScale = new Vector3(distance < NearDistance ? NearScale : MiddleScale);
    }

    public void LaunchProjectile()
    {
        _isMoving = true;
        StartRoutine(Land(SurfaceFlightSeconds, splashParticles, null));
    }

    /// <summary>The splash goes along with the part of the creature that was hit.</summary>
    public void LaunchProjectileOnEnemyHit(Entity enemyObject)
    {
        _isMovingOnEnemy = true;
        StartRoutine(Land(CreatureFlightSeconds, splashParticlesOnEnemy, enemyObject));
    }

    protected override void OnFrame()
    {
        float seconds = _isMoving ? Clock.RealDelta : Clock.Delta;
        if (_isMoving || _isMovingOnEnemy)
            Entity.Position = Vector3.Lerp(Entity.Position, enemy, Scalar.Clamp01(interpolationRate * seconds));
    }

    private IEnumerable<Wait> Land(float realSeconds, Entity? splashTemplate, Entity? carrier)
    {
        Entity? splash = splashTemplate?.Copy(enemy, Quaternion.Identity, carrier);
        splash?.Active = false;
        yield return Wait.RealSeconds(realSeconds);

        (_isMoving, _isMovingOnEnemy) = (false, false);
        splash.IfSet()?.Active = true;
        splash.IfSet()?.DestroyAfter(SplashSeconds);
        Entity.DestroyAfter(LingerSeconds);
    }
}
