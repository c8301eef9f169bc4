/*
 * Defines the growth settings and colours from which TreeKind grows its meshes and materials.
 * Forest is the base that Shrub and Bare are copied from, and each kind takes one of the three,
 * often with a few values replaced, so an edit to Forest reaches every kind that doesn't override
 * that value. Static initialisers run from top to bottom: a base has to stand above whatever
 * copies it, or the copy would start from an unset value.
 */
using Wildmark.Platform.Modelling.Trees;

namespace Wildmark.Content.Worlds.Flora;

/// <summary>The procedural trees and bushes of all worlds.</summary>
public static class TreeKinds
{
    /// <summary>Few branches under large sprays of leaves: a forest of these stays affordable.</summary>
    private static readonly TreeSettings Forest = new()
    {
        treeHeight = 13f,
        trunkRadius = 0.5f,
        trunkLean = 6f,
        trunkCurvature = 9f,
        trunkSegments = 8,
        radialSegments = 8,
        barkUvScale = 0.35f,
        branchStartHeight = 0.24f,
        branchSegments = 3,
        branchCurvature = 22f,
        branchUpwardBias = 0f,
        maxBranchDepth = 2,
        mainBranchCountRange = (9, 10),
        childBranchCountRange = (2, 3),
        mainBranchLengthRange = (0.4f, 0.56f),
        childBranchLengthScale = 0.8f,
        hiddenBranchLeafTipCount = 1,
        branchLeafCards = 5,
        twigLeafCards = 5,
        leafWidthRange = (1.15f, 1.5f),
        leafHeightRange = (1.15f, 1.5f),
        leafClusterRadius = 1f,
        leafStartAlongBranch = 0.6f,
        leafDirectionAlignment = 0.25f,
        leafNormalAlignment = 0.9f,
        leafPositionVariance = 1f,
        leafTiltJitter = 35f,
        leafYawVariance = 45f,
        leafRollVariance = 45f,
        lod1Distance = 45f,
        lod2Distance = 80f,
        lodCullDistance = 115f,
    };

    private static readonly TreeSettings Shrub = Forest with
    {
        treeHeight = 1.7f,
        trunkRadius = 0.05f,
        trunkSegments = 5,
        radialSegments = 3,
        branchStartHeight = 0.1f,
        maxBranchDepth = 1,
        mainBranchLengthRange = (0.6f, 0.9f),
        minimumBranchRadius = 0.005f,
        branchLeafCards = 2,
        twigLeafCards = 3,
        hiddenBranchLeafTipCount = 2,
        leafWidthRange = (0.6f, 0.8f),
        leafHeightRange = (0.6f, 0.8f),
        leafClusterRadius = 0.3f,
        lod1Distance = 35f,
        lod2Distance = 60f,
        lodCullDistance = 75f,
    };

    /// <summary>
    /// Made for the twig picture: single cards without a cluster radius, turned along their branch
    /// far more strongly than in Forest, 0.8 against 0.25, so that a drawn twig carries on from the
    /// wood.
    /// </summary>
    private static readonly TreeSettings Bare = Forest with
    {
        treeHeight = 7f,
        trunkRadius = 0.36f,
        trunkLean = 8f,
        trunkCurvature = 15f,
        branchSegments = 5,
        branchCurvature = 35f,
        mainBranchCountRange = (5, 7),
        branchLeafCards = 1,
        twigLeafCards = 1,
        leafWidthRange = (0.8f, 1.1f),
        leafHeightRange = (0.8f, 1.1f),
        leafClusterRadius = 0f,
        leafDirectionAlignment = 0.8f,
    };

    /// <summary>
    /// Uses Forest unchanged, so it shows any edit to the base directly. The three colours are the
    /// inner leaves, the outer leaves and the bark, each as red, green and blue in hex.
    /// </summary>
    public static TreeKind Broadleaf { get; } = new("Broadleaf", Forest, LeafArt.Broad, 0x3C7A3A, 0x9CC24E, 0x7A6248);

    /// <summary>The emergent tree whose flat crown stands over the canopy.</summary>
    public static TreeKind Giant { get; } = new("Giant", Forest with
    {
        seed = 77,
        treeHeight = 22f,
        trunkRadius = 0.75f,
        trunkCurvature = 6f,
        trunkSegments = 10,
        branchStartHeight = 0.55f,
        mainBranchLengthRange = (0.3f, 0.42f),
        leafWidthRange = (1.4f, 1.8f),
        leafHeightRange = (1.4f, 1.8f),
    }, LeafArt.Fine, 0x2F6A42, 0x7DB257, 0x9A8B72)
    { Spread = 2f };

    /// <summary>
    /// A seed of its own keeps this kind from growing from the same random start as the others;
    /// each variant then adds 101 to it.
    /// </summary>
    public static TreeKind Flame { get; } =
        new("Flame tree", Forest with { seed = 31, treeHeight = 10f, trunkRadius = 0.38f }, LeafArt.Fine, 0xC8683C, 0xFFC060, 0x6A5240)
        {
            // Also widens the prop's shade, which is measured from the finished mesh.
            Spread = 1.6f,
        };

    /// <summary>
    /// IsBush leaves the prop without trunk capsules and with a footprint of 0.
    /// </summary>
    public static TreeKind Bush { get; } = new("Bush", Shrub, LeafArt.Broad, 0x3A7838, 0x8FBC4C, 0x5A4A34) { IsBush = true, Spread = 1.5f };

    /// <summary>
    /// The widest spread here, 2.3, over a low tree makes the flat crown. Its trunk capsules cover
    /// the rings below 0.4 of the height, 2.8, and run on to the next ring.
    /// </summary>
    public static TreeKind Acacia { get; } = new("Acacia", Forest with
    {
        seed = 9,
        treeHeight = 7f,
        trunkRadius = 0.26f,
        trunkCurvature = 16f,
        branchStartHeight = 0.55f,
        mainBranchCountRange = (7, 8),
        leafWidthRange = (0.6f, 0.85f),
        leafHeightRange = (0.6f, 0.85f),
        leafClusterRadius = 0.5f,
    }, LeafArt.Fine, 0x5F7038, 0xB2B45A, 0x6E5038)
    { Spread = 2.3f };

    /// <summary>
    /// Inner and outer colours are equal, so the blend between them has no effect and the twigs
    /// keep one tint.
    /// </summary>
    public static TreeKind Dead { get; } = new("Dead tree", Bare, LeafArt.Twigs, 0x806854, 0x806854, 0xA88C70) { Spread = 1.5f };

    /// <summary>
    /// Copies Bush with its growth settings, seed, bark colour, spread and IsBush, so a given
    /// variant grows the same shape and differs in leaves and tint.
    /// </summary>
    public static TreeKind Scrub { get; } = Bush with { Name = "Scrub", Leaves = LeafArt.Fine, Inner = 0x8C8C50, Outer = 0xD4CC84 };

    /// <summary>A bare birch, white with hoar frost.</summary>
    public static TreeKind Frosted { get; } = new("Frosted tree", Forest with
    {
        seed = 5,
        treeHeight = 10f,
        trunkRadius = 0.26f,
        branchLeafCards = 3,
        twigLeafCards = 3,
        leafClusterRadius = 0.1f,
        leafDirectionAlignment = 0.6f,
    }, LeafArt.Twigs, 0xC9D8EA, 0xFFFFFF, 0x77727A)
    { Spread = 1.1f };

    /// <summary>Keeps its last golden leaves under the snow.</summary>
    public static TreeKind Larch { get; } =
        new("Larch", Forest with { seed = 19, treeHeight = 11f, trunkRadius = 0.3f }, LeafArt.Fine, 0xB8763A, 0xFFF1DC, 0x5E4C44)
        {
            // Below 1, so the crown ends up narrower than it grew.
            Spread = 0.9f,
        };

    /// <summary>
    /// White outer leaves over dark inner ones put the snow on the outside of the crown. It must
    /// stay below Bush, which it copies.
    /// </summary>
    public static TreeKind SnowBush { get; } = Bush with { Name = "Snowy bush", Leaves = LeafArt.Fine, Inner = 0x4C6E66, Outer = 0xFFFFFF };
}
