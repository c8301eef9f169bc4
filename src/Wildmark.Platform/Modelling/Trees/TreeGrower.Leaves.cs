/*
 * Turns the tips left by the wood into leaf cards. AddLeafClusters restarts _rng from the seeds
 * and walks _tips once, so it must run after the last limb has grown. For each tip, ClusterAt
 * works out a frame and an extent, CardCount a number of cards, and AddCard places each card with
 * CardRoot and CreateLeafRotation before handing it to _geometry. The tip's flags choose between
 * sets of proportions for twigs, ends and bark anchors.
 */
using static Wildmark.Platform.Modelling.Trees.TreeMaths;

namespace Wildmark.Platform.Modelling.Trees;

public sealed partial class TreeGrower
{
    /// <summary>
    /// The golden angle in degrees, 360 divided by the square of the golden ratio, which keeps
    /// successive cards around a tip from lining up.
    /// </summary>
    private const float LeafAngle = 137.50777f;

    /// <summary>
    /// Runs from 0.05 to 0.2, so some scatter remains even when leafPositionVariance is 0.
    /// </summary>
    private float LeafScatter => 0.05f + 0.15f * _tree.leafPositionVariance;

    private void AddLeafClusters()
    {
        // The leaves have a seed of their own, so that they can be rolled again without moving a branch.
        _rng.State = _tree.seed ^ unchecked(_tree.leafSeed * LeafSeedMixer);
        foreach (BranchTip tip in _tips)
        {
            Cluster cluster = ClusterAt(tip);
            int count = CardCount(tip, cluster.Bulk);
            float firstAngle = _rng.Range(0f, 360f);
            for (int i = 0; i < count; i++)
            {
                // The jitter is 9 degrees either way at no variance and 11.7 at full variance, too
                // little to undo the spiral.
                float angle = firstAngle + LeafAngle * i + (LeafScatter + 0.45f) * Jitter(18f);
                (float sin, float cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
                // Normal and Side are both at right angles to the tip's direction, so the card
                // points straight out from it. Four cards get shares of 0.125, 0.375, 0.625 and
                // 0.875.
                AddCard(cluster, (cluster.Normal * cos + cluster.Side * sin).Unit, (i + 0.5f) / count);
            }
        }
    }

    private Cluster ClusterAt(BranchTip tip)
    {
        // A tip of size 0.08 or less gives 0, 0.24 gives 0.5, and 0.4 or more gives 1.
        float bulk = Scalar.Clamp01((tip.Size - 0.08f) / 0.32f);
        float radius = (0.9f + 0.1f * tip.Spread) * (0.36f + 0.4f * bulk) * _tree.leafClusterRadius * (tip.IsTwig ? 0.92f : 1f);
        radius *= tip.IsTerminal ? _tree.canopyClusterRadiusScale * 1.08f : 0.72f;
        float reach = radius * (tip.IsTerminal ? 0.95f * (0.92f + 0.14f * tip.Spread) : 0.72f * (0.9f + 0.1f * tip.Spread));
        return new Cluster(tip, Across(tip.Normal, tip.Direction), bulk, radius, reach);
    }

    private int CardCount(BranchTip tip, float bulk)
    {
        int cards = tip.IsTwig ? _tree.twigLeafCards : _tree.branchLeafCards;
        float density = tip.Density * (0.92f + 0.16f * bulk) * _tree.leafCardDensity * (tip.IsTwig ? _tree.twigLeafDensity : 1f);
        density *= tip.IsTerminal ? _tree.terminalLeafDensity * _tree.terminalLeafCardDensityScale : _tree.surfaceAnchorDensityScale;
        (int least, float headroom) = tip.IsTerminal ? (2, 1.7f) : (1, 1.35f);
        // The upper limit is at least 2, so it is never under the lower one, which Math.Clamp
        // would reject. With 10 cards set, a terminal tip gets between 2 and 17.
        int count = Math.Clamp(Round(cards * density * _rng.Range(0.97f, 1.05f)), least, Math.Max(2, Round(headroom * cards)));
        // A bulk of 0.28 matches a size of about 0.17. Smaller anchors on the bark hold at most 3
        // cards, whatever the density settings.
        return tip.IsSurfaceAnchor && bulk < 0.28f ? Math.Min(count, 3) : count;
    }

    /// <summary>Adds the card that lies a share of the way along the cluster's spiral.</summary>
    private void AddCard(in Cluster cluster, Vector3 radial, float share)
    {
        BranchTip tip = cluster.Tip;
        Vector3 canopyUp = Swing(radial, Vector3.Up, (tip.IsTerminal ? 0.18f : 0.1f) * _tree.leafVerticalBias);
        Vector3 root = CardRoot(cluster, radial, canopyUp, share);

        float scale = (0.95f + 0.27f * cluster.Bulk) * (tip.IsTerminal ? _tree.terminalLeafSizeScale : 1f);
        scale *= _rng.Range(0.94f, 1.08f) * (tip.IsTwig ? 0.93f : 1f);
        Vector2 size = new Vector2(Between(_tree.leafWidthRange), Between(_tree.leafHeightRange)) * scale;

        float variance = _tree.leafPositionVariance;
        // The variance scales how much of each jitter setting is used: the tilt goes from 0.24 of
        // leafTiltJitter at variance 0 to 0.48 at 1.
        Quaternion rotation = CreateLeafRotation(cluster, radial, canopyUp) * Rotations.Euler(
            Jitter(_tree.leafTiltJitter) * (0.24f + 0.24f * variance),
            Jitter(_tree.leafYawVariance) * (0.14f + 0.18f * variance),
            Jitter(_tree.leafRollVariance) * (0.18f + 0.22f * variance));
        _geometry.AddLeafQuad(root, rotation, size, _rng.Value(), tip.WindWeight, doubleSided: !_tree.useSingleSidedLeafGeometry);
    }

    /// <summary>
    /// Later cards in the spiral sit further out and further along the tip. On a terminal tip, a
    /// share of 0.5 puts the root about 0.65 of the radius out and 0.04 of the reach behind the
    /// tip, before tuck and scatter.
    /// </summary>
    private Vector3 CardRoot(in Cluster cluster, Vector3 radial, Vector3 canopyUp, float share)
    {
        BranchTip tip = cluster.Tip;
        float push = (0.85f + 0.3f * cluster.Bulk) * _tree.leafRootPushIn * (tip.IsTwig ? 0.88f : 1f);
        float back = (0.85f + 0.25f * cluster.Bulk) * _tree.leafRootBackOffset * (tip.IsTwig ? 0.82f : 1f);
        (float outward, float along, float lift) = tip.IsTerminal
            ? (0.24f + 0.68f * MathF.Pow(share, 0.72f), -0.36f + 0.64f * share, -0.02f + 0.1f * share)
            : (0.12f + 0.8f * MathF.Pow(share, 0.84f), -0.08f + 0.42f * share, -0.01f + 0.1f * share);
        // Draws the root in towards the wood. A terminal tip takes only 0.18 of the push and no
        // step back along its direction.
        Vector3 tuck = tip.IsTerminal ? radial * (0.18f * push) : radial * push + tip.Direction * back;

        float scatter = cluster.Radius * LeafScatter;
        return tip.Position - tuck
            + radial * (cluster.Radius * outward + Jitter(0.12f * scatter))
            + tip.Direction * (cluster.Reach * (along + Jitter(0.18f * LeafScatter)))
            + canopyUp * (cluster.Radius * (lift + LeafScatter * Jitter(0.03f)))
            + cluster.Side * Jitter(0.1f * scatter)
            + cluster.Normal * Jitter(0.1f * scatter);
    }

    private Quaternion CreateLeafRotation(in Cluster cluster, Vector3 radial, Vector3 canopyUp)
    {
        Vector3 length = Swing(canopyUp, cluster.Tip.Direction, _tree.leafDirectionAlignment);
        if (cluster.Tip.IsTerminal)
            length = Swing(length, canopyUp, 0.12f);
        // Across removes the part of the facing that runs along the card's length, so the two
        // directions passed on are at right angles even when the swings bring them close together.
        return Rotations.Facing(Across(Swing(radial, cluster.Normal, _tree.leafNormalAlignment), length), length);
    }

    /// <summary>The frame and extent of the leaves on a tip. Bulk runs from 0 for the smallest tip to 1 for the largest.</summary>
    private readonly record struct Cluster(BranchTip Tip, Vector3 Normal, float Bulk, float Radius, float Reach)
    {
        /// <summary>
        /// Computed once, when the cluster is made. A copy made with a new Normal or Tip would keep
        /// the old Side.
        /// </summary>
        public Vector3 Side { get; } = Vector3.Cross(Tip.Direction, Normal).Unit;
    }
}
