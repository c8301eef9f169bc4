namespace Wildmark.Platform.Hosting;

/// <summary>What a host runs: the scenes, the first of which opens the game, and the start-up hooks.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes)
{
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
