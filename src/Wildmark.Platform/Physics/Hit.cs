namespace Wildmark.Platform.Physics;

/// <summary>Where a cast met a hull: the point on it, the normal out of it, and how far the cast had come.</summary>
public readonly record struct Hit(Hull Hull, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Hull.Entity;
}
