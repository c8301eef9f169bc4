using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.Input;

/// <summary>A debugging aid that logs what lies straight ahead of its entity.</summary>
public sealed class DummyRatcast : Component
{
    private static readonly LayerMask Seen = LayerMask.AllBut(new Layer(8));

    protected override void OnPhysicsStep() => Log.Info(
        Collisions.CastRay(new Ray(Entity.Position, Entity.Forward), float.PositiveInfinity, Seen, out Hit hit)
            ? "Did Hit " + hit.Entity.Name
            : "Did not Hit");
}
