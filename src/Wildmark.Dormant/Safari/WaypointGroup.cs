namespace Wildmark.Dormant.Safari;

/// <summary>Lists its children as waypoints.</summary>
public sealed class WaypointGroup : Component
{
    [RuntimeState] public List<Entity> wayPoints = [];

    protected override void OnStart() => wayPoints = [.. Entity.Children];
}
