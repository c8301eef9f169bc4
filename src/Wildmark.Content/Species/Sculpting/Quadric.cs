namespace Wildmark.Content.Species.Sculpting;

/// <summary>The summed squared distance from a set of planes, as a function of the offset from a point.</summary>
internal readonly record struct Quadric(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Linear, float Constant)
{
    /// <summary>One plane through the point.</summary>
    public static Quadric Of(Vector3 normal, float weight) =>
        new(normal * normal.X * weight, normal * normal.Y * weight, normal * normal.Z * weight, default, 0f);

    public static Quadric operator +(in Quadric a, in Quadric b) =>
        new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Linear + b.Linear, a.Constant + b.Constant);

    public float At(Vector3 offset) => Vector3.Dot(Times(offset) + Linear * 2f, offset) + Constant;

    /// <summary>The same planes, measured from another point. Keeping offsets small keeps single precision enough.</summary>
    public Quadric From(Vector3 offset) => this with { Linear = Linear + Times(offset), Constant = At(offset) };

    private Vector3 Times(Vector3 offset) => X * offset.X + Y * offset.Y + Z * offset.Z;
}
