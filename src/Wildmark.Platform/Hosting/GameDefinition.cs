namespace Wildmark.Platform.Hosting;

/// <summary>What a host runs: the scenes, the first of which opens the game, and the start-up hooks.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes)
{
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];

    /// <summary>May give a scene to show before the hooks and the first scene, which then wait for <see cref="Engine.Launch"/>.</summary>
    public Func<SceneDefinition?>? Launcher { get; init; }
}
