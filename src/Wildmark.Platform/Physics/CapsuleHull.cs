namespace Wildmark.Platform.Physics;

/// <summary>Two balls and all that lies between them.</summary>
public sealed class CapsuleHull : ConvexHull
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius at <see cref="To"/>, for a capsule that tapers.</summary>
    public float? EndRadius { get; set; }

    private protected override ConvexShape LocalShape => ConvexShape.Capsule(From, To, Radius, EndRadius ?? Radius);
}
