using Wildmark.Game.Environments;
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

    public static GalleryView OfFixture(string name, Action<Scene> build) => new(name, HeadlessOptions.Fixture(build));

    public static GalleryView OfGame(string name, Action<HeadlessGame> drive) => new(name, new HeadlessOptions()) { Drive = drive };
}
