/*
 * Takes settings through to a finished mesh and holds what the growing steps share.
 * GenerateTreeMesh grows the trunk, then the branches that need its path, then the leaves that
 * need the branches' tips, and the order cannot change. Trunk, branches and twigs all get their
 * centre lines from BuildBranchPath and their tube sides from GetTubeRadialSegments. The small
 * random helpers all advance the same _rng, so the sequence of calls is part of what a seed means.
 */
using Wildmark.Platform.Rendering;
using static Wildmark.Platform.Modelling.Trees.TreeMaths;

namespace Wildmark.Platform.Modelling.Trees;

/// <summary>
/// Grows one tree mesh: first the wood, which leaves tips wherever leaves belong, then a cluster of cards on each tip. It
/// has its own random generator and its own copy of the settings, so it disturbs nothing and may run on any thread.
/// </summary>
public sealed partial class TreeGrower
{
    /// <summary>
    /// Being odd, it gives each leafSeed a different product even when the multiplication wraps.
    /// </summary>
    private const int LeafSeedMixer = 486187739;
    /// <summary>
    /// Widens the foot of the trunk to 1.15 times trunkRadius.
    /// </summary>
    private const float TrunkFlare = 1.15f;

    private readonly TreeSettings _tree;
    private readonly TreeGeometry _geometry;
    private readonly Rng _rng;
    private readonly List<BranchTip> _tips = new(256);

    private TreeGrower(TreeSettings tree) => (_tree, _geometry, _rng) = (tree, new TreeGeometry(tree.barkUvScale), new Rng(tree.seed));

    /// <summary>The share of the full detail at each of the three levels.</summary>
    public static IReadOnlyList<float> LodFactors { get; } = [1f, 0.5f, 0.25f];

    public static Mesh GenerateTreeMesh(TreeSettings settings, int level = 0)
    {
        // ClampValues writes to the fields of the record it is called on, so it works on a copy
        // and the caller's settings stay as they were.
        TreeSettings valid = settings with { };
        valid.ClampValues();
        // The card and side counts are scaled after clamping. Neither is read while the wood draws
        // from _rng, which is why the branches match at each level. A level outside 0 to 2 throws
        // here.
        var grower = new TreeGrower(valid.ApplyLodGenerationScale(LodFactors[level]));
        grower.GenerateBranchesFromTrunk(grower.GrowTrunk());
        grower.AddLeafClusters();
        return grower._geometry.ToMesh(level == 0 ? "Procedural Tree Mesh" : $"Procedural Tree Mesh LOD{level}");
    }

    private Limb GrowTrunk()
    {
        Quaternion lean = Rotations.Euler(Jitter(_tree.trunkLean), 0f, Jitter(_tree.trunkLean));
        float length = _tree.treeHeight * 0.92f;
        (float Start, float End) radii = (_tree.trunkRadius * TrunkFlare, MathF.Max(_tree.minimumBranchRadius, _tree.trunkRadius * 0.18f));
        var shoot = new Shoot(Vector3.Zero, Vector3.Up.Rotated(lean), length, radii.Start);
        // The trunk has depth 0 and no wind at either end, so main branches begin at rest.
        var trunk = new Limb(BuildBranchPath(shoot, radii.End, _tree.trunkSegments, _tree.trunkCurvature, 0.85f), length, 0, 0f, 0f);
        _geometry.AddTube(trunk, GetTubeRadialSegments(radii.Start), capStart: true, capEnd: false);
        return trunk;
    }

    /// <summary>
    /// Returns one point more than there are segments, with the direction and radius for each. It
    /// divides by segments, which the callers keep at 2 or more.
    /// </summary>
    private BranchPoint[] BuildBranchPath(Shoot shoot, float endRadius, int segments, float curvature, float upwardPull)
    {
        var path = new BranchPoint[segments + 1];
        (Vector3 position, Vector3 direction) = (shoot.Start, shoot.Direction.Unit);
        Vector3 normal = GetStablePerpendicular(direction);
        (float step, float lift) = (shoot.Length / segments, 0.06f + 0.08f * upwardPull);
        for (int i = 0; ; i++)
        {
            // The power makes the wood thin faster near its base: halfway along, about 55% of the
            // taper is done.
            float radius = Scalar.Lerp(shoot.Radius, endRadius, MathF.Pow((float)i / segments, 0.85f));
            path[i] = new BranchPoint(position, direction, normal, radius, i * step);
            if (i == segments)
                return path;

            Vector3 side = UnitOr(Vector3.Cross(direction, normal), GetStablePerpendicular(direction));
            Quaternion bend = Rotations.About(normal, Jitter(curvature)) * Rotations.About(side, Jitter(curvature));
            // The lift is applied at each step, so it adds up along the path. An upwardPull of
            // 0.85 turns the direction 12.8% of the way to vertical per segment.
            direction = Swing(direction.Rotated(bend).Unit, Vector3.Up, lift);
            // Carries the last normal over to the new direction rather than choosing a fresh one,
            // so the frame does not spin suddenly between neighbouring points.
            normal = Across(normal, direction).Rotated(Rotations.About(direction, Jitter(0.2f * curvature))).Unit;
            position += direction * step;
        }
    }

    private int GetTubeRadialSegments(float startRadius)
    {
        int most = Math.Clamp(_tree.radialSegments, 3, 8);
        float thickness = Scalar.Clamp01(startRadius / _tree.trunkRadius);
        int cap = thickness switch
        {
            <= 0.12f => 4,
            <= 0.26f => 5,
            <= 0.5f => 6,
            _ => most,
        };
        // With 8 sides allowed, a limb half as thick as the trunk works out at 6.2 and gets 6. The
        // cap for its thickness holds even if the curve asks for more.
        return Math.Min(Round(3 + (most - 3) * MathF.Pow(thickness, 0.65f)), cap);
    }

    /// <summary>0 for a main branch, rising to 1 at the deepest level.</summary>
    private float Outwardness(int depth) => Scalar.Clamp01((depth - 1f) / Math.Max(1, _tree.maxBranchDepth - 1));

    private float Jitter(float amount) => _rng.Range(-amount, amount);

    private float Between((float Min, float Max) range) => _rng.Range(range.Min, range.Max);

    /// <summary>
    /// Adds 1 because the upper end of the generator's integer range is left out: 2 to 4 can give
    /// 2, 3 or 4.
    /// </summary>
    private int Inclusive((int Min, int Max) range) => _rng.Range(range.Min, range.Max + 1);

    /// <summary>The base of a limb that is yet to grow.</summary>
    private readonly record struct Shoot(Vector3 Start, Vector3 Direction, float Length, float Radius);
}
