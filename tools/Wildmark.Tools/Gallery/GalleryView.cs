using Wildmark.Content;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Gallery;

/// <summary>One picture of the gallery, saved under its name.</summary>
/// <param name="Options">The real game, or a fixture.</param>
public sealed record GalleryView(string Name, HeadlessOptions Options)
{
    public DeviceTier Tier { get; init; } = DeviceTier.High;

    /// <summary>A window size that holds whatever the command line asks for.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Plays the game up to the moment of the picture.</summary>
    public Action<HeadlessGame>? Drive { get; init; }

    /// <summary>Every view of every <see cref="IViewSet"/>.</summary>
    public static IEnumerable<GalleryView> All() => typeof(GalleryView).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IViewSet)))
        .SelectMany(type => ((IViewSet)Activator.CreateInstance(type)!).Views);

    /// <summary>Starts the game in a window of the size, unless the view holds its own, and plays it up to the picture.</summary>
    public HeadlessGame Play(Vector2 size)
    {
        var game = new HeadlessGame(Options with { Game = Fitted(Options.Game), Tier = Tier, WindowSize = Size ?? size });
        try
        {
            game.Step();
            Drive?.Invoke(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public static GalleryView OfFixture(string name, Action<Scene> build) => new(name, HeadlessOptions.Fixture(build));

    public static GalleryView OfGame(string name, Action<HeadlessGame> drive) => new(name, new HeadlessOptions()) { Drive = drive };

    /// <summary>A fixture has none of the game's start-up hooks, but is to be drawn as the game is.</summary>
    private static GameDefinition Fitted(GameDefinition game) =>
        game with { BeforeFirstScene = [.. game.BeforeFirstScene.Prepend(GraphicsSetup.Install).Distinct()] };
}
