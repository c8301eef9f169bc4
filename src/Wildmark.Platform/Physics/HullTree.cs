using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Wildmark.Platform.Physics;

/// <summary>
/// Finds the hulls that a query may touch. It catches up with what has moved when it is asked, not at physics steps, so
/// queries see this very moment even while time stands still.
/// </summary>
internal sealed class HullTree
{
    private static HullTree? _current;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<TreeLeaf> _moved = [];
    private readonly List<TreeLeaf> _leaves = [];
    private readonly List<Hull> _found = [];

    public static HullTree Current => _current ??= new HullTree();

    public void Add(TreeLeaf leaf) => _tree.AddProxy(leaf, active: false);

    public void Remove(TreeLeaf leaf) => _tree.RemoveProxy(leaf);

    public void RefitLater(TreeLeaf leaf) => _moved.Add(leaf);

    /// <summary>The hulls whose bounds meet a box. The list is good until the next query.</summary>
    public List<Hull> Within(Box area, LayerMask layers)
    {
        QueryLeaves(area);
        foreach (TreeLeaf leaf in _leaves)
        {
            foreach (Hull hull in leaf.Hulls)
            {
                if (layers.Contains(hull.Entity.Layer) && hull.Bounds.Meets(area))
                    _found.Add(hull);
            }
        }

        return _found;
    }

    /// <summary>The first hull that a moving shape touches.</summary>
    public bool Sweep(in ConvexShape shape, Vector3 direction, float reach, LayerMask layers, out Hit nearest)
    {
        Box start = shape.Bounds;
        var path = new Ray(start.Center, direction);
        if (start.Size == Vector3.Zero)
            QueryLeaves(path);
        else
            QueryLeaves(start.Including(start.Min + direction * reach).Including(start.Max + direction * reach));

        nearest = default;
        foreach (TreeLeaf leaf in _leaves)
        {
            if (!leaf.Bounds.Grown(start.Size * 0.5f).IsEnteredBy(path, reach, out _))
                continue;

            foreach (Hull hull in leaf.Hulls)
            {
                if (layers.Contains(hull.Entity.Layer) && hull.Sweep(shape, direction, reach, out Hit hit))
                    (nearest, reach) = (hit, hit.Distance);
            }
        }

        return nearest.Hull is not null;
    }

    private void QueryLeaves(Box area)
    {
        LeafSink sink = BeginQuery();
        _tree.Query(ref sink, new JBoundingBox(area.Min, area.Max));
    }

    private void QueryLeaves(Ray ray)
    {
        LeafSink sink = BeginQuery();
        _tree.Query(ref sink, ray.Origin, ray.Direction);
    }

    private LeafSink BeginQuery()
    {
        foreach (TreeLeaf leaf in _moved)
        {
            if (leaf.Refit())
                _tree.Update(leaf);
        }

        _moved.Clear();
        _leaves.Clear();
        _found.Clear();
        return new LeafSink(_leaves);
    }

    private readonly struct LeafSink(List<TreeLeaf> leaves) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => leaves.Add((TreeLeaf)item);
    }
}
