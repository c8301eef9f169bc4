using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>A track that stands by the struck creature.</summary>
public sealed class RailEnemyPathController : RailPathController
{
    /// <summary>The layers that must not reach into the track's room.</summary>
    public List<LayerMask> excludedMasks = [];

    public override bool CheckIfPathISClear(Entity target, float distance, Quaternion orientation)
    {
        Vector3 center = target.Position + boxCollider.Center;
        if (!excludedMasks.Exists(layers => Collisions.CollectInBox(center, boxCollider.Size, orientation, layers, new Hull[1]) > 0))
            return true;

        Log.Error("not free");
        return false;
    }
}
