/*
 * Forces the settings, in place, into the limits that the growing code relies on, such as divisors
 * above zero and ranges in order. ClampValues runs one method per group and then spaces out the
 * detail distances. The helpers write through a reference to the field itself, so a caller that
 * wants to keep its values must pass a copy, as GenerateTreeMesh does. Where one limit depends on
 * another setting, that setting is limited first.
 */
namespace Wildmark.Platform.Modelling.Trees;

public sealed partial record TreeSettings
{
    /// <summary>
    /// Keeps the radius thresholds above zero; AnchorCount and AddTwigBranchesAlongBranch divide by
    /// two of them.
    /// </summary>
    private const float ThinnestWood = 0.005f;
    private const float LodGap = 0.1f;

    /// <summary>Brings every setting into the range in which it makes a tree.</summary>
    public void ClampValues()
    {
        ClampTrunk();
        ClampBranches();
        ClampTwigs();
        ClampLeaves();
        ClampDensities();
        // Each distance is measured from the one already corrected, so the order matters: 10, 5
        // and 5 become 10, 10.1 and 10.2.
        Floor(ref lod1Distance, LodGap);
        Floor(ref lod2Distance, lod1Distance + LodGap);
        Floor(ref lodCullDistance, lod2Distance + LodGap);
        Limit(ref lodReferenceFieldOfView, 20f, 120f);
    }

    private static void Floor<T>(ref T value, T least)
        where T : INumber<T> => value = T.Max(value, least);

    /// <summary>
    /// T.Clamp throws if least is greater than most, so callers must pass them in order.
    /// </summary>
    private static void Limit<T>(ref T value, T least, T most)
        where T : INumber<T> => value = T.Clamp(value, least, most);

    /// <summary>
    /// Min is limited first and then serves as the floor for Max. With limits of 1 and 6, a range
    /// of 9 to 4 becomes 6 to 6.
    /// </summary>
    private static void Order<T>(ref (T Min, T Max) range, T least, T most)
        where T : INumber<T>
    {
        Limit(ref range.Min, least, most);
        Limit(ref range.Max, range.Min, most);
    }

    private void ClampTrunk()
    {
        Floor(ref seed, 1);
        Floor(ref treeHeight, 1f);
        // GetTubeRadialSegments divides by this radius.
        Floor(ref trunkRadius, 0.05f);
        Limit(ref trunkLean, 0f, 12f);
        Limit(ref trunkCurvature, 0f, 20f);
        Limit(ref branchStartHeight, 0.1f, 0.9f);
        Floor(ref radialSegments, 3);
        // BuildBranchPath divides by the number of segments, here and for branches and twigs.
        Floor(ref trunkSegments, 2);
        Floor(ref barkUvScale, 0.01f);
    }

    private void ClampBranches()
    {
        Floor(ref branchSegments, 2);
        // This depth is what bounds the recursion, since the child counts have no practical upper
        // limit.
        Limit(ref maxBranchDepth, 1, 4);
        // At least one main branch, because GenerateBranchesFromTrunk divides by the count.
        // Children may be none.
        Order(ref mainBranchCountRange, 1, int.MaxValue);
        Order(ref childBranchCountRange, 0, int.MaxValue);
        Order(ref mainBranchLengthRange, 0.05f, 1f);
        // Below 1, so that a child comes out shorter than its parent.
        Limit(ref childBranchLengthScale, 0.2f, 0.95f);
        Limit(ref childBranchRadiusScale, 0.2f, 0.95f);
        Limit(ref branchCurvature, 0f, 35f);
        Limit(ref branchUpwardBias, 0f, 1f);
        Limit(ref branchTwistJitter, 0f, 35f);
        Floor(ref minimumBranchLength, 0.01f);
        Floor(ref minimumBranchRadius, ThinnestWood);
        Limit(ref maximumRenderableBranchDepth, 1, 4);
        Floor(ref minimumRenderableBranchRadius, ThinnestWood);
        Floor(ref minimumLeafAnchorRadius, ThinnestWood);
        Floor(ref minimumCapRadius, ThinnestWood);
    }

    private void ClampTwigs()
    {
        Order(ref twigBranchCountRange, 1, int.MaxValue);
        // Shares of the parent branch's length, not lengths in the world.
        Order(ref twigLengthRange, 0.05f, 1f);
        Floor(ref twigSegments, 2);
        Limit(ref twigRadiusScale, 0.1f, 0.8f);
        Limit(ref twigSpread, 0f, 30f);
        Floor(ref minimumRenderableTwigRadius, ThinnestWood);
    }

    private void ClampLeaves()
    {
        Floor(ref leafSeed, 1);
        // CardCount scales these counts, and a level of detail cuts them further but also stops at
        // 1.
        Floor(ref branchLeafCards, 1);
        Floor(ref twigLeafCards, 1);
        Order(ref leafWidthRange, 0.01f, float.MaxValue);
        Order(ref leafHeightRange, 0.01f, float.MaxValue);
        // This may pass the point where AddLeafAnchorsAlongBranch stops, and that method moves its
        // start back to suit.
        Limit(ref leafStartAlongBranch, 0f, 0.95f);
        Floor(ref leafClusterRadius, 0f);
        Limit(ref leafTiltJitter, 0f, 35f);
        Limit(ref leafVerticalBias, 0f, 1f);
        Limit(ref leafPositionVariance, 0f, 1f);
        Limit(ref leafYawVariance, 0f, 45f);
        Limit(ref leafRollVariance, 0f, 45f);
        Floor(ref leafRootPushIn, 0f);
        Floor(ref leafRootBackOffset, 0f);
        Limit(ref leafDirectionAlignment, 0f, 1f);
        Limit(ref leafNormalAlignment, 0f, 1f);
    }

    private void ClampDensities()
    {
        // These are multipliers with floors above zero, so low settings thin the leaves out but
        // cannot remove them.
        Limit(ref leafAnchorDensity, 0.5f, 3f);
        Limit(ref leafCardDensity, 0.5f, 3f);
        Limit(ref terminalLeafDensity, 0.5f, 2f);
        Limit(ref twigLeafDensity, 0.5f, 2f);
        Limit(ref twigAnchorDensityScale, 0.1f, 1f);
        Limit(ref surfaceAnchorDensityScale, 0.1f, 1f);
        Limit(ref terminalLeafCardDensityScale, 0.5f, 3f);
        Limit(ref terminalLeafSizeScale, 0.5f, 2f);
        Limit(ref canopyClusterRadiusScale, 0.5f, 2f);
        // Scaled by the limb's length before use, so a long limb can get more than 6 tips, up to
        // 8.
        Limit(ref hiddenBranchLeafTipCount, 1, 6);
        Limit(ref hiddenBranchLeafDensity, 0.5f, 3f);
    }
}
