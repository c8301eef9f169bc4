namespace Wildmark.Content.Worlds;

/// <summary>A knoll at the edge of a clearing, and the open ground that it overlooks in every world.</summary>
/// <param name="Position">Where the hunter's feet go, a hand's breadth above the knoll.</param>
/// <param name="Yaw">The direction of the hunting ground.</param>
/// <param name="GroundCenter">The middle of the hunting ground, on the terrain.</param>
/// <param name="GroundRadius">Creatures within this distance of the middle are on open land and in view.</param>
public sealed record FiringPosition(string Name, Vector3 Position, float Yaw, Vector3 GroundCenter, float GroundRadius)
{
    public Quaternion Rotation => Rotations.Euler(0f, Yaw, 0f);
}
