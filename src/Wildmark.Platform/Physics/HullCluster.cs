namespace Wildmark.Platform.Physics;

/// <summary>
/// Lets all the hulls under an entity, such as those on a creature's bones, be found through one ball around them. They then
/// cost nothing, however they move, until a query reaches the ball.
/// </summary>
public sealed class HullCluster : Component
{
    private readonly List<Hull> _members = [];
    private TreeLeaf? _leaf;

    public Vector3 Center { get; set; }

    /// <summary>Wide enough for every pose: what reaches out of the ball cannot be hit.</summary>
    public float Radius { get; set; } = 1f;

    internal Box Bounds
    {
        get
        {
            Vector3 center = Entity.ToWorld(Center);
            Vector3 scale = Vector3.Abs(Entity.Scale);
            return new Box(center, center).Grown(new Vector3(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
        }
    }

    internal void Join(Hull hull)
    {
        _members.Add(hull);
        _leaf ??= TreeLeaf.Plant(this, _members);
    }

    internal void Leave(Hull hull)
    {
        _members.Remove(hull);
        if (_members.Count > 0)
            return;

        _leaf?.Uproot();
        _leaf = null;
    }
}
