namespace Wildmark.Platform.Modelling.Trees;

/// <summary>The direction arithmetic of growing a tree, which must not break down when two directions coincide.</summary>
internal static class TreeMaths
{
    /// <summary>Shoots this far apart never line up, however many there are.</summary>
    public const float GoldenAngle = 137.5f;

    private const float ShortestSquared = 0.0001f;

    /// <summary>Rounds halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static Vector3 UnitOr(Vector3 vector, Vector3 fallback) => vector.LengthSquared() < ShortestSquared ? fallback : vector.Unit;

    public static Vector3 GetStablePerpendicular(Vector3 direction)
    {
        Vector3 reference = MathF.Abs(direction.Unit.Y) > 0.92f ? Vector3.Forward : Vector3.Up;
        return UnitOr(Vector3.Cross(direction, reference), Vector3.Cross(direction, Vector3.Right).Unit);
    }

    /// <summary>The unit direction nearest to a vector that is at right angles to an axis.</summary>
    public static Vector3 Across(Vector3 vector, Vector3 axis) => UnitOr(vector.OnPlane(axis), GetStablePerpendicular(axis));

    /// <summary>Swings one unit direction a share of the way towards another.</summary>
    public static Vector3 Swing(Vector3 from, Vector3 to, float share) =>
        from.Rotated(Quaternion.Slerp(Quaternion.Identity, Rotations.Between(from, to), Scalar.Clamp01(share))).Unit;
}
