namespace Wildmark.Content.Worlds;

/// <summary>A round piece of the valley floor, given by its centre on the map (x, z) and its radius.</summary>
public readonly record struct Clearing(Vector2 Center, float Radius)
{
    /// <summary>Metres beyond the rim; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Center) - Radius;

    public Vector2 PointAt(float bearing, float distance) => Center + WorldPlan.Heading(bearing) * distance;
}
