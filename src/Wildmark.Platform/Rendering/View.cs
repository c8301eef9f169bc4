namespace Wildmark.Platform.Rendering;

/// <summary>A lens at a place in the world. Places in its picture run from (0, 0) at the top left to (1, 1).</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Lens Lens)
{
    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);
    public Vector3 Right => Vector3.Right.Rotated(Rotation);
    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Lens.Projection;

    /// <summary>The point that lies at a distance ahead and shows at a place in the picture.</summary>
    public Vector3 PointAt(Vector2 place, float depth) => Position + Lens.PointAt(place, depth).Rotated(Rotation);

    public Ray RayThrough(Vector2 place) =>
        new(PointAt(place, 0f), (Lens.PointAt(place, 1f) - Lens.PointAt(place, 0f)).Rotated(Rotation).Unit);

    /// <summary>Where a point appears, from (0, 0) at the top left to (1, 1); z is its distance ahead, negative behind.</summary>
    public Vector3 Project(Vector3 worldPoint)
    {
        Vector3 local = (worldPoint - Position).Rotated(Quaternion.Conjugate(Rotation));
        Vector2 centered = local.AsVector2() / Lens.SizeAt(local.Z == 0f ? 1e-6f : local.Z) - Lens.Shift;
        return new Vector3(0.5f + centered.X, 0.5f - centered.Y, local.Z);
    }
}
