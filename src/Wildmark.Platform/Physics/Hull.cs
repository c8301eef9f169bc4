using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Physics;

/// <summary>
/// A collider: a shape that follows its entity, on the entity's layer, for as long as it is enabled. Its measures are set
/// before it is enabled; afterwards it is resized by scaling the entity.
/// </summary>
public abstract class Hull : Component
{
    private TreeLeaf? _leaf;
    private HullCluster? _cluster;

    /// <summary>A trigger is found by queries and reports what enters it, but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public abstract Box Bounds { get; }

    /// <summary>The body that moves this hull, if any.</summary>
    public PhysicsBody? Body => Entity.GetInParents<PhysicsBody>();

    internal ulong Id { get; } = Jitter2.World.RequestId();

    /// <summary>Whether this is part of something that gets about, rather than of the scenery.</summary>
    internal bool IsMobile => _cluster is not null || Body is not null;

    /// <summary>Where a shape moving along a direction first touches this hull. One that starts inside never does.</summary>
    internal abstract bool Sweep(in ConvexShape shape, Vector3 direction, float reach, out Hit hit);

    internal abstract bool Intersects(in ConvexShape shape, out Intrusion intrusion);

    /// <summary>The cheaper question, for when the depth does not matter.</summary>
    internal virtual bool Touches(in ConvexShape shape) => Intersects(shape, out _);

    protected override void OnEnable()
    {
        _cluster = Entity.GetInParents<HullCluster>();
        if (_cluster is null)
            _leaf = TreeLeaf.Plant(this);
        else
            _cluster.Join(this);

        if (IsTrigger && Entity.Get<ITriggerListener>() is not null)
            Engine.System<Simulation>().Sensors.Add(this);
    }

    protected override void OnDisable()
    {
        _cluster?.Leave(this);
        _leaf?.Uproot();
        (_cluster, _leaf) = (null, null);
        Engine.System<Simulation>().Sensors.Remove(this);
    }
}
