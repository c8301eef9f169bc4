using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Props;

/// <summary>Merges the meshes under its entity, which must never move again, into a few draws.</summary>
public sealed class StaticBatching : Component
{
    protected override void OnEnable() => StaticBatch.Merge(Entity);
}
