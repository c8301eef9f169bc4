using Wildmark.Content.Levels;
using Wildmark.Content.Rewards;
using Wildmark.Content.Rifles;
using Wildmark.Content.Scenes;
using Wildmark.Content.Screens;
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.Notifications;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;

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
            HandOverRecords,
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

    /// <summary>
    /// Tells the rules how long the track is, what the rifles are called and what the prize tables give. A scene built by hand
    /// needs them as much as the game's own.
    /// </summary>
    public static void HandOverRecords()
    {
        StarProgressionService.DefaultLevelCount = LevelTrack.All.Count;
        RifleRoster.Names = [.. Armoury.ForSale.Select(rifle => rifle.Name)];
        DailyReward.Gifts = PrizeTables.DailyGifts;
        SWManager.Prizes = PrizeTables.Wheel;
        BuiltInPlan.PromoRifles = PrizeTables.ReminderRifles;
    }
}
