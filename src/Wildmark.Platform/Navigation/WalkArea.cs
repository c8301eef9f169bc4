namespace Wildmark.Platform.Navigation;

/// <summary>Supplies a world's walkable ground for as long as it is enabled. Of several, the newest counts.</summary>
public sealed class WalkArea : Component
{
    private static readonly ActiveSet<WalkArea> Running = new();

    public static WalkGrid? ActiveGrid => Running.Newest?.Grid;

    public WalkGrid Grid { get; set; } = null!;

    /// <summary>Finds the nearest walkable point within a radius; there is none while no world is loaded.</summary>
    public static bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return ActiveGrid is { } grid && grid.TryFindNearest(point, radius, out nearest);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
