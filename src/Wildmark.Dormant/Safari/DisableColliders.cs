using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.Safari;

/// <summary>Switches a set of colliders off when asked to.</summary>
public sealed class DisableColliders : Component
{
    public Hull[] hitColliders = [];
    public bool removeColliders;

    protected override void OnFrame()
    {
        if (!removeColliders)
            return;

        removeColliders = false;
        foreach (Hull hull in hitColliders)
            hull.Enabled = false;
    }
}
