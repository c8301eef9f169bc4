using Wildmark.Game.Creatures;
using Wildmark.Platform.Cameras;
using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>The template of a camera track, with a box for the room that it needs.</summary>
public abstract class RailPathController : Component, IDollyTrack
{
    public Rail path = null!;
    public BoxHull boxCollider = null!;

    public abstract bool CheckIfPathISClear(Entity target, float distance, Quaternion orientation);
}
