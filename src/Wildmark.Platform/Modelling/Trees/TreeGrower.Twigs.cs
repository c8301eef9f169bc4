/*
 * Sprouts twigs along drawn branches of the first two levels. AddTwigBranchesAlongBranch chooses
 * how many and where, SproutTwig draws the size and direction of each, and GrowTwig builds its
 * path, sends any bark to _geometry and leaves tips in _tips. Twigs do not fork, so nothing here
 * goes back into the branch recursion.
 */
using static Wildmark.Platform.Modelling.Trees.TreeMaths;

namespace Wildmark.Platform.Modelling.Trees;

public sealed partial class TreeGrower
{
    private void AddTwigBranchesAlongBranch(Limb branch)
    {
        if (branch.Depth > 2)
            return;

        bool onMainBranch = branch.Depth == 1;
        float cover = branch.GetAveragePathRadius() / (2.5f * _tree.minimumRenderableTwigRadius);
        // A thin branch gets as little as 0.35 of the number drawn. On a main branch, a draw of 3
        // becomes 5, and a cover of 0.5 cuts that to 3.
        int count = Round(Scalar.Lerp(0.35f, 1f, cover) * (Inclusive(_tree.twigBranchCountRange) + (onMainBranch ? 2 : 1)));
        float from = onMainBranch ? MathF.Max(_tree.leafStartAlongBranch, 0.38f) : MathF.Max(_tree.leafStartAlongBranch + 0.04f, 0.3f);
        for (int i = 0; i < count; i++)
            SproutTwig(branch, Scalar.Lerp(from, 0.88f, MathF.Pow(_rng.Value(), 0.58f)), onMainBranch ? 1.08f : 0.84f);
    }

    private void SproutTwig(Limb branch, float along, float lengthScale)
    {
        BranchPoint point = branch.PointNear(along);
        Vector3 outward = point.Outward(point.Normal, Jitter(160f));
        float shortest = Scalar.Lerp(_tree.twigLengthRange.Min, _tree.twigLengthRange.Max, 0.35f);
        // Twig lengths are shares of the branch's length. A range of 0.1 to 0.3 gives draws from
        // 0.17 to 0.345; the outer maximum keeps the range in order when the cap of 0.5 falls
        // below shortest.
        float longest = MathF.Max(shortest, MathF.Min(1.15f * _tree.twigLengthRange.Max, 0.5f));
        float length = lengthScale * (1f - 0.28f * along) * _rng.Range(shortest, longest) * branch.Length;
        float radius = MathF.Max(0.6f * _tree.minimumBranchRadius, point.Radius * _tree.twigRadiusScale * _rng.Range(0.8f, 1.05f));
        // The test follows the draws for angle, length and radius, so a dropped twig still uses up
        // those random numbers.
        if (length < 0.35f * _tree.minimumBranchLength)
            return;

        Vector3 direction = Swing(outward, point.Tangent, _rng.Range(0.08f, 0.22f));
        direction = Swing(direction, Vector3.Up, 0.16f + 0.14f * _tree.branchUpwardBias);
        direction = direction.Rotated(Rotations.About(point.Tangent, Jitter(_tree.twigSpread)));
        GrowTwig(new Shoot(point.Fork(outward, 0.28f, 0.95f * radius), direction, length, radius), branch, along);
    }

    private void GrowTwig(Shoot shoot, Limb branch, float along)
    {
        // The start radius is at least 0.6 of minimumBranchRadius, so this end is at most half as
        // thick as the start.
        float endRadius = MathF.Max(0.3f * _tree.minimumBranchRadius, 0.12f * shoot.Radius);
        int segments = Math.Max(2, _tree.twigSegments - branch.Depth + 1);
        BranchPoint[] path = BuildBranchPath(shoot, endRadius, segments, 0.42f * _tree.branchCurvature, 0.62f + 0.28f * along);
        float wind = branch.EvaluateWindAlongPath(along);
        // Twigs end with strong movement: a start of 0.5 ends at 0.88, and 0.7 at 0.96.
        var twig = new Limb(path, shoot.Length, branch.Depth + 1, wind, Math.Clamp(wind + 0.26f, 0.88f, 1f));

        bool drawn = shoot.Radius >= _tree.minimumRenderableTwigRadius;
        if (drawn)
            _geometry.AddTube(twig, GetTubeRadialSegments(shoot.Radius), capStart: false, capEnd: endRadius >= _tree.minimumCapRadius);
        // Leaves do not depend on the tube being drawn, so a twig too thin to show can still carry
        // them.
        if (shoot.Radius >= _tree.minimumLeafAnchorRadius)
            AddLeafAnchorsAlongBranch(twig, 1.1f, biasToOuterHalf: true, isTwigSource: true);
        AddEndTip(twig, Math.Clamp(0.08f * shoot.Length, 0.08f, 0.18f), drawn ? 0.72f : 0.5f, drawn ? 0.34f : 0.28f, isTwig: true);
    }
}
