/*
 * Carries a load request through Stage's queue and lets the caller poll for completion.
 */
namespace Wildmark.Platform.Scenes;

/// <summary>A requested scene load.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, bool additive, Task preparation) =>
        (Definition, Additive, Preparation) = (definition, additive, preparation);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal bool Additive { get; }
    /// <summary>
    /// Until this completes, loads queued behind it wait too.
    /// </summary>
    internal Task Preparation { get; }
}
