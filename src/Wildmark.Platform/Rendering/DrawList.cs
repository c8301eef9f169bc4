namespace Wildmark.Platform.Rendering;

/// <summary>What one view takes in: the draws in the order in which to make them, and the data that they refer to.</summary>
public sealed class DrawList
{
    private Frustum _frustum;
    private bool _evenDetail;

    public List<Draw> Draws { get; } = [];
    public List<Placement> Placements { get; } = [];
    public List<Matrix4x4> BonePoses { get; } = [];
    public List<DynamicVertex> Triangles { get; } = [];

    internal ref readonly Frustum Frustum => ref _frustum;
    internal View Viewer { get; private set; }
    internal float DetailBias { get; private set; }

    /// <summary>What the distances of detail levels are multiplied by.</summary>
    internal float DetailReach { get; private set; }

    /// <summary>Empties the list for a new view.</summary>
    /// <param name="viewer">The view that levels of detail are chosen for: for a shadow, the camera's and not the sun's.</param>
    /// <param name="evenDetail">Takes a middling level of detail for everything, however far it is from the viewer.</param>
    public void Begin(in View view, in View viewer, float detailBias, bool evenDetail = false)
    {
        _evenDetail = evenDetail;
        (_frustum, Viewer, DetailBias) = (new Frustum(view), viewer, detailBias);

        // The ground within reach grows faster than the view narrows, so below full detail a zoom brings back only part of it.
        DetailReach = detailBias * MathF.Pow(viewer.Lens.Magnification, MathF.Min(1f, detailBias));
        Draws.Clear();
        Placements.Clear();
        BonePoses.Clear();
        Triangles.Clear();
    }

    public void Add(Visual visual)
    {
        if (visual.Group is null || visual.Group.Choose(this) == visual)
            Guard.Run((visual, list: this), static call => call.visual.AddTo(call.list), "Drawing");
    }

    /// <summary>Puts solid things first, near to far, and blended ones after them, far to near.</summary>
    public void Sort() => Draws.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));

    /// <summary>The level to take of so many, when the list does not go by distance.</summary>
    internal int? EvenLevel(int levels) => _evenDetail ? (levels - 1) / 2 : null;

    internal float DistanceTo(Vector3 point) => Vector3.Distance(point, Viewer.Position);

    internal void Add(
        Visual visual, Mesh mesh, Material material, ReadOnlySpan<Placement> placements, float distance,
        ReadOnlySpan<Matrix4x4> poses = default)
    {
        Range bones = BonePoses.Count..(BonePoses.Count + poses.Length);
        Draws.Add(new Draw(mesh, material, visual.Entity.Layer, Placements.Count, placements.Length, bones, distance));
        Placements.AddRange(placements);
        BonePoses.AddRange(poses);
    }

    internal void AddTriangles(Visual visual, int first, float distance)
    {
        if (Triangles.Count > first)
            Draws.Add(new Draw(null, visual.Material, visual.Entity.Layer, first, Triangles.Count - first, default, distance));
    }

    /// <summary>Water lies under everything else that is blended, wherever its middle happens to be.</summary>
    private static (int Queue, float Order, int Tie) SortKey(in Draw draw) => draw.Material switch
    {
        { IsBlended: false } => (0, draw.Distance, draw.First),
        { Shading: Shading.Water } => (1, -draw.Distance, draw.First),
        _ => (2, -draw.Distance, draw.First),
    };
}
