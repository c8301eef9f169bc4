/*
 * Hands ConvexHull a box in the entity's own space, where Size is the full edge length.
 */
namespace Wildmark.Platform.Physics;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxHull : ConvexHull
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override ConvexShape LocalShape => ConvexShape.Box(Center, Size, Quaternion.Identity);
}
