using Wildmark.Content;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;

namespace Wildmark.Tools.Headless;

/// <summary>How a <see cref="HeadlessGame"/> is set up.</summary>
public sealed record HeadlessOptions
{
    public GameDefinition Game { get; init; } = WildmarkGame.Definition;
    public DeviceTier Tier { get; init; } = DeviceTier.Low;
    public long Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 60f;
    public Vector2 WindowSize { get; init; } = new(1280f, 720f);

    /// <summary>Runs before each start, to replace services or put files into the data folder.</summary>
    public Action<HostContext>? Configure { get; init; }

    /// <summary>Opens a scene made for the occasion, without the game's start-up hooks. The game's scenes can still be loaded.</summary>
    public static HeadlessOptions Fixture(Action<Scene>? build = null) =>
        new()
        {
            Game = new GameDefinition([new SceneDefinition("Fixture", build ?? (_ => { })), .. WildmarkGame.Definition.Scenes])
            {
                BeforeFirstScene = [WildmarkGame.HandOverRecords],
            },
        };
}
