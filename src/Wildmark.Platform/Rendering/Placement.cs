namespace Wildmark.Platform.Rendering;

/// <summary>One copy of a mesh: where it stands in the world, and a colour that multiplies its material's tint.</summary>
public readonly record struct Placement(Matrix4x4 Matrix, Color Tint)
{
    public static Placement At(Vector3 position, float yaw = 0f, float scale = 1f, Color? tint = null) =>
        At(position, Rotations.Euler(0f, yaw, 0f), new Vector3(scale), tint);

    public static Placement At(Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null) => new(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position),
        tint ?? Color.White);
}
