/*
 * Grows the branches of a tree from a finished trunk, depth first. Each branch starts as a Shoot,
 * which GenerateBranchRecursive either replaces with leaves, when it is too short or thin, or
 * bends into a Limb that it dresses and forks into children, which pass through the same method.
 * Bark goes to the shared _geometry and leaf positions to the shared _tips, which AddLeafClusters
 * reads once the wood is done. The random numbers come from the one _rng, so adding, removing or
 * reordering a draw changes the wood that grows after it for the same seed.
 */
using static Wildmark.Platform.Modelling.Trees.TreeMaths;

namespace Wildmark.Platform.Modelling.Trees;

public sealed partial class TreeGrower
{
    private void GenerateBranchesFromTrunk(Limb trunk)
    {
        int count = Inclusive(_tree.mainBranchCountRange);
        float firstAngle = _rng.Range(0f, 360f);
        // Each branch draws its height inside its own slot, so they climb in order without
        // bunching. With 10 branches, the first lies 1.5% to 9.5% of the way from
        // branchStartHeight to 0.96.
        for (int i = 0; i < count; i++)
        {
            // Higher branches leave the trunk more steeply, and are thinner and shorter.
            float height = Scalar.Lerp(_tree.branchStartHeight, 0.96f, (i + _rng.Range(0.15f, 0.95f)) / count);
            BranchPoint point = trunk.PointNear(height);
            Vector3 outward = point.Outward(GetStablePerpendicular(point.Tangent), firstAngle + GoldenAngle * i + Jitter(18f));
            float length = (1f - 0.42f * height) * _tree.treeHeight * Between(_tree.mainBranchLengthRange);
            // The floor keeps a main branch from being dropped for its thinness, so only its
            // length can turn it into a stub. At height 0.5 it takes about 0.43 of the trunk's
            // radius there.
            float radius = MathF.Max(_tree.minimumBranchRadius, (0.52f - 0.18f * height) * point.Radius * _rng.Range(0.9f, 1.08f));
            Vector3 direction = Swing(outward, point.Tangent, 0.32f + 0.4f * height);
            GenerateBranchRecursive(new Shoot(point.Fork(outward, 0.35f, 1.25f * radius), direction, length, radius), depth: 1, wind: 0f);
        }

        AddEndTip(trunk, Math.Clamp(0.035f * _tree.treeHeight, 0.08f, 0.18f), density: 0.65f, spread: 0.32f, isTwig: false);
    }

    /// <summary>
    /// Depth is 1 for a main branch and wind is the parent's weight at the fork. The recursion ends
    /// when ChildCount gives 0, at maxBranchDepth at the latest, or when a shoot becomes a stub.
    /// </summary>
    private void GenerateBranchRecursive(Shoot shoot, int depth, float wind)
    {
        if (shoot.Length < _tree.minimumBranchLength || shoot.Radius < _tree.minimumBranchRadius)
        {
            AddStubTip(shoot, wind);
            return;
        }

        // With maxBranchDepth 3, depths 1, 2 and 3 give 0, 0.5 and 1. Outer branches taper more,
        // bend less and have their upward pull drawn towards 0.9.
        float outwardness = Outwardness(depth);
        float endRadius = MathF.Max(0.85f * _tree.minimumBranchRadius, (0.42f - 0.16f * outwardness) * shoot.Radius);
        float curvature = _tree.branchCurvature * (1f - 0.35f * outwardness);
        float pull = Scalar.Lerp(_tree.branchUpwardBias, 0.9f, 0.8f * outwardness);
        // A main branch starts with wind 0 and ends at 0.58. At the deepest level a start of 0.5
        // gives 0.92, and the clamp stops the sum at 1.
        float endWind = Scalar.Clamp01(MathF.Max(wind + 0.3f + 0.12f * outwardness, 0.58f + 0.24f * outwardness));
        BranchPoint[] path = BuildBranchPath(shoot, endRadius, Math.Max(2, _tree.branchSegments - (depth - 1)), curvature, pull);
        var branch = new Limb(path, shoot.Length, depth, wind, endWind);

        // Drawn before the tube is made, because only a branch without children may have its end
        // capped.
        int children = ChildCount(shoot, depth);
        // A branch that fails either test still has a path, leaves and perhaps children, but no
        // tube.
        bool visible = depth <= _tree.maximumRenderableBranchDepth && shoot.Radius >= _tree.minimumRenderableBranchRadius;
        if (visible)
            DressVisibleBranch(branch, shoot.Radius, capEnd: children == 0 && endRadius >= _tree.minimumCapRadius);
        else
            DressHiddenBranch(branch);

        GrowChildren(branch, shoot.Radius, children);
        float size = Math.Clamp((visible ? 0.08f : 0.072f) * shoot.Length * _tree.terminalLeafSizeScale, 0.09f, 0.28f);
        float density = visible ? _tree.terminalLeafCardDensityScale * 0.9f : _tree.hiddenBranchLeafDensity;
        AddEndTip(branch, size, density, spread: visible ? 0.38f : 0.32f, isTwig: depth >= 3 || !visible);
    }

    private int ChildCount(Shoot shoot, int depth)
    {
        float outwardness = Outwardness(depth);
        // The length needed rises from 1.25 to 1.55 times the minimum with depth, so that children
        // have something to divide, while the radius needed falls from 1.05 to 0.9 times.
        bool canFork = depth < _tree.maxBranchDepth
            && shoot.Length > (1.25f + 0.3f * outwardness) * _tree.minimumBranchLength
            && shoot.Radius > (1.05f - 0.15f * outwardness) * _tree.minimumBranchRadius;
        if (!canFork)
            return 0;

        // Each level down takes one from both ends of the range. A range of 2 to 4 becomes 1 to 3
        // at depth 2, and 0 to 2 if that is also the deepest level drawn.
        int least = Math.Max(0, _tree.childBranchCountRange.Min - (depth - 1));
        int most = Math.Max(least, _tree.childBranchCountRange.Max - (depth - 1));
        if (depth > 1 && depth >= _tree.maximumRenderableBranchDepth)
        {
            least = Math.Max(0, least - 1);
            most = Math.Max(least, most - 1);
        }

        return Inclusive((least, most));
    }

    private void DressVisibleBranch(Limb branch, float radius, bool capEnd)
    {
        _geometry.AddTube(branch, GetTubeRadialSegments(radius), capStart: false, capEnd);
        if (radius >= _tree.minimumLeafAnchorRadius)
        {
            float density = _tree.surfaceAnchorDensityScale * (branch.Depth == 1 ? 1.15f : 1.08f);
            AddLeafAnchorsAlongBranch(branch, density, biasToOuterHalf: branch.Depth > 1, isTwigSource: false);
        }

        // Children of the deepest drawn level have no tubes, so extra leaf tips fill out its path.
        // Shallower branches get twigs instead, if thick enough.
        if (branch.Depth >= _tree.maximumRenderableBranchDepth)
            AddHiddenBranchLeafTipsAlongPath(branch);
        else if (_tree.renderTwigGeometry && radius >= 1.15f * _tree.minimumRenderableTwigRadius)
            AddTwigBranchesAlongBranch(branch);
    }

    private void DressHiddenBranch(Limb branch)
    {
        AddLeafAnchorsAlongBranch(branch, _tree.hiddenBranchLeafDensity * 0.32f, biasToOuterHalf: true, isTwigSource: true);
        AddHiddenBranchLeafTipsAlongPath(branch);
    }

    private void GrowChildren(Limb parent, float parentRadius, int count)
    {
        // Leaves before firstAngle is drawn, so a childless branch takes no random number here.
        if (count == 0)
            return;

        float firstAngle = _rng.Range(0f, 360f);
        float towardsParent = Scalar.Lerp(0.42f, 0.72f, Outwardness(parent.Depth) + 0.2f);
        // True if the children's depth may still be drawn. Otherwise they are shorter and thinner
        // and sit further out.
        bool shown = parent.Depth < _tree.maximumRenderableBranchDepth;
        float scale = shown ? 1f : 0.78f;
        for (int i = 0; i < count; i++)
        {
            // A power below 1 crowds the children towards the outer end: a draw of 0.5 gives about
            // 0.72 on a drawn level, in a range of 0.45 to 0.92.
            float along = shown ? 0.45f + 0.47f * MathF.Pow(_rng.Value(), 0.82f) : 0.58f + 0.38f * MathF.Pow(_rng.Value(), 0.68f);
            BranchPoint point = parent.PointNear(along);
            Vector3 outward = point.Outward(GetStablePerpendicular(point.Tangent), firstAngle + 360f / count * i + Jitter(35f));
            float length = scale * _rng.Range(0.88f, 1.08f) * (1f - 0.42f * along) * _tree.childBranchLengthScale * parent.Length;
            float radius = scale * _rng.Range(0.88f, 1.05f) * (1f - 0.28f * along) * _tree.childBranchRadiusScale * parentRadius;
            radius = MathF.Max(_tree.minimumBranchRadius, radius);
            Quaternion twist = Rotations.About(point.Tangent, Jitter(_tree.branchTwistJitter));
            // The lift comes last, because the twist about the parent's tangent would otherwise
            // turn it away from upwards.
            Vector3 direction = Swing(Swing(outward, point.Tangent, towardsParent).Rotated(twist), Vector3.Up, shown ? 0.05f : 0.12f);
            var child = new Shoot(point.Fork(outward, 0.35f, 1.25f * radius), direction, length, radius);
            GenerateBranchRecursive(child, parent.Depth + 1, parent.EvaluateWindAlongPath(along));
        }
    }
}
