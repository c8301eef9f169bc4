namespace Wildmark.Content.Worlds.Showcase;

/// <summary>Lets a camera's aim wander slowly about a direction, as a watcher's does.</summary>
public sealed class GazeDrift : Component
{
    public Vector3 Rest { get; set; }

    protected override void OnFrame() =>
        Entity.LocalAngles = Rest + new Vector3(0.5f * MathF.Sin(Clock.RealTime * 0.23f), 1.4f * MathF.Sin(Clock.RealTime * 0.14f), 0f);
}
