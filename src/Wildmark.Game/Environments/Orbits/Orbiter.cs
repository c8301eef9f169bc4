namespace Wildmark.Game.Environments.Orbits;

/// <summary>Carries its entity round a target, about the vertical. Without a target it stays where it is.</summary>
public abstract class Orbiter : Component
{
    public Entity target = null!;

    /// <summary>Degrees a second.</summary>
    public float speed = 20f;

    protected abstract float Elapsed { get; }

    protected override void OnFrame()
    {
        if (target.IfSet() is not { Position: var center })
            return;

        Quaternion turn = Rotations.About(Vector3.Up, speed * Elapsed);
        Entity.Position = center + (Entity.Position - center).Rotated(turn);
        Entity.Rotation = turn * Entity.Rotation;
    }
}
