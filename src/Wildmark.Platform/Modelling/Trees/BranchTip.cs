namespace Wildmark.Platform.Modelling.Trees;

/// <summary>The seed of a cluster of leaves: where it sits, which way its branch runs and which way is out.</summary>
internal readonly record struct BranchTip(Vector3 Position, Vector3 Direction, Vector3 Normal)
{
    public required float Size { get; init; }
    public required float Density { get; init; }
    public required float Spread { get; init; }
    public float WindWeight { get; init; }
    public bool IsTwig { get; init; }

    /// <summary>True for a cluster on the side of a branch, false for one that ends a branch.</summary>
    public bool IsSurfaceAnchor { get; init; }

    public bool IsTerminal => !IsSurfaceAnchor;
}
