/*
 * Measures distance by moving the point into the oval's own axes, centred on the origin, and
 * asking the base class for its ellipsoid estimate.
 */
namespace Wildmark.Content.Species.Sculpting;

/// <summary>An ellipsoid at any angle.</summary>
public sealed class Oval(Vector3 center, Vector3 radii, Quaternion rotation) : Lump
{
    /// <summary>
    /// Translation comes first, so that the turn is about the centre.
    /// </summary>
    private readonly Matrix4x4 _toLocal =
        Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public override Box Bounds =>
        new Box(-radii, radii).Transformed(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center });
    public override float Girth => MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));

    public override float Distance(Vector3 point) => FromEllipsoid(Vector3.Transform(point, _toLocal), radii);
}
