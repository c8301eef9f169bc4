/*
 * Follows a tapped notification from the tray through the splash scene to its reward in the menu.
 * StartFrom schedules a notification that is due at once, restarts the game and clicks a tray
 * button; SettleInMenu then waits for the menu to pay. The tests check that a reward is paid
 * exactly once across restarts and kills, and that dismissed or malformed notifications pay
 * nothing. Damage to the schedule file is covered too.
 */
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.Notifications;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Notifications;

public sealed class NotificationRewardTests : IDisposable
{
    /// <summary>
    /// Above zero, so the largest possible reward would overflow an int if it were simply added.
    /// </summary>
    private const int Balance = 10;

    private readonly HeadlessGame _game = new(new HeadlessOptions
    {
        Configure = host =>
        {
            DesktopServices.ProvidePrompts(host);
            host.Provide<IConsent>(new WaivedConsent());
        },
    });

    public NotificationRewardTests()
    {
        HeadlessGame.SaveProgress(Balance);
        _game.Step(5);
        _game.RestartAfter(TimeSpan.FromDays(1));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rifle -1 means cash only. Rifle 0 is already owned, so 150 is doubled to 300; rifle 3 is
    /// unlocked and the 150 paid as well. Index 99 is outside the catalogue and pays cash, with the
    /// balance held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("v1|1|20300305|R|150|-1", Balance + 150, "150 cash claimed from notification reward.")]
    [InlineData("v1|1|20300305|R|150|0", Balance + 300, "300 cash claimed from notification reward.")]
    [InlineData("v1|1|20300305|R|150|3", Balance + 150, "New gun unlocked from notification reward.")]
    [InlineData("v2|1|20300305|2|0|1|2147483647|99", int.MaxValue, "2147483647 cash claimed from notification reward.")]
    public void ARewardIsShownInTheMenuAndPaysOnceAcrossRestarts(string payload, int coins, string message)
    {
        StartFrom(payload);
        SettleInMenu();
        Assert.Contains(message, _game.Texts);
        Assert.Equal((coins, $"{coins}"), (Wallet.Coins, MenuHandler.Instance!.coins[0].Text));
        Assert.Equal(message.Contains("gun"), !WeaponsHandler.instance!.sniperGunsData.weaponData[3].isLocked);

        // The same payload arrives a second time and must be recognised after the restart, with no
        // coins and no panel.
        StartFrom(payload);
        SettleInMenu();
        Assert.Equal((coins, false), (Wallet.Coins, MenuHandler.Instance!.notificationRewardPanel.Active));
    }

    [Fact]
    public void AGameKilledAtAnyWriteOfAClaimStillPaysTheRewardExactlyOnce()
    {
        Engine.Host.Get<INotifications>().Schedule(0, "", new LocalNotification(WallClock.UtcNow, "Title", "Body", "v1|1|20300305|R|150|-1"));

        EveryKill.Play(_game, () => { }, () =>
        {
            _game.Click("Notification");
            SettleInMenu();
        }, () =>
        {
            // Starting in the splash scene means the tap was already taken, so there is no tray
            // button to click. In any other scene the notification is still waiting and has to be
            // tapped again.
            if (Stage.ActiveScene.Name != SceneNames.Splash)
                _game.Click("Notification");
            SettleInMenu();
            Assert.Equal(Balance + 150, Wallet.Coins);
        });
    }

    [Theory]
    [InlineData("v1|1|20300305|R|150|-1", "Dismiss")]
    [InlineData("v1|1|20300305|L", "Notification")]
    [InlineData("v1|1|20300305|R|lots|-1", "Notification")]
    public void ADismissedPlainOrMalformedNotificationPaysNothingAndLeavesTheTray(string payload, string button)
    {
        StartFrom(payload, button);
        SettleInMenu();
        Assert.Equal(Balance, Wallet.Coins);

        _game.Restart();
        // Going straight to the splash scene shows that nothing is left in the tray to hold up the
        // start.
        Assert.Equal(SceneNames.Splash, Stage.ActiveScene.Name);
    }

    [Fact]
    public void ARewardThatFindsNoMenuWaitsForTheNextReturnAndKeepsItsAuthoredText()
    {
        StartFrom("v2|1|20300305|0|0|1|200|-1");
        _game.Step();
        // Set after the start, because the manager belongs to the running scene.
        Stage.Find<DailyRetentionNotificationsManager>()!.config =
            new() { days = [new() { entries = [new() { panelCashRewardText = "Take {0}!" }] }] };
        // Keeps the splash from moving on to the menu. After 46 seconds the reward has stopped
        // waiting, so opening the menu by hand pays nothing; the return to focus does.
        Stage.Find<SplashManagerNew>()!.StopRoutines();
        _game.Run(46f);
        _game.OpenMenu();
        Assert.Equal(Balance, Wallet.Coins);

        Engine.SetFocused(false);
        Engine.SetFocused(true);

        Assert.Equal(Balance + 200, Wallet.Coins);
        Assert.Contains("Take 200!", _game.Texts);
        Assert.False(PersistentPrefs.HasKey(PrefKeys.NotifyPendingTapPayload));
    }

    /// <summary>
    /// The cases are JSON cut off half way, a bare null, and well-formed JSON with unusable
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("{ \"Scheduled\": { \"1\": ")]
    [InlineData("null")]
    [InlineData("""{ "Scheduled": { "1": null }, "Delivered": [{}] }""")]
    public void ADamagedScheduleIsIgnoredAndRebuilt(string contents)
    {
        // The game must be down before the file is replaced, or it could write its own schedule
        // over the damaged one.
        _game.Quit();
        File.WriteAllText(Path.Combine(_game.DataFolder, FileNotifications.FileName), contents);
        _game.Restart();
        SettleInMenu();
        Assert.Contains(_game.Warnings, warning => warning.Contains(FileNotifications.FileName));

        _game.RestartAfter(TimeSpan.FromDays(2));
        // Two noons have passed since the rebuild, one delivery for each.
        Assert.Equal(2, Engine.Host.Get<INotificationTray>().Delivered.Count);
    }

    /// <summary>
    /// The order matters: the notification must be stored before the restart for the new start to
    /// show it.
    /// </summary>
    private void StartFrom(string payload, string button = "Notification")
    {
        Engine.Host.Get<INotifications>().Schedule(0, "", new LocalNotification(WallClock.UtcNow, "Title", "Body", payload));
        _game.Restart();
        _game.Click(button);
        Assert.Empty(_game.Warnings);
    }

    /// <summary>
    /// The extra half second lets the reward reach the panel and the balance label after the scene
    /// has changed.
    /// </summary>
    private void SettleInMenu()
    {
        _game.AwaitScene(SceneNames.Menu);
        _game.Run(0.5f);
    }
}
