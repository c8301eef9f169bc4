namespace Wildmark.Platform.Modelling.Trees;

/// <summary>A station on the path of a trunk, branch or twig, <paramref name="V"/> metres from its base.</summary>
internal readonly record struct BranchPoint(Vector3 Position, Vector3 Tangent, Vector3 Normal, float Radius, float V)
{
    /// <summary>The direction out of the wood at a share of a full turn round it.</summary>
    public Vector3 Around(float turn)
    {
        Vector3 binormal = TreeMaths.UnitOr(Vector3.Cross(Tangent, Normal), TreeMaths.GetStablePerpendicular(Tangent));
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        return (Normal * cos + binormal * sin).Unit;
    }

    /// <summary>A direction at right angles to the wood, turned about it by some degrees.</summary>
    public Vector3 Outward(Vector3 from, float degrees) =>
        TreeMaths.UnitOr(from.Rotated(Rotations.About(Tangent, degrees)).OnPlane(Tangent), from);

    /// <summary>Where a shoot starts: just under the bark, so that no gap shows at the fork.</summary>
    public Vector3 Fork(Vector3 outward, float depthShare, float mostDepth) =>
        Position + outward * (Radius - MathF.Min(depthShare * Radius, mostDepth));
}
