/*
 * Carries out a creature's death once its health calls OnDeath: it gives up the aggressor's place,
 * halts, shows the dead pose and puts out the glow. A flier is then lowered to the ground by a
 * routine that moves it a little each frame.
 */
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private const float WalkableGroundMargin = 10f;
    private const float GroundRayLift = 2f;
    private const float GroundRayMargin = 50f;

    private bool _deathFallRunning;

    public void OnDeath()
    {
        ReleaseProHuntAggro();
        CurrentState = DinoState.Dead;
        StopAgent();
        WriteStateBools();
        _animator?.Set(IsDeadParam, true);
        _animator?.Set(SpeedParam, 0f);
        ApplyHealthGlowToMaterials(glow: false, 0f);
        // The flag keeps a second call from starting another fall while one is running.
        if (isFlyingDino && !_deathFallRunning)
            StartRoutine(DeathFallRoutine());
    }

    private IEnumerable<Wait> DeathFallRoutine()
    {
        // The agent would carry the body back up.
        _agent?.Enabled = false;
        _deathFallRunning = true;
        (float startY, float targetY) = (Entity.Position.Y, ResolveDeathGroundY() + deathFallGroundClearance);
        for (float elapsed = 0f; elapsed < deathFallDuration;)
        {
            elapsed += Clock.Delta;
            float t = elapsed / deathFallDuration;
            // Squaring t makes the fall gather speed: halfway through the time, a quarter of the
            // height is gone.
            Entity.Position = Entity.Position with { Y = Scalar.Lerp(startY, targetY, t * t) };
            yield return Wait.NextFrame;
        }

        _deathFallRunning = false;
    }

    /// <summary>
    /// Tries walkable ground first, then scenery below, and last assumes the ground lies
    /// flyingHeightOffset beneath the body. With an offset of 6, the search reaches 16 metres and
    /// the ray 56, starting 2 above the body.
    /// </summary>
    private float ResolveDeathGroundY()
    {
        Vector3 position = Entity.Position;
        if (WalkArea.TryFindNearest(position, flyingHeightOffset + WalkableGroundMargin, out Vector3 ground))
            return ground.Y;

        // Creatures are left out, or the ray would land on this one's own back.
        var down = new Ray(position + Vector3.Up * GroundRayLift, Vector3.Down);
        return Collisions.CastRay(down, flyingHeightOffset + GroundRayMargin, Layers.Scenery, out Hit hit)
            ? hit.Point.Y
            : position.Y - flyingHeightOffset;
    }
}
