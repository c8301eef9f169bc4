namespace Wildmark.Platform.Physics;

/// <summary>The smallest convex shape around some points, such as the corners of a rock.</summary>
public sealed class PointCloudHull : ConvexHull
{
    public Vector3[] Points { get; set; } = [];

    private protected override ConvexShape LocalShape => ConvexShape.Around(Points);
}
