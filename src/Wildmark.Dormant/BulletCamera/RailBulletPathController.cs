using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>A track that flies with the bullet, and so needs room all along the shot.</summary>
public sealed class RailBulletPathController : RailPathController
{
    /// <summary>The layers that do not count as in the way.</summary>
    public LayerMask mask;

    public override bool CheckIfPathISClear(Entity target, float distance, Quaternion orientation)
    {
        var flight = new Ray(target.ToWorld(boxCollider.Center), target.Forward);
        if (!Collisions.CastBox(flight, boxCollider.Size, orientation, distance, new LayerMask(~mask.Bits), out Hit hit))
            return true;

        Log.Error(hit.Entity.Name);
        return false;
    }
}
