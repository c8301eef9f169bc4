using Wildmark.Platform.Physics;

namespace Wildmark.Game.Dormant.Safari;

/// <summary>Switches a set of colliders off when asked to.</summary>
public sealed class DisableColliders : Component
{
    public Hull[] hitColliders = [];
    public bool removeColliders;

    protected override void OnFrame()
    {
        for (int i = 0; removeColliders && i < hitColliders.Length; i++)
            hitColliders[i].Enabled = false;
        removeColliders = false;
    }
}
