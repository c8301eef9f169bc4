using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wildmark.Platform.Physics;

/// <summary>A hull without hollows. It is placed in the world only when a query asks, and only if its entity has moved.</summary>
public abstract class ConvexHull : Hull
{
    private ConvexShape _shape;
    private Box _bounds;
    private int _placedVersion = -1;

    public override Box Bounds => Placed()._bounds;

    internal ref readonly ConvexShape Shape => ref Placed()._shape;

    private protected abstract ConvexShape LocalShape { get; }

    internal override bool Sweep(in ConvexShape shape, Vector3 direction, float reach, out Hit hit)
    {
        hit = default;
        Box start = shape.Bounds;
        if (!Bounds.Grown(start.Size * 0.5f).IsEnteredBy(new Ray(start.Center, direction), reach, out float entry))
            return false;

        // The search is exact only over short distances near the origin, so it starts just outside the bounds, and about their centre.
        float skipped = MathF.Max(0f, entry - 0.1f);
        Vector3 origin = Bounds.Center;
        ConvexShape mover = shape.Shifted(direction * skipped - origin);
        bool touches = NarrowPhase.Sweep(
            Shape.Shifted(-origin), mover, JQuaternion.Identity, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float time);
        if (!touches || time <= 0f || skipped + time > reach)
            return false;

        hit = new Hit(this, origin + (Vector3)point, normal, skipped + time);
        return true;
    }

    internal override bool Intersects(in ConvexShape shape, out Intrusion intrusion)
    {
        Vector3 origin = Bounds.Center;
        bool overlaps = NarrowPhase.MprEpa(
            Shape.Shifted(-origin), shape.Shifted(-origin), JQuaternion.Identity, JVector.Zero,
            out JVector point, out _, out JVector normal, out float depth);
        intrusion = new Intrusion(origin + (Vector3)point, normal, depth);
        return overlaps;
    }

    internal override bool Touches(in ConvexShape shape) =>
        NarrowPhase.Overlap(Shape.Shifted(-Bounds.Center), shape.Shifted(-Bounds.Center), JQuaternion.Identity, JVector.Zero);

    protected override void OnEnable()
    {
        // The measures may have been changed since the hull was last placed.
        _placedVersion = -1;
        base.OnEnable();
    }

    private ConvexHull Placed()
    {
        if (_placedVersion != Entity.PoseVersion)
        {
            _placedVersion = Entity.PoseVersion;
            _shape = LocalShape with { Pose = Entity.Matrix };
            _bounds = _shape.Bounds;
        }

        return this;
    }
}
