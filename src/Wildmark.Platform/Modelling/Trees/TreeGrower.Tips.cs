/*
 * Records where leaves belong by adding BranchTip entries to _tips while the wood grows; no card
 * is made here. The branch and twig methods ask for tips at a limb's end, along a branch that
 * needs filling out, on its bark, or in place of a shoot that cannot grow. AddLeafClusters later
 * reads each entry: size, density, spread and the twig flag shape its cluster, and the wind weight
 * passes to its cards.
 */
using static Wildmark.Platform.Modelling.Trees.TreeMaths;

namespace Wildmark.Platform.Modelling.Trees;

public sealed partial class TreeGrower
{
    private void AddEndTip(Limb limb, float size, float density, float spread, bool isTwig) =>
        _tips.Add(new BranchTip(limb.End.Position, limb.End.Tangent, limb.End.Normal)
        {
            Size = size,
            Density = density,
            Spread = spread,
            IsTwig = isTwig,
            WindWeight = limb.WindEnd,
        });

    /// <summary>Puts leaves in the place of a branch that is too short or too thin to grow.</summary>
    private void AddStubTip(Shoot shoot, float wind)
    {
        Vector3 direction = shoot.Direction.Unit;
        // A stub has no path to take a normal from, so one is made from its direction. The leaves
        // stand at least 0.1 from the start, even if the shoot is almost without length.
        _tips.Add(new BranchTip(shoot.Start + direction * MathF.Max(shoot.Length, 0.1f), direction, GetStablePerpendicular(direction))
        {
            Size = Math.Clamp(0.09f * shoot.Length * _tree.terminalLeafSizeScale, 0.1f, 0.24f),
            Density = _tree.hiddenBranchLeafDensity,
            Spread = 0.36f,
            IsTwig = true,
            WindWeight = Scalar.Clamp01(wind + 0.12f),
        });
    }

    private void AddHiddenBranchLeafTipsAlongPath(Limb limb)
    {
        // A limb of length 1 with hiddenBranchLeafTipCount 5 gets 6 tips. Even the shortest gets
        // one.
        int count = Math.Clamp(Round(Scalar.Lerp(0.85f, 1.2f, limb.Length) * _tree.hiddenBranchLeafTipCount), 1, 8);
        for (int i = 0; i < count; i++)
        {
            // Each tip stays in its own slot of the outer part of the limb. With 4 tips, the first
            // lies 3.75% to 21.25% of the way from 0.42 to 0.96.
            float along = Scalar.Lerp(0.42f, 0.96f, (i + _rng.Range(0.15f, 0.85f)) / count);
            BranchPoint point = limb.PointNear(along, mayBeEnd: true);
            Vector3 outward = point.Outward(point.Normal, Jitter(35f));
            _tips.Add(new BranchTip(point.Position + outward * MathF.Max(0.6f * point.Radius, 0.03f), point.Tangent, outward)
            {
                Size = Math.Clamp(0.09f * limb.Length * _tree.terminalLeafSizeScale, 0.1f, 0.28f),
                Density = _tree.hiddenBranchLeafDensity * _rng.Range(0.9f, 1.1f),
                Spread = 0.42f,
                IsTwig = true,
                WindWeight = limb.EvaluateWindAlongPath(along),
            });
        }
    }

    private void AddLeafAnchorsAlongBranch(Limb limb, float density, bool biasToOuterHalf, bool isTwigSource)
    {
        float end = limb.Depth == 1 && !isTwigSource ? 0.92f : 0.9f;
        // leafStartAlongBranch may be as high as 0.95, beyond the end used here. The start then
        // falls back to just before the end, which keeps the limits of the clamp below in order.
        float start = _tree.leafStartAlongBranch < end ? _tree.leafStartAlongBranch : end - 0.04f;
        int count = AnchorCount(limb, density, isTwigSource);
        float firstAngle = _rng.Range(0f, 360f);
        for (int i = 0; i < count; i++)
        {
            // A single anchor goes to the end, which also avoids dividing 0 by 0. A power below 1
            // moves the others outwards: the middle one of three lies 61% of the way along with
            // the outer bias and 57% without.
            float along = Scalar.Lerp(start, end, MathF.Pow(count == 1 ? 1f : i / (count - 1f), biasToOuterHalf ? 0.72f : 0.82f));
            // One or two anchors keep their exact places. With more, each shifts by up to 0.012 at
            // no variance and 0.035 at full variance.
            if (count >= 3)
                along = Math.Clamp(along + Jitter(0.035f) * Scalar.Lerp(0.35f, 1f, _tree.leafPositionVariance), start, end);
            AddAnchor(limb, along, firstAngle + GoldenAngle * i + Jitter(18f), density, isTwigSource);
        }
    }

    private int AnchorCount(Limb limb, float density, bool onTwig)
    {
        (int least, int most) = onTwig ? (1, 4) : (2, 10);
        float radius = limb.GetAveragePathRadius();
        // A thin limb gets the least number, 1 on a twig and 2 on a branch, but never none.
        if (radius < 0.85f * _tree.minimumLeafAnchorRadius)
            return least;

        float cover = radius / (onTwig ? 3f * _tree.minimumRenderableTwigRadius : 3.5f * _tree.minimumRenderableBranchRadius);
        // The base figure falls from 8 on a main branch to 4 at the deepest level. A main branch
        // of length 2 with full cover and both densities at 1 gets 1.04 * 8, rounded to 8.
        float amount = Math.Clamp(0.52f * limb.Length, 0.75f, 1.25f) * (8f - 4f * Outwardness(limb.Depth)) * density;
        amount *= onTwig ? _tree.twigAnchorDensityScale * Scalar.Lerp(0.25f, 1f, cover) : Scalar.Lerp(0.45f, 1f, cover);
        return Math.Clamp(Round(amount * _tree.leafAnchorDensity), least, most);
    }

    private void AddAnchor(Limb limb, float along, float angle, float density, bool onTwig)
    {
        BranchPoint point = limb.PointNear(along);
        Vector3 outward = point.Outward(point.Normal, angle);
        // Less than the full radius, so on thick wood the leaves start slightly inside the bark.
        // The floor holds them off the centre line of thin wood.
        float standOff = onTwig ? MathF.Max(0.72f * point.Radius, 0.012f) : MathF.Max(0.82f * point.Radius, 0.014f);
        Vector3 position = point.Position + outward * standOff + point.Tangent * (point.Radius * _rng.Range(-0.08f, 0.12f));
        // Clusters grow larger towards the limb's end while their density falls. Halfway along a
        // main branch of length 2, the size is about 0.13.
        float size = (1f - 0.16f * Outwardness(limb.Depth)) * (0.045f + 0.037f * MathF.Pow(along, 0.8f)) * limb.Length;
        _tips.Add(new BranchTip(position, point.Tangent, outward)
        {
            Size = onTwig ? Math.Clamp(size * 0.94f, 0.075f, 0.26f) : Math.Clamp(size, 0.075f, 0.34f),
            Density = density * (onTwig ? 1.15f - 0.33f * along : 1.08f - 0.18f * along),
            Spread = (0.82f + 0.18f * along) * (onTwig ? 0.84f : 0.92f),
            IsTwig = onTwig,
            IsSurfaceAnchor = true,
            WindWeight = Scalar.Clamp01(limb.EvaluateWindAlongPath(along) + (onTwig ? 0.05f : 0f)),
        });
    }
}
