/*
 * Looks along its forward direction each frame and, on seeing prey while Allow is set, copies the
 * ball and keeps the point that was hit. From that same frame on, the latest ball moves towards
 * that point until it is destroyed.
 */
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>A cannon that fires at any living thing in front of its muzzle.</summary>
public sealed class CannonController : Component
{
    private const float BallSeconds = 1f;
    private static readonly Vector3 SightOffset = Vector3.Right * 0.3f;

    public Entity CannonBall = null!;
    public bool OneShoot = true;
    /// <summary>
    /// A shot sets this to the opposite of OneShoot, so with the defaults the cannon fires once.
    /// </summary>
    public bool Allow = true;

    [RuntimeState]
    public Entity? Ball;

    /// <summary>
    /// Fixed at the shot: the ball does not follow prey that moves away.
    /// </summary>
    private Vector3 _point;

    protected override void OnFrame()
    {
        if (Allow && Pieces.Cast(Entity.Position + SightOffset, Entity.Forward, LayerMask.All, out Hit hit)
            && hit.Entity.Tag is Tags.Player or Tags.Target or Tags.Animal or Tags.IdleSpider)
        {
            (Ball, _point, Allow) = (CannonBall.Copy(Entity.Position, Entity.Rotation), hit.Point, !OneShoot);
            Ball.DestroyAfter(BallSeconds);
        }

        Ball.IfSet()?.MoveTowards(_point, Pieces.MissileSpeed);
    }
}
