using Wildmark.Content.Scenes;
using Wildmark.Content.Screens;
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds;
using Wildmark.Game.Ads;
using Wildmark.Game.Dormant.Input;
using Wildmark.Game.Notifications;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;

namespace Wildmark.Content;

/// <summary>The whole game as a host runs it.</summary>
public static class WildmarkGame
{
    public static GameDefinition Definition { get; } = new(
    [
        SplashScene.Definition,
        GameplayScene.Definition,
        ResultsScene.Definition,
        .. World.All.Select(world => world.Scene),
        MenuScene.Definition,
            PinPullScene.Definition,
    ])
    {
        Launcher = NotificationTray.SceneIfDue,
        BeforeFirstScene =
        [
            SoundSetup.Install,
            GraphicsSetup.Install,
            PersistentPrefs.BootstrapAutosave,
            SaveNotices.Install,
            InternetConnectivityWatcher.AutoCreate,
            WebGLTouchControlsBootstrap.Register,
        ],
        AfterFirstScene =
        [
            WebGLTouchControlsBootstrap.ApplyToCurrentRig,
            DailyRetentionNotificationsManager.Bootstrap,
        ],
    };
}
