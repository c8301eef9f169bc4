using Wildmark.Game.Creatures;
using Wildmark.Platform.Cameras;

namespace Wildmark.Dormant.BulletCamera;

/// <summary>A cart that carries a viewpoint along a track.</summary>
public sealed class CameraCartController : Component, IDollyCart
{
    public bool followTarget;

    /// <summary>A speed of 0 keeps the cart's own.</summary>
    public void InitDolly(Rail track, Entity target, float speed)
    {
        RailCart cart = Entity.Require<RailCart>();
        cart.Rail = track;
        if (speed != 0f)
            cart.Speed = speed;
        if (followTarget)
            Entity.GetInChildren<Viewpoint>()?.LooksAt = target;
    }
}
