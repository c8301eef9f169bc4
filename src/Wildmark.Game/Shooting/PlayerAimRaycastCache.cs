using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting;

/// <summary>What lies under the cross-hair, so that every creature can ask whether it is aimed at without a ray of its own.</summary>
public static class PlayerAimRaycastCache
{
    public static long RefreshFrame { get; private set; }
    public static bool HasHit { get; private set; }

    /// <summary>The entity of the collider that was hit.</summary>
    public static Entity? HitTransform { get; private set; }

    public static float HitDistance { get; private set; }

    public static void Refresh(Camera? camera, float maxDistance)
    {
        RefreshFrame = Clock.Frame;
        Clear();
        if (camera.IsSet() && Collisions.CastRay(Ballistics.LineOfSight(camera.Entity), maxDistance, Layers.Solid, out Hit hit))
            (HasHit, HitTransform, HitDistance) = (true, hit.Entity, hit.Distance);
    }

    public static void Clear() => (HasHit, HitTransform, HitDistance) = (false, null, 0f);
}
