/*
 * Finds a living creature ahead, holds the view on it and lets go when the player pulls away or
 * the creature dies. StepAimAssist takes one branch per call: clear, wait to close the scope, note
 * a death, follow, or look for a new creature. TryAcquire creates the AimLock and starts the
 * automatic zoom, and Follow then asks that lock for a point to look at. The lock, the scope's
 * closing time and the zoom's active flag are wiped together by ClearLock.
 */
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Shooting.Rifles;

public sealed partial class Gun1
{
    private const float SnappyDeathScopeOffDelaySeconds = 2f;
    private const float SmallestLookInput = 0.001f;
    private const float ThinnestCast = 0.01f;
    private const float NearestViewDepth = 0.01f;
    private const float DeadCentreSquared = 0.000001f;

    /// <summary>Below this cosine between the drag and the way to the creature, the player is pulling away from it.</summary>
    private const float PullingAway = -0.05f;

    /// <summary>Switches the aim assist on: it locks on to a creature straight ahead and follows it.</summary>
    public bool isSnappyController;

    public float snappyAssistMaxDistance = 250f;
    public float snappyAcquisitionCastRadius = 0.3f;
    public float snappyAssistSmoothSpeed = 7f;
    public float snappyLookInputThreshold = 0.01f;
    public float snappyLockFollowMaxDistance = 300f;
    public float snappyLockBreakAngle = 14f;
    public float snappyLockBreakInputThreshold = 0.15f;
    public float snappyResnapDelaySeconds = 0.2f;
    public float snappyLockSmoothMultiplier = 1.3f;

    private AimLock? _lock;
    private float _snappyNextAcquireTime;

    /// <summary>When the scope closes after the locked creature's death.</summary>
    private float? _scopeOffTime;

    /// <summary>The root of the creature that the assist follows.</summary>
    public Entity? LockedSnappyTarget => _lock?.Target;

    private static Vector2 LookInput => new(Controls.Axis(ControlNames.LookX), Controls.Axis(ControlNames.LookY));

    /// <summary>
    /// Goes by the stronger axis, not the length of the drag: (0.12, 0.12) stays below a threshold
    /// of 0.15. The floor keeps a threshold of 0 from counting a resting hand as a drag.
    /// </summary>
    private static bool IsLooking(float threshold) =>
        MathF.Max(MathF.Abs(LookInput.X), MathF.Abs(LookInput.Y)) >= MathF.Max(SmallestLookInput, threshold);

    /// <summary>
    /// The order of the branches matters: while a closing time is set, no new creature is sought. A
    /// lock that is too far away is kept until TryAcquire replaces it or the creature is near
    /// enough again.
    /// </summary>
    private void StepAimAssist()
    {
        if (!isSnappyController || _mouseLookController is null)
        {
            ClearLock();
        }
        else if (_scopeOffTime is not null)
        {
            CloseScopeAfterKill();
        }
        else if (_lock is { IsDead: true })
        {
            // ClearLock also wipes the closing time, so that time must be set after it.
            ClearLock();
            _scopeOffTime = Clock.Time + SnappyDeathScopeOffDelaySeconds;
        }
        else if (_lock?.IsWithin(fpsCam.Entity.Position, MathF.Max(1f, snappyLockFollowMaxDistance)) == true)
        {
            Follow(_lock);
        }
        else
        {
            TryAcquire();
        }
    }

    private void CloseScopeAfterKill()
    {
        if (Clock.Time < _scopeOffTime)
            return;

        _scopeOffTime = null;
        // The player may have closed the scope during the wait, so the button is pressed only if
        // it is still open.
        if (zoom)
            OnZoomButtonPressed();
    }

    private void TryAcquire()
    {
        if (Clock.Time < _snappyNextAcquireTime || FleshAhead() is not { } hit)
            return;

        _lock = new AimLock(hit);
        StartAutoZoom(_lock.Target);
        // The lock starts on the creature's largest enabled flesh hull, which may not be the one
        // that was hit. The hit point serves when that hull's entity is inactive.
        LookTowards(_lock.StickyPoint ?? hit.Point, snappyAssistSmoothSpeed);
    }

    private void Follow(AimLock aimLock)
    {
        // A slight drag (0.01) is enough to move the lock to another part of the same creature;
        // breaking it takes a stronger one (0.15).
        Vector3 point = aimLock.AimPoint(FleshAhead(), IsLooking(snappyLookInputThreshold));
        if (IsDraggedOff(point))
        {
            ClearLock();
            // Without this pause the next call could lock straight on to the creature that the
            // player has just left.
            _snappyNextAcquireTime = Clock.Time + MathF.Max(0f, snappyResnapDelaySeconds);
        }
        else
        {
            LookTowards(point, snappyAssistSmoothSpeed * MathF.Max(1f, snappyLockSmoothMultiplier));
        }
    }

    private bool IsDraggedOff(Vector3 point)
    {
        // The lock can't be broken while the automatic zoom is still closing in. Past this line
        // the look input is not zero, so it can be normalized below.
        if (IsAutoZoomInTransition || !IsLooking(snappyLockBreakInputThreshold))
            return false;

        Vector3 seen = fpsCam.Project(point);
        // A point at or behind the eye has no usable place in the picture, so it counts as dragged
        // off.
        if (seen.Z <= NearestViewDepth)
            return true;

        // The picture's y runs down, the look axis up.
        var offset = new Vector2(seen.X - 0.5f, 0.5f - seen.Y);
        // An offset this small has no reliable direction to normalize, and the creature is centred
        // anyway.
        if (offset.LengthSquared() <= DeadCentreSquared)
            return false;

        // With the creature left of centre at (-0.1, 0), a drag of (1, 0) gives -1 and breaks the
        // lock. A drag towards it gives 1 and keeps the lock, unless the view is already 14
        // degrees or more away.
        return Vector2.Dot(Vector2.Normalize(LookInput), Vector2.Normalize(offset)) < PullingAway
            || fpsCam.Entity.Forward.AngleTo(point - fpsCam.Entity.Position) >= MathF.Max(1f, snappyLockBreakAngle);
    }

    /// <summary>The part of a living creature that is first in the way of a thick ray along the line of sight.</summary>
    private Hit? FleshAhead()
    {
        float radius = MathF.Max(ThinnestCast, snappyAcquisitionCastRadius);
        Ray sight = Ballistics.LineOfSight(fpsCam.Entity);
        return Collisions.CastSphere(sight, radius, MathF.Max(1f, snappyAssistMaxDistance), Layers.Solid, out Hit hit)
            && AimLock.IsLivingFlesh(hit.Entity) ? hit : null;
    }

    private void LookTowards(Vector3 point, float smoothSpeed) =>
        _mouseLookController?.ApplyAssistedLookDirection(point - fpsCam.Entity.Position, smoothSpeed);

    /// <summary>
    /// Clearing the flag also halts an automatic zoom under way, leaving the field of view where it
    /// has got to.
    /// </summary>
    private void ClearLock() => (_lock, _scopeOffTime, _isSnappyAutoZoomActive) = (null, null, false);
}
