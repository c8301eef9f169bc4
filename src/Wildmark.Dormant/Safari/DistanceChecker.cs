namespace Wildmark.Dormant.Safari;

/// <summary>Notes how much further from each axis, or nearer to it, the jeep starts than this entity.</summary>
public sealed class DistanceChecker : Component
{
    public Entity jeep = null!;
    public float xOffset;
    public float zOffset;

    protected override void OnStart()
    {
        Vector3 offset = Vector3.Abs(Vector3.Abs(jeep.Position) - Vector3.Abs(Entity.Position));
        (xOffset, zOffset) = (offset.X, offset.Z);
    }
}
