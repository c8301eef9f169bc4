/*
 * Decides whether a creature under the sight rule may begin or continue an attack. Two conditions
 * apply: the middle of its visible bounds must be well inside the player's view, and the shared
 * place in _proHuntActiveAggressor must be free or its own. SetupChase claims the place and death
 * gives it up; otherwise a holder that no longer chases or attacks is cleared at the next request.
 * Creatures without the rule pass both checks and do not claim the place.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Creatures;

// The Pro Hunt sight rule keeps the hunt fair: no attack from behind, and never two at once.
public sealed partial class DinoBrain
{
    private const float SightCheckInterval = 0.2f;

    private static DinoBrain? _proHuntActiveAggressor;

    private Camera? _cachedPlayerCamera;
    private float _nextSightCheckTime;
    private bool _cachedInPlayerFrustum;

    private static bool CanStartProHuntAggro(DinoBrain candidate)
    {
        PruneStaleProHuntAggressor();
        return !candidate.proximityAggroRequiresPlayerSight || _proHuntActiveAggressor is null || _proHuntActiveAggressor == candidate;
    }

    private static void PruneStaleProHuntAggressor()
    {
        // Comparing with true also covers a holder that is gone, for which the call gives null.
        if (_proHuntActiveAggressor.IfSet()?.IsActivelyAggroing() != true)
            _proHuntActiveAggressor = null;
    }

    private void ClaimProHuntAggro()
    {
        if (proximityAggroRequiresPlayerSight)
            _proHuntActiveAggressor = this;
    }

    private void ReleaseProHuntAggro()
    {
        if (_proHuntActiveAggressor == this)
            _proHuntActiveAggressor = null;
    }

    /// <summary>Leaving the chase or the attack frees the aggressor's place.</summary>
    private void BreakProHuntAggroAndRetreat() => EnterState(DinoState.ReturnToBand);

    private bool IsHeldBackBySightRule() => proximityAggroRequiresPlayerSight && !IsInPlayerCameraFrustumThrottled();

    private bool IsInPlayerCameraFrustumThrottled()
    {
        // The answer may be up to 0.2 seconds old, which spares each tick the work on bounds and
        // projection.
        if (Now >= _nextSightCheckTime)
            (_nextSightCheckTime, _cachedInPlayerFrustum) = (Now + SightCheckInterval, IsInPlayerCameraFrustum());
        return _cachedInPlayerFrustum;
    }

    private bool IsInPlayerCameraFrustum() =>
        ResolvePlayerCamera() is { } camera
        && GetWorldVisibilityBounds() is var bounds
        && bounds.Size.LengthSquared() >= NegligibleOffset
        && IsProHuntCenterInPlayerSight(camera, bounds.Center);

    private Camera? ResolvePlayerCamera()
    {
        // The camera is looked up again once it stops running: first the main one, then one below
        // the player, even if inactive.
        if (_cachedPlayerCamera is not { IsRunning: true })
            _cachedPlayerCamera = Camera.Main ?? _shooter?.GetInChildren<Camera>(includeInactive: true);
        return _cachedPlayerCamera;
    }

    private Box GetWorldVisibilityBounds()
    {
        Box? all = null;
        foreach (Visual visual in _visibilityRenderers)
        {
            if (visual.Enabled && visual.Bounds is var bounds)
                all = all?.Including(bounds.Min).Including(bounds.Max) ?? bounds;
        }

        // With no visual enabled, a small box around the creature's position stands in, large
        // enough to pass the caller's test for empty bounds.
        return all ?? new Box(Entity.Position, Entity.Position).Grown(new Vector3(0.25f));
    }

    private bool IsProHuntCenterInPlayerSight(Camera camera, Vector3 worldPoint)
    {
        Vector3 onScreen = camera.Project(worldPoint);
        // The larger of the two distances from the screen's middle, which lies at 0.5. A margin of
        // 0.2 allows 0.3 either way, so the point must lie between 0.2 and 0.8 on both axes.
        float offCenter = MathF.Max(MathF.Abs(onScreen.X - 0.5f), MathF.Abs(onScreen.Y - 0.5f));
        // A depth of 0 or less means the point is not in front of the camera, whatever its X and Y
        // say.
        if (onScreen.Z <= 0f || offCenter > 0.5f - proHuntSightViewportMargin)
            return false;

        Vector3 offset = worldPoint - camera.Entity.Position;
        // The angle is an extra limit, which a wide view cannot loosen. Within 10 centimetres of
        // the camera the direction means little, so the point counts as seen.
        return offset.LengthSquared() < 0.01f || camera.Entity.Forward.AngleTo(offset) <= proHuntSightMaxHalfAngleDegrees;
    }
}
