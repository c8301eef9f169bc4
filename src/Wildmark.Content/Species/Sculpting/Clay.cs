/*
 * Answers how far a point is from a melted figure, which way the surface faces and which bones
 * move it. Add files the lumps of each mass in a hashed grid of cells as wide as reach, and
 * Distance visits only the lumps filed under the point's cell. Normal and Exit are built on
 * Distance, while WeightsAt measures every lump that has a bone. Masses merge in the order they
 * were added, so that order shapes the figure, and adding must be finished before queries run on
 * other threads.
 */
using System.Runtime.InteropServices;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>A figure made of forms melted together, the same on both sides of x = 0; only the right half is modelled.</summary>
/// <param name="reach">How far from the surface distances must still be right.</param>
public sealed class Clay(float reach)
{
    /// <summary>
    /// Must be a power of two, because BinAt masks with one less.
    /// </summary>
    private const int BinCount = 1 << 14;
    /// <summary>
    /// Bone numbers must be below this. It cannot pass 255, or the byte counter in Strongest would
    /// wrap round and never end.
    /// </summary>
    private const int MostBones = 64;

    /// <summary>How far a bone's pull spreads past its own lumps, as a share of their girth.</summary>
    private const float BoneSpread = 0.17f;

    private readonly List<(Mass Mass, Lump Lump)>?[] _bins = new List<(Mass, Lump)>[BinCount];
    private readonly List<(Mass Mass, Lump Lump)> _boned = [];
    private readonly List<Lump> _solids = [];

    public IReadOnlyList<Lump> Solids => _solids;

    /// <summary>
    /// A mass goes in whole, which keeps its lumps side by side in each bin, as Distance requires.
    /// Masses that carve shape the distance but are neither solids nor a source of bone weights.
    /// </summary>
    public void Add(Mass mass)
    {
        foreach (Lump lump in mass.Lumps)
        {
            AddToBins(mass, lump);
            if (mass.Carves)
                continue;

            _solids.Add(lump);
            if (lump.Bone is not null)
                _boned.Add((mass, lump));
        }
    }

    /// <summary>
    /// Takes the least distance among the lumps of one mass, then merges that into the clay when
    /// the next mass begins. The last mass is merged after the loop, and an empty bin gives twice
    /// the reach.
    /// </summary>
    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        (float clay, float form) = (reach * 2f, float.MaxValue);
        Mass? open = null;
        foreach ((Mass mass, Lump lump) in CollectionsMarshal.AsSpan(_bins[BinAt(point)]))
        {
            if (open is not null && !ReferenceEquals(open, mass))
                (clay, form) = (open.Merge(clay, form, point), float.MaxValue);

            open = mass;
            form = float.MinNative(form, lump.Distance(point));
        }

        return open?.Merge(clay, form, point) ?? clay;
    }

    /// <summary>The outward direction, ignoring bumps smaller than <paramref name="span"/>.</summary>
    public Vector3 Normal(Vector3 point, float span)
    {
        Vector3 slope = default;
        // These four corners sum to zero, so the distance common to all the samples cancels and
        // only the slope remains, with four samples where opposite pairs would take six.
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += corner * Distance(point + corner * span * 0.5f);
        return (slope / span).Unit;
    }

    /// <summary>Where a ray from inside the figure comes out.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        direction = direction.Unit;
        float finest = reach * 0.01f;
        // Steps by 80% of the remaining depth, but never less than a hundredth of the reach, so
        // that the steps do not dwindle near the surface. The result may lie slightly outside, and
        // a point that starts outside is returned unmoved.
        for (float depth = Distance(inside); depth < 0f; depth = Distance(inside))
            inside += direction * MathF.Max(-depth * 0.8f, finest);
        return inside;
    }

    /// <summary>The bones that move the skin at a point of the right half.</summary>
    public BoneWeights WeightsAt(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        Span<float> distances = stackalloc float[_boned.Count];
        int nearest = 0;
        for (int i = 0; i < distances.Length; i++)
        {
            distances[i] = _boned[i].Mass.Sliced(_boned[i].Lump.Distance(point), point);
            nearest = distances[i] < distances[nearest] ? i : nearest;
        }

        // The nearest lump has no gap and pulls with 1. With girths of 0.2, a gap of 0.034 pulls
        // with exp(-1), about 0.37, and at the cutoff of one girth hardly 0.003 is left. Taking
        // the greatest keeps a bone from gaining weight by having many lumps.
        Span<float> pulls = stackalloc float[MostBones];
        float girth = _boned[nearest].Lump.Girth;
        for (int i = 0; i < distances.Length; i++)
        {
            float gap = distances[i] - distances[nearest];
            if (gap < girth && _boned[i].Lump is { Bone: int bone } lump)
                pulls[bone] = MathF.Max(pulls[bone], MathF.Exp(-gap / (BoneSpread * MathF.Min(girth, lump.Girth))));
        }

        return Strongest(pulls);
    }

    /// <summary>
    /// Picks the greatest pull four times, zeroing each in the caller's span once taken. Spare
    /// slots end as bone 0 with no weight. Pulls of 1 and 0.37 become weights of 0.73 and 0.27.
    /// </summary>
    private static BoneWeights Strongest(Span<float> pulls)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 weights = default;
        for (int slot = 0; slot < bones.Length; slot++)
        {
            for (byte bone = 0; bone < pulls.Length; bone++)
                bones[slot] = pulls[bone] > pulls[bones[slot]] ? bone : bones[slot];
            (weights[slot], pulls[bones[slot]]) = (pulls[bones[slot]], 0f);
        }

        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    private int BinAt(Vector3 point)
    {
        // The shift keeps coordinates positive down to -1024 cells, since the cast rounds towards
        // zero and would otherwise join the cells on either side of it.
        Vector3 cell = point / reach + new Vector3(1024f);
        return ((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791) & (BinCount - 1);
    }

    private void AddToBins(Mass mass, Lump lump)
    {
        float margin = MathF.Min(reach, lump.Girth * 2f) + mass.Blend;
        Vector3 first = Vector3.Round((lump.Bounds.Min - new Vector3(margin)) / reach, MidpointRounding.ToNegativeInfinity);
        Vector3 limit = (lump.Bounds.Max + new Vector3(margin)) / reach;
        // Cells left of the middle are left out, because Distance folds x to the positive side.
        for (float x = MathF.Max(first.X, 0f); x < limit.X; x++)
        {
            for (float y = first.Y; y < limit.Y; y++)
            {
                for (float z = first.Z; z < limit.Z; z++)
                {
                    Vector3 center = new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * reach;
                    // A cell's corners are 0.87 of the reach from its centre, so a cell passed
                    // over here has no point within the margin.
                    if (lump.Distance(center) > margin + reach)
                        continue;

                    List<(Mass Mass, Lump Lump)> bin = _bins[BinAt(center)] ??= [];
                    // Two cells of one lump can hash to the same bin. Its entries are added in a
                    // row, so checking the last one is enough.
                    if (bin.Count == 0 || bin[^1].Lump != lump)
                        bin.Add((mass, lump));
                }
            }
        }
    }
}
