using Wildmark.Content.Sounds;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;

namespace Wildmark.Content;

/// <summary>The whole game as a host runs it.</summary>
public static class WildmarkGame
{
    public static GameDefinition Definition { get; } = new(
    [
        new SceneDefinition(SceneNames.Splash, _ => { }),
    ])
    {
        BeforeFirstScene =
        [
            SoundSetup.Install,
            GraphicsSetup.Install,
            PersistentPrefs.BootstrapAutosave,
            InternetConnectivityWatcher.AutoCreate,
        ],
        AfterFirstScene =
        [
        ],
    };
}
