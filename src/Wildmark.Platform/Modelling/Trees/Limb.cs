namespace Wildmark.Platform.Modelling.Trees;

/// <summary>A grown trunk, branch or twig: its path, its depth in the tree and the wind weights at its two ends.</summary>
internal readonly record struct Limb(BranchPoint[] Path, float Length, int Depth, float WindStart, float WindEnd)
{
    public BranchPoint End => Path[^1];

    public float EvaluateWindAlongPath(float t) => Scalar.Lerp(WindStart, WindEnd, MathF.Pow(Scalar.Clamp01(t), 0.8f));

    public float GetAveragePathRadius() => Path.Average(point => point.Radius);

    /// <summary>The station nearest to a share of the length. It is never the base, and the end only when that is allowed.</summary>
    public BranchPoint PointNear(float share, bool mayBeEnd = false) =>
        Path[Math.Clamp(TreeMaths.Round(share * (Path.Length - 1)), 1, Path.Length - (mayBeEnd ? 1 : 2))];
}
