/*
 * Tests what happens when the connection drops: the offline panel with its reward, and the watcher
 * that shows a message and can pause the hunt. The tests use the full game from menu to hunt,
 * switch IsOnline, and let time pass so that both components notice. The reward is a rifle the
 * first time and coins after that, and it is paid once the connection is back. Pausing is shared
 * with the player's own pause and the pointer capture, so many checks compare those states
 * together.
 */
using Wildmark.Content.Rifles;
using Wildmark.Content.Screens.Ads;
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Ads;

public sealed class ConnectivityTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Starts from saved progress with no coins, so the coin totals below come from the reward
    /// alone.
    /// </summary>
    public ConnectivityTests() => HeadlessGame.SaveProgress(coins: 0);

    /// <summary>
    /// Looked up on each use, because restarting the game may replace the instance.
    /// </summary>
    private static InternetOfflineRewardGate Gate => InternetOfflineRewardGate.Instance!;
    private static bool OwnsRewardRifle => !WeaponsHandler.instance!.sniperGunsData.weaponData[Armoury.IndexOf(OfflinePanel.RewardRifle)].isLocked;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePanelFirstOpensEightMinutesAfterTheFirstOpenAndAgainAfterEachDismissal()
    {
        _game.IsOnline = false;
        _game.RestartAfter(TimeSpan.FromMinutes(7));
        _game.OpenMenu();
        // Uses the longest permitted frame, so that minutes of waiting take fewer steps.
        _game.FrameSeconds = Clock.LongestFrame;

        // Seven minutes have passed since the first open, so 60 seconds remain of the eight. After
        // a dismissal the full eight minutes, 480 seconds, run again.
        foreach (float seconds in new[] { 60f, 480f })
        {
            float from = Clock.RealTime;
            _game.RunUntil(() => Gate.offlinePanel!.Active, timeoutSeconds: 500f);
            Assert.Equal(seconds, Clock.RealTime - from, tolerance: 2f);
            _game.Click("No thanks");
        }
    }

    [Fact]
    public void TheRifleIsPaidOnlyOnlineAndOnlyOnceAndThenCoinsTakeItsPlace()
    {
        OpenPanelInMenu();
        // Claiming while offline changes the message and pays nothing.
        _game.Click("Claim");
        Assert.Contains(Gate.stillOfflineMessage, _game.Texts);
        Assert.False(OwnsRewardRifle);

        ReconnectAndClaim();
        Assert.Equal((true, 0), (OwnsRewardRifle, Wallet.Coins));

        OpenPanelInMenu();
        Assert.Contains("500Cash", _game.Texts);
        ReconnectAndClaim();
        // The second claim finds the rifle owned and pays 500 coins, which the menu's counter must
        // show as well.
        Assert.Equal((500, "500"), (Wallet.Coins, MenuHandler.Instance!.coins[0].Text));
    }

    [Fact]
    public void DuringAHuntThePanelPausesAndTheRifleWaitsForTheMenu()
    {
        _game.RestartAfter(TimeSpan.FromHours(1));
        // 0.1 minutes is six seconds, which brings the panel back quickly. It is set after the
        // restart, so that it applies to the gate now in use.
        Gate.checkIntervalMinutes = 0.1f;
        _game.StartHunt(new HuntSetup());

        // The second claim finds the rifle queued already, and so pays coins.
        foreach (int coins in new[] { 0, 500 })
        {
            _game.IsOnline = false;
            _game.RunUntil(() => Gate.offlinePanel!.Active);
            // The pointer is released along with the pause, since the panel's buttons have to be
            // clicked.
            Assert.Equal((true, false), (GameManagerScript.IsGamePaused, PointerCapture.IsCaptured));

            ReconnectAndClaim();
            Assert.Equal((1f, true, coins), (Clock.Scale, PointerCapture.IsCaptured, Wallet.Coins));
        }

        _game.OpenMenu();
        // The rifle is handed over in the menu, and its pending entry is then deleted so that it
        // is not granted again.
        Assert.True(OwnsRewardRifle);
        Assert.False(PersistentPrefs.HasKey(PrefKeys.PendingInternetSniperUnlockIndex));
    }

    [Fact]
    public void DismissingThePanelByKeyGivesTheHuntBackWithoutPausingItAgain()
    {
        _game.RestartAfter(TimeSpan.FromHours(1));
        Gate.checkIntervalMinutes = 0.1f;
        _game.StartHunt(new HuntSetup());
        _game.IsOnline = false;
        _game.RunUntil(() => Gate.offlinePanel!.Active);
        _game.Run(0.5f);

        // Escape also pauses a hunt, so the press that dismisses the panel must not be taken a
        // second time as a request to pause.
        _game.Tap(Key.Escape);
        _game.Run(0.5f);

        Assert.Equal((false, false, true), (Gate.offlinePanel!.Active, GameManagerScript.IsGamePaused, PointerCapture.IsCaptured));
    }

    [Fact]
    public void APanelThatOpensWhileALevelLoadsKeepsTheHuntFromRunningBehindIt()
    {
        OpenPanelInMenu();
        LevelsHandler.PrepareLevelSlotLoad(1);
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
        _game.AwaitScene(SceneNames.Gameplay);
        _game.Run(2f);

        // Game time must not move during the next two seconds, although the hunt's scene has
        // loaded behind the panel.
        float began = Clock.Time;
        _game.Run(2f);
        Assert.Equal((true, began), (Gate.offlinePanel!.Active, Clock.Time));

        _game.Click("No thanks");
        _game.RunUntil(() => Hunts.IsUnderWay && PointerCapture.IsCaptured && Clock.Scale == 1f);
    }

    [Fact]
    public void TheHudSaysSoWhileOfflineAndTheWatcherUndoesOnlyItsOwnPause()
    {
        _game.StartHunt(new HuntSetup());
        SetOnline(false);
        Assert.Contains(InternetConnectivityWatcher.DefaultOfflineMessage, _game.Texts);
        Assert.False(GameManagerScript.IsGamePaused);
        SetOnline(true);
        Assert.DoesNotContain(InternetConnectivityWatcher.DefaultOfflineMessage, _game.Texts);

        // Pausing on a lost connection is off until set here, as the check above shows.
        InternetConnectivityWatcher.Instance!.autoPauseGameplayWhenOffline = true;
        SetOnline(false);
        Assert.True(GameManagerScript.IsGamePaused);
        SetOnline(true);
        Assert.False(GameManagerScript.IsGamePaused);

        // This pause belongs to the player, so losing and regaining the connection must leave it
        // in place.
        _game.Tap(Key.Escape);
        SetOnline(false);
        SetOnline(true);
        Assert.True(GameManagerScript.IsGamePaused);
    }

    private void SetOnline(bool online)
    {
        _game.IsOnline = online;
        // Gives the components that watch the connection time to react before a test looks at the
        // result.
        _game.Run(0.8f);
    }

    private void OpenPanelInMenu()
    {
        _game.IsOnline = false;
        // An hour is well past the eight-minute wait, so the panel is due by the time the menu
        // opens.
        _game.RestartAfter(TimeSpan.FromHours(1));
        _game.OpenMenu();
    }

    private void ReconnectAndClaim()
    {
        SetOnline(true);
        Assert.Contains(Gate.internetRestoredMessage, _game.Texts);
        // Once the connection is back the reward can be claimed, and the button for refusing it is
        // gone.
        Assert.Null(_game.FindControl("No thanks"));

        _game.Click("Claim");
        // A second click straight after the first must not pay twice; the callers check the exact
        // coins afterwards.
        _game.Click("Claim");
        _game.RunUntil(() => !Gate.offlinePanel!.Active, timeoutSeconds: 2.1f);
    }
}
