namespace Wildmark.Platform.Physics;

/// <summary>A ball; under an uneven scale, an ellipsoid.</summary>
public sealed class SphereHull : ConvexHull
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    private protected override ConvexShape LocalShape => ConvexShape.Sphere(Center, Radius);
}
