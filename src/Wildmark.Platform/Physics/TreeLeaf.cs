using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wildmark.Platform.Physics;

/// <summary>The entry of one hull, or of one cluster, in the <see cref="HullTree"/>.</summary>
internal sealed class TreeLeaf : IDynamicTreeProxy
{
    /// <summary>Room around a leaf that has moved, so that the tree need not change with its every step.</summary>
    private const float Slack = 1f;

    private readonly Entity _entity;
    private readonly Func<Box> _measure;
    private bool _isUprooted;
    private bool _isQueued;

    private TreeLeaf(Entity entity, List<Hull> hulls, Func<Box> measure)
    {
        (_entity, Hulls, _measure) = (entity, hulls, measure);
        Bounds = measure();
        entity.Moved += Queue;
        HullTree.Current.Add(this);
    }

    public List<Hull> Hulls { get; }
    public Box Bounds { get; private set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public static TreeLeaf Plant(Hull hull) => new(hull.Entity, [hull], () => hull.Bounds);

    public static TreeLeaf Plant(HullCluster cluster, List<Hull> members) => new(cluster.Entity, members, () => cluster.Bounds);

    public void Uproot()
    {
        _isUprooted = true;
        _entity.Moved -= Queue;
        HullTree.Current.Remove(this);
    }

    /// <summary>Catches up with the entity, and tells whether that took new bounds.</summary>
    public bool Refit()
    {
        _isQueued = false;
        if (_isUprooted)
            return false;

        Box needed = _measure();
        if (Bounds.Contains(needed.Min) && Bounds.Contains(needed.Max))
            return false;

        Bounds = needed.Grown(new Vector3(Slack));
        return true;
    }

    private void Queue()
    {
        if (!_isQueued)
            HullTree.Current.RefitLater(this);
        _isQueued = true;
    }
}
