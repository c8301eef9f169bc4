using Wildmark.Platform.Effects;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Ambience;

/// <summary>Keeps its entity at the main camera, so that the weather under it always surrounds the viewer.</summary>
public sealed class CameraFollower : Component
{
    /// <summary>A longer move within one frame is a cut to another place.</summary>
    private const float LongestStride = 15f;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        bool isCut = Vector3.Distance(Entity.Position, camera.Entity.Position) > LongestStride;
        Entity.Position = camera.Entity.Position;
        if (!isCut)
            return;

        foreach (ParticleEmitter emitter in Entity.GetAllInChildren<ParticleEmitter>())
        {
            if (emitter.IsEmitting)
                emitter.Play();
        }
    }
}
