/*
 * Runs one physics step per call to Run, in a fixed order. Each body first gathers its hulls and
 * loads its state into the solver; then overlaps are looked up in the hull tree, noted in the
 * touch log and, where solid, registered as contacts. The solver steps on those contacts, the
 * bodies copy the result back to their entities, and the log announces last. The solver's world is
 * created when the first body is added.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Physics;

/// <summary>
/// Steps the bodies. The solver knows no shapes: each step it is handed the contacts that the bodies have in the
/// <see cref="HullTree"/>, so scenery and hit zones exist only once and cost nothing where no body is near.
/// </summary>
internal sealed class Simulation() : FrameSystem(FramePhase.Physics)
{
    private readonly ActiveSet<PhysicsBody> _bodies = new();
    private readonly TouchLog _touches = new();
    private World? _world;

    /// <summary>The triggers that have a listener.</summary>
    public ActiveSet<Hull> Sensors { get; } = new();

    public RigidBody Add(PhysicsBody body)
    {
        _world ??= CreateWorld();
        _bodies.Add(body);
        return _world.CreateRigidBody();
    }

    public void Remove(PhysicsBody body, RigidBody simulated)
    {
        _bodies.Remove(body);
        _world!.Remove(simulated);
    }

    protected internal override void Run()
    {
        foreach (PhysicsBody body in _bodies)
            body.BeforeStep(Clock.Delta);
        FindTouches();
        // Without bodies there may be no world yet, but sensors are still checked and touches
        // announced.
        if (_bodies.Count > 0)
            _world!.Step(Clock.Delta, multiThread: false);
        foreach (PhysicsBody body in _bodies)
            body.AfterStep();
        _touches.Announce();
    }

    protected internal override void Shutdown() => _world?.Dispose();

    private static World CreateWorld()
    {
        // Kept contacts would hold a body up on a hull that has since slid away or been switched off.
        var world = new World { AllowDeactivation = false, PersistentContactManifold = false, SolverIterations = (12, 4) };
        world.NullBody.Friction = 0f;
        return world;
    }

    private void FindTouches()
    {
        foreach (PhysicsBody body in _bodies)
        {
            foreach (ConvexHull hull in body.Hulls)
                FindTouches(hull, body);
        }

        foreach (Hull sensor in Sensors)
        {
            // A sensor under a body is left out here, as the loop above goes through the bodies'
            // hulls.
            if (sensor is ConvexHull { Body: null } hull)
                FindTouches(hull, null);
        }
    }

    private void FindTouches(ConvexHull hull, PhysicsBody? body)
    {
        // The tree reuses this list, so nothing inside the loop may query it again.
        foreach (Hull other in HullTree.Current.Within(hull.Bounds, LayerMask.All))
        {
            PhysicsBody? otherBody = other.Body;
            bool isSolid = !hull.IsTrigger && !other.IsTrigger;
            // A sensor without a body heeds only mobile hulls. A body skips its own hulls, and a
            // kinematic one also skips solid pairs, since it gives way to nothing; a falling body
            // finds that pair from its own side.
            bool matters = body is null ? other.IsMobile : otherBody != body && (!isSolid || body.Simulated is not null);
            if (!matters || other == hull || !other.Intersects(hull.Shape, out Intrusion intrusion))
                continue;

            if (_touches.Note(hull, other) && isSolid)
                Resist(hull, body!.Simulated!, other, otherBody?.Simulated ?? _world!.NullBody, intrusion);
        }
    }

    private void Resist(ConvexHull hull, RigidBody body, Hull obstacle, RigidBody obstacleBody, Intrusion intrusion)
    {
        JVector onObstacle = intrusion.Point;
        // With ground at y 0, normal up and depth 0.2, the hull's own point lies at y -0.2.
        JVector onHull = intrusion.Point - intrusion.Normal * intrusion.Depth;
        JVector normal = intrusion.Normal;
        if (obstacle is not ConvexHull convex)
        {
            _world!.RegisterContact(obstacle.Id, hull.Id, obstacleBody, body, onObstacle, onHull, normal);
            return;
        }

        CollisionManifold manifold = default;
        JQuaternion unturned = JQuaternion.Identity;
        // Both shapes already carry their world pose, so rotations and positions are neutral.
        manifold.BuildManifold(convex.Shape, hull.Shape, unturned, unturned, JVector.Zero, JVector.Zero, onObstacle, onHull, normal);
        _world!.RegisterContact(obstacle.Id, hull.Id, obstacleBody, body, normal, ref manifold);
    }
}
