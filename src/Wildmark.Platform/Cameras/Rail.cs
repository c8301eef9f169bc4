namespace Wildmark.Platform.Cameras;

/// <summary>A smooth track that moves with its entity.</summary>
public sealed class Rail : Component
{
    private SmoothPath? _path;

    /// <summary>At least two points in the entity's own space, set before the rail is first used.</summary>
    public Vector3[] Waypoints { get; set; } = [];

    public float Length => Path.Length;

    private SmoothPath Path => _path ??= new SmoothPath(Waypoints);

    /// <summary>The place and heading in the world at a distance along the track.</summary>
    public Ray At(float distance)
    {
        Ray local = Path.At(distance);
        return new Ray(Entity.ToWorld(local.Origin), local.Direction.Rotated(Entity.Rotation));
    }
}
