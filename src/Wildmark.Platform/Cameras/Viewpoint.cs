namespace Wildmark.Platform.Cameras;

/// <summary>A place that a <see cref="ViewpointFollower"/> can look from. Of those that run, the newest is the one shown.</summary>
public sealed class Viewpoint : Component
{
    private static readonly ActiveSet<Viewpoint> Running = new();

    [MayBeUnset] public Entity? LooksAt { get; set; }

    internal static Viewpoint? Newest => Running.Newest;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
