using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Creatures;

/// <summary>Keeps its entity facing the same way as the camera.</summary>
public sealed class BillBoard : Component
{
    private Entity? _camera;

    protected override void OnStart() => _camera = Camera.Main?.Entity;

    protected override void OnLateFrame()
    {
        if (_camera.IsSet())
            Entity.Rotation = Rotations.Facing(_camera.Forward);
    }
}
