namespace Wildmark.Platform.Cameras;

/// <summary>Keeps its entity, which carries a camera, at the current <see cref="Viewpoint"/>.</summary>
public sealed class ViewpointFollower : Component
{
    protected internal override void OnLateFrame()
    {
        if (Viewpoint.Newest is not { } viewpoint)
            return;

        (Entity.Position, Entity.Rotation) = (viewpoint.Entity.Position, viewpoint.Entity.Rotation);
        if (viewpoint.LooksAt.IsSet())
            Entity.LookAt(viewpoint.LooksAt.Position);
    }
}
