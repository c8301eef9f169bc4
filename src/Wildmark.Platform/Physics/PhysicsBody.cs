using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Physics;

/// <summary>
/// Lets gravity and contacts move an entity, with the convex hulls on and under it, about the entity's origin. The game may
/// still move the entity itself; the simulation goes on from there.
/// </summary>
public sealed class PhysicsBody : Component
{
    private const float SmallestExtent = 0.1f;
    private const float Friction = 0.5f;

    /// <summary>The rate, per second, at which spin dies away.</summary>
    private const float AngularDamping = 0.05f;

    private readonly List<ConvexHull> _hulls = [];
    private RigidBody? _simulated;
    private Vector3 _impulse;
    private Vector3 _force;

    public float Mass { get; set; } = 1f;

    /// <summary>A kinematic body is moved only by the game, and gives way to nothing.</summary>
    public bool IsKinematic { get; set; }

    public Freedom Freedom { get; set; } = Freedom.Full;

    [RuntimeState]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each of the world's axes.</summary>
    [RuntimeState]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The solver's side of this body, while it is falling free.</summary>
    internal RigidBody? Simulated => IsKinematic ? null : _simulated;

    internal List<ConvexHull> Hulls => _hulls;

    /// <summary>Applies a force during the next physics step.</summary>
    public void Push(Vector3 force) => _force += force;

    /// <summary>Applies an impulse.</summary>
    public void Kick(Vector3 impulse) => _impulse += impulse;

    internal void BeforeStep(float seconds)
    {
        _hulls.Clear();
        Entity.GetAllInChildren(includeInactive: false, _hulls);
        _hulls.RemoveAll(static hull => !hull.IsRunning);
        RigidBody body = _simulated!;
        MotionType motion = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (body.MotionType != motion)
            body.MotionType = motion;

        if (IsKinematic)
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        else
            HandOver(body, seconds);
        (_impulse, _force) = (Vector3.Zero, Vector3.Zero);
    }

    internal void AfterStep()
    {
        if (Simulated is not { } body)
            return;

        (Entity.Position, Entity.Rotation) = (body.Position, body.Orientation);
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    protected override void OnEnable() => _simulated = Engine.System<Simulation>().Add(this);

    protected override void OnDisable()
    {
        Engine.System<Simulation>().Remove(this, _simulated!);
        _simulated = null;
    }

    private void HandOver(RigidBody body, float seconds)
    {
        body.SetMassInertia(JSymmetricMatrix.Identity * Inertia(), Mass);
        if (body.AllowedMotion != (MotionAxes)Freedom)
            body.AllowedMotion = (MotionAxes)Freedom;

        (body.Position, body.Orientation) = (Entity.Position, Entity.Rotation);
        body.Friction = Friction;
        body.Damping = (0f, Scalar.Clamp01(AngularDamping * seconds));
        body.Velocity = Velocity + (_impulse + _force * seconds) / Mass;
        body.AngularVelocity = AngularVelocity;
    }

    /// <summary>That of a solid ball as large as the hulls, which is near enough for things that only tumble and roll.</summary>
    private float Inertia()
    {
        float extent = SmallestExtent;
        foreach (ConvexHull hull in _hulls)
        {
            Vector3 size = hull.Bounds.Size;
            extent = MathF.Max(extent, (size.X + size.Y + size.Z) / 6f);
        }

        return 0.4f * Mass * extent * extent;
    }
}
