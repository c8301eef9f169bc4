namespace Wildmark.Platform.Modelling.Trees;

public sealed partial record TreeSettings
{
    private const float TransitionGap = 0.01f;

    /// <summary>A copy for a level of detail. It has fewer tube sides and leaf cards, but its branches grow the same.</summary>
    public TreeSettings ApplyLodGenerationScale(float lodFactor)
    {
        if (lodFactor >= 0.999f)
            return this with { };

        float factor = Math.Clamp(lodFactor, 0.1f, 1f);
        return this with
        {
            radialSegments = Math.Max(3, TreeMaths.Round(radialSegments * (factor >= 0.5f ? 0.65f : 0.4f))),
            branchLeafCards = Math.Max(1, TreeMaths.Round(factor * branchLeafCards)),
            twigLeafCards = Math.Max(1, TreeMaths.Round(factor * twigLeafCards)),
        };
    }

    /// <summary>The share of the screen's height that a tree of this size fills at a distance.</summary>
    public float GetScreenRelativeTransitionHeight(Vector3 boundsSize, float distance)
    {
        float viewHeight = 2f * MathF.Max(distance, 0.01f) * MathF.Tan(lodReferenceFieldOfView * 0.5f * Scalar.DegreesToRadians);
        return viewHeight > 0f ? MathF.Max(boundsSize.X, MathF.Max(boundsSize.Y, boundsSize.Z)) / viewHeight : 1f;
    }

    /// <summary>For each of the three levels, the share of the screen's height below which it is no longer drawn.</summary>
    public float[] TransitionHeights(Vector3 boundsSize)
    {
        float near = Math.Clamp(GetScreenRelativeTransitionHeight(boundsSize, lod1Distance), 0.02f, 1f);
        float middle = MathF.Max(0.01f, MathF.Min(GetScreenRelativeTransitionHeight(boundsSize, lod2Distance), near - TransitionGap));
        float far = MathF.Max(0.001f, MathF.Min(GetScreenRelativeTransitionHeight(boundsSize, lodCullDistance), middle - TransitionGap));
        return [near, middle, far];
    }
}
