namespace Wildmark.Platform.Navigation;

/// <summary>Supplies a world's walkable ground for as long as it is enabled. There is one at a time.</summary>
public sealed class WalkArea : Component
{
    private static WalkArea? _active;

    public static WalkGrid? ActiveGrid => _active?.Grid;

    public WalkGrid Grid { get; set; } = null!;

    /// <summary>Finds the nearest walkable point within a radius; there is none while no world is loaded.</summary>
    public static bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return ActiveGrid is { } grid && grid.TryFindNearest(point, radius, out nearest);
    }

    protected override void OnEnable() => _active = this;

    protected override void OnDisable()
    {
        if (_active == this)
            _active = null;
    }
}
