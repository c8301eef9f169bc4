using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>A point with a thickness: <paramref name="Radius"/> as seen from the side, and a half width that may differ.</summary>
public readonly record struct Knot(float X, float Y, float Z, float Radius, float? HalfWidth = null)
{
    public Knot(Vector3 center, float radius, float? halfWidth = null)
        : this(center.X, center.Y, center.Z, radius, halfWidth) { }

    public Vector3 Center => new(X, Y, Z);
    public Section Section => new(Center, HalfWidth ?? Radius, Radius);
}
