/*
 * Holds the numbers that shape a tree, each with a default, and does no work of its own. Being a
 * record, it compares by value: two instances are equal when their fields are, and a with
 * expression gives a copy to vary. The fields can still be written after construction, and the
 * hash code changes with them, so an instance used as a dictionary key must not be edited. Values
 * are kept just as they are set, so whoever sets them has to keep them sensible.
 */
namespace Wildmark.Platform.Modelling.Trees;

/// <summary>Everything that decides the shape of a tree. Lengths are in metres and angles in degrees.</summary>
[ComponentPart]
public sealed partial record TreeSettings
{
    // Trunk.
    public int seed = 12345;
    public float treeHeight = 7f;
    public float trunkRadius = 0.3f;
    public float trunkLean = 4f;
    public float trunkCurvature = 4f;
    public float branchStartHeight = 0.3f;
    public int radialSegments = 10;
    public int trunkSegments = 10;
    public float barkUvScale = 1.5f;

    // Branches.
    public int branchSegments = 5;
    public int maxBranchDepth = 3;
    /// <summary>
    /// The ends of a range can be set one at a time. Raising only Min to 12 here would leave Max at
    /// 10, so move both together.
    /// </summary>
    public (int Min, int Max) mainBranchCountRange = (7, 10);
    public (int Min, int Max) childBranchCountRange = (2, 4);
    public (float Min, float Max) mainBranchLengthRange = (0.28f, 0.42f);
    public float childBranchLengthScale = 0.68f;
    public float childBranchRadiusScale = 0.58f;
    public float branchCurvature = 12f;
    public float branchUpwardBias = 0.42f;
    public float branchTwistJitter = 14f;
    public float minimumBranchLength = 0.4f;
    public float minimumBranchRadius = 0.02f;

    // Twigs.
    public bool renderTwigGeometry;
    public (int Min, int Max) twigBranchCountRange = (3, 6);
    public (float Min, float Max) twigLengthRange = (0.16f, 0.3f);
    public int twigSegments = 3;
    public float twigRadiusScale = 0.32f;
    public float twigSpread = 16f;

    // Wood thinner or deeper than this carries leaves but is not drawn.
    public int maximumRenderableBranchDepth = 2;
    /// <summary>
    /// This lies above minimumBranchRadius, so at the defaults a branch of radius 0.025 is thick
    /// enough for that minimum yet is not drawn.
    /// </summary>
    public float minimumRenderableBranchRadius = 0.03f;
    public float minimumRenderableTwigRadius = 0.018f;
    public float minimumLeafAnchorRadius = 0.02f;
    public float minimumCapRadius = 0.018f;

    // Leaf cards.
    public int leafSeed = 54321;
    /// <summary>
    /// Needs its initialiser, since a bool field otherwise starts out false, as renderTwigGeometry
    /// does.
    /// </summary>
    public bool useSingleSidedLeafGeometry = true;
    public int branchLeafCards = 4;
    public int twigLeafCards = 6;
    public (float Min, float Max) leafWidthRange = (0.22f, 0.34f);
    public (float Min, float Max) leafHeightRange = (0.26f, 0.42f);
    public float leafStartAlongBranch = 0.2f;
    public float leafClusterRadius = 0.35f;
    public float leafTiltJitter = 18f;
    public float leafVerticalBias = 0.55f;
    public float leafPositionVariance = 0.45f;
    public float leafYawVariance = 24f;
    public float leafRollVariance = 18f;
    public float leafRootPushIn = 0.08f;
    public float leafRootBackOffset = 0.04f;
    public float leafDirectionAlignment = 0.82f;
    public float leafNormalAlignment = 0.75f;

    // How full the crown is.
    public float leafAnchorDensity = 1.35f;
    public float leafCardDensity = 1.3f;
    public float terminalLeafDensity = 1.35f;
    public float twigLeafDensity = 1.15f;
    public float twigAnchorDensityScale = 0.45f;
    public float surfaceAnchorDensityScale = 0.3f;
    public float terminalLeafCardDensityScale = 1.8f;
    public float terminalLeafSizeScale = 1.3f;
    public float canopyClusterRadiusScale = 1.35f;
    public int hiddenBranchLeafTipCount = 3;
    public float hiddenBranchLeafDensity = 1.45f;

    // Levels of detail.
    public bool enableLods = true;
    /// <summary>
    /// Keep this and the next two distances in rising order, as in 18, 36 and 60, so that each
    /// level has a stretch of its own.
    /// </summary>
    public float lod1Distance = 18f;
    public float lod2Distance = 36f;
    public float lodCullDistance = 60f;
    public float lodReferenceFieldOfView = 60f;
}
