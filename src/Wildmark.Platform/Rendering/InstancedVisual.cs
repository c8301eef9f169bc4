using System.Runtime.InteropServices;

namespace Wildmark.Platform.Rendering;

/// <summary>Draws many fixed copies of a model, each culled and given its level of detail by itself, in one draw a level.</summary>
public sealed class InstancedVisual : Visual
{
    /// <summary>Of the reach of thinned undergrowth, the share from which it grows sparser, down to a share of its copies.</summary>
    private const float FadeFrom = 0.5f, FarthestShare = 0.4f;

    private readonly List<float> _distances = [];
    private readonly List<Placement> _seen = [];
    private Box[]? _boxes;
    private Box _bounds;

    public InstancedVisual() => IsStatic = true;

    /// <summary>From near to far. Beyond the last one nothing is drawn.</summary>
    public IReadOnlyList<InstanceLevel> Levels { get; set => (field, _boxes) = (value, null); } = [];

    /// <summary>In the world's space; the entity's pose does not count.</summary>
    public IReadOnlyList<Placement> Placements { get; set => (field, _boxes) = (value, null); } = [];

    /// <summary>For undergrowth in random order: below full detail, only the first part of the placements is drawn.</summary>
    public bool ThinsOut { get; set; }

    public override Box Bounds
    {
        get
        {
            _boxes ??= Measure();
            return _bounds;
        }
    }

    internal override void AddTo(DrawList list)
    {
        if (Levels.Count == 0 || !list.Frustum.Touches(Bounds))
            return;

        FindSeen(list);
        Span<float> distances = CollectionsMarshal.AsSpan(_distances);
        Span<Placement> seen = CollectionsMarshal.AsSpan(_seen);

        if (list.EvenLevel(Levels.Count) is { } even)
        {
            AddRun(list, Levels[even], seen, 0f);
            return;
        }

        // Near to far, so that each level is one run and hidden pixels fail the depth test early.
        distances.Sort(seen);
        for (int level = 0, first = 0; level < Levels.Count; level++)
        {
            int end = first;
            while (end < seen.Length && distances[end] <= Levels[level].UpTo * list.DetailReach)
                end++;
            if (end > first)
                AddRun(list, Levels[level], seen[first..end], distances[first]);
            first = end;
        }
    }

    private void AddRun(DrawList list, InstanceLevel level, ReadOnlySpan<Placement> run, float distance)
    {
        if (!run.IsEmpty)
            list.Add(this, level.Mesh, level.Material ?? Material, run, distance);
    }

    private void FindSeen(DrawList list)
    {
        _distances.Clear();
        _seen.Clear();
        float reach = list.EvenLevel(Levels.Count).HasValue ? float.PositiveInfinity : Levels[^1].UpTo * list.DetailReach;
        float share = ThinsOut ? MathF.Min(1f, list.DetailBias * list.DetailBias) : 1f;
        int count = (int)(Placements.Count * share);

        // Below full detail it thins out over the far part of its reach too, where each copy covers the fewest pixels.
        float fadeFrom = share < 1f ? reach * FadeFrom : float.PositiveInfinity;
        for (int i = 0; i < count; i++)
        {
            float distance = list.DistanceTo(_boxes![i].Center);
            if (distance > fadeFrom && i >= count * (1f - (1f - FarthestShare) * (distance - fadeFrom) / (reach - fadeFrom)))
                continue;
            if (distance <= reach && list.Frustum.Touches(_boxes[i]))
            {
                _distances.Add(distance);
                _seen.Add(Placements[i]);
            }
        }
    }

    private Box[] Measure()
    {
        Box model = Levels.Count > 0 ? Levels[0].Mesh.Bounds : default;
        Box[] boxes = [.. Placements.Select(placement => model.Transformed(placement.Matrix))];
        _bounds = boxes.Aggregate(boxes.FirstOrDefault(), (all, box) => all.Including(box.Min).Including(box.Max));
        return boxes;
    }
}
