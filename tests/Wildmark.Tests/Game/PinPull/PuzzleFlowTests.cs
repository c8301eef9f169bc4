/*
 * Plays the pin puzzles through a headless game and checks what surrounds them: the way in from
 * the menu, pause, restart, win, loss, skip, payouts and stored progress. A test reaches a puzzle
 * through the menu and a rewarded ad, or straight through the solver's Open with a zero-based
 * index. It then acts by clicks, keys or pulled pins and runs frames before it reads the manager,
 * the wallet or the preferences. Where the timing within a frame matters, raw input events are
 * queued first and a single Step takes them together.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.PinPull;

public sealed class PuzzleFlowTests : IDisposable
{
    /// <summary>
    /// Built by its initializer, so it exists when the constructor hands it to the host, and the
    /// tests can count the game's vibrations through it.
    /// </summary>
    private readonly Motor _motor = new();
    private readonly HeadlessGame _game;
    private readonly PuzzleSolver _solver;

    public PuzzleFlowTests()
    {
        _game = new HeadlessGame(new HeadlessOptions { Configure = host => host.Provide<IHaptics>(_motor) });
        _solver = new PuzzleSolver(_game);
        // Starting from zero coins lets the tests compare the wallet with the exact payout.
        HeadlessGame.SaveProgress(coins: 0);
        _game.AwaitAds();
    }

    /// <summary>
    /// A property and not a field, so each use asks the solver again instead of holding a manager
    /// from before a restart.
    /// </summary>
    private static GameManagerPinPull Manager => PuzzleSolver.Manager;

    /// <summary>
    /// A missing pointer gives null, and null == true is false, so an absent hand and a disabled
    /// one both count as hidden.
    /// </summary>
    private static bool ShowsHand => Stage.FindNamed("Pointer")?.Require<UiCanvas>().Enabled == true;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMenuOpensThePuzzlesUprightAndAPausedPuzzleLeadsBack()
    {
        _game.OpenMenu();
        _game.Click("Game modes");
        _game.Click("Puzzles");
        _game.WatchRewardedAd();
        _solver.AwaitPuzzle();
        Assert.True(Display.IsPortrait);

        Assert.True(_solver.Solve());
        _game.Click("Next");
        _solver.AwaitPuzzle();
        Assert.Contains("Level 2", _game.Texts);
        Assert.True(Display.IsPortrait);

        _game.Tap(Key.Escape);
        _game.Click("Main menu");
        _game.Step();
        // The pause had stopped the clock and the puzzle had turned the display upright. Both must
        // be undone on the way out, or the menu would stand still or lie in the wrong shape.
        Assert.Equal((SceneNames.Menu, false, 1f), (Stage.ActiveScene.Name, Display.IsPortrait, Clock.Scale));
        // The stored level is zero-based: 1 stands for the puzzle that the screen calls Level 2.
        Assert.Equal(1, PersistentPrefs.GetInt(PrefKeys.PinPullLevel));
    }

    [Fact]
    public void ASecondAskForThePuzzlesAsTheFirstIsGrantedLeavesThemRunning()
    {
        _game.OpenMenu();
        _game.Click("Game modes");
        _game.Click("Puzzles");
        // Stops while the ad is still open with its reward ready, so that the test itself chooses
        // the frame in which it closes.
        _game.RunUntil(() => _game.FindControl("Collect reward") is { Interactable: true }, timeoutSeconds: 10f);

        // At ten frames a second, a click on the menu's button straight after the ad's close lands in the frame of the grant.
        Vector2 puzzles = _game.FindControl("Puzzles")!.Entity.Require<UiRect>().Bounds.Centre;
        _game.FrameSeconds = 0.1f;
        _game.Tap(Key.Enter);
        // The second argument is the movement since the last pointer position, so position and
        // delta agree. None of these three events is handled before the Step below.
        RawInput.Submit(InputEvent.PointerMove(puzzles, puzzles - RawInput.PointerPosition));
        RawInput.Submit(InputEvent.Press(Key.MouseLeft));
        RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        _game.Step();
        _game.WatchRewardedAd();
        _solver.AwaitPuzzle();

        // Two grants have overlapped by now. A time hold left over from either would show here as
        // a wrong scale, a changed physics step or a hold still running.
        Assert.Equal((1f, Clock.DefaultPhysicsStep, false), (Clock.Scale, Clock.PhysicsStep, TimeHold.IsAnyRunning));
    }

    /// <summary>
    /// The first puzzle pays 40 + 60 = 100 and the second 60 + 80 = 140. The last column says
    /// whether a completion entry is expected in the log, which holds for the first puzzle and not
    /// for the second.
    /// </summary>
    [Theory]
    [InlineData(0, "40", "60", 100, true)]
    [InlineData(1, "60", "80", 140, false)]
    public void AWinPaysWhatItShowsAndCanBeDoubledOnce(int index, string levelCoins, string bonus, int total, bool logsCompletion)
    {
        _solver.Open(index);
        Assert.True(_solver.Solve());
        Assert.Equal((levelCoins, bonus, $"{total}"), (Manager.Level_Reward.Text, Manager.Bonus_Reward.Text, Manager.Total_Reward.Text));
        Assert.Equal(total, Wallet.Coins);
        // The index is zero-based but the logged number is not: index 0 looks for
        // PinPull_Complete_1.
        Assert.Equal(logsCompletion, _game.LogEntries.Any(entry => entry.Message == $"PinPull_Complete_{index + 1}"));

        _game.Click("Double coins");
        _game.WatchRewardedAd();
        _game.Run(2f);
        // The panel and the wallet must agree after doubling: 100 becomes 200 and 140 becomes 280.
        Assert.Equal(($"{2 * total}", 2 * total), (Manager.Total_Reward.Text, Wallet.Coins));
        // Both buttons have to be dead, since either one would pay for the same puzzle again.
        Assert.False(Manager.DoubleRewardBtn.Interactable || Manager.LevelSkipBtn.Interactable);
        Assert.Equal(1, PersistentPrefs.GetInt(PrefKeys.PinPullOutcomes));
    }

    [Fact]
    public void TheCoinsOfASkippedPuzzleDoubleToWhatThePanelShows()
    {
        _solver.Open(0);
        _game.Click("Skip");
        _game.WatchRewardedAd();
        _game.Run(1f);
        // The payout is read and not written down, so this test holds for whatever amount a skip
        // is worth.
        int paid = Wallet.Coins;
        Assert.Equal($"{paid}", Manager.Total_Reward.Text);

        _game.Click("Double coins");
        _game.WatchRewardedAd();
        _game.Run(2f);
        Assert.Equal(($"{2 * paid}", 2 * paid), (Manager.Total_Reward.Text, Wallet.Coins));
    }

    /// <summary>
    /// The rows choose when the skip comes: just after two pins are pulled, 1.5 seconds after pin 2
    /// alone, which loses this puzzle, and 5 seconds after it, when the button reads "Skip level".
    /// </summary>
    [Theory]
    [InlineData("12", 0.1f, "Skip")]
    [InlineData("2", 1.5f, "Skip")]
    [InlineData("2", 5f, "Skip level")]
    public void ASkipPaysOnceAndHasTheLastWordWhateverThePuzzleComesTo(string pins, float seconds, string button)
    {
        _solver.Open(2);
        _solver.PullInTurn(pins);
        _game.Run(seconds);
        _game.Click(button);
        _game.WatchRewardedAd();
        // Long enough for the puzzle's own outcome to arrive after the skip and, if it were let
        // through, to pay again or raise the loss panel.
        _game.Run(8f);

        // The texts spell out the sum: 3 x 20 + 20 = 80 for the level, then 80 + 20 = 100 in
        // total.
        Assert.Equal(("(3x20)+20", "80+20", "100"), (Manager.Level_Reward.Text, Manager.Bonus_Reward.Text, Manager.Total_Reward.Text));
        Assert.Equal((100, true, false), (Wallet.Coins, Manager.LvlCompletedMenu.Active, Manager.LvlFailedMenu.Active));
        // Puzzle index 2 was opened and 2 is still stored, so a skip without a click on Next has
        // not moved the player on.
        Assert.Equal(2, PersistentPrefs.GetInt(PrefKeys.PinPullLevel));
    }

    [Fact]
    public void ASkipGrantedWhileTheRestartedPuzzleLoadsLeavesItsPanelReachable()
    {
        _solver.Open(0);
        _game.Click("Skip");
        _game.RunUntil(() => _game.FindControl("Collect reward") is { Interactable: true }, timeoutSeconds: 10f);

        // The grant comes a moment after the ad closes, by which time a restart has begun to load the puzzle again.
        _game.Tap(Key.Enter);
        _game.Tap(Key.R);
        // Covers both the grant and the reload, whichever ends first.
        _game.Run(3f);

        Assert.Equal((false, true, true, 60), (Manager.Loading.Active, Manager.LevelStart, Manager.LvlCompletedMenu.Active, Wallet.Coins));
        // The flags above could be right with something lying over the panel. Clicking through to
        // the next puzzle shows that the player can get on.
        _game.Click("Next");
        _solver.AwaitPuzzle();
        Assert.Contains("Level 2", _game.Texts);
    }

    [Fact]
    public void SwitchingToAnotherWindowPausesThePuzzleWithItsPanel()
    {
        _game.OpenMenu();
        _game.Click("Game modes");
        _game.Click("Puzzles");
        _game.WatchRewardedAd();
        _solver.AwaitPuzzle();

        // Focus goes and returns with no frame in between, so the pause has to outlast the return
        // and wait for Resume.
        Engine.SetFocused(false);
        Engine.SetFocused(true);
        _game.Step();

        Assert.Equal((true, 0f), (Manager.PanelOn, Clock.Scale));
        Assert.Contains("Resume", _game.Texts);
        _game.Click("Resume");
        Assert.Equal((false, 1f), (Manager.PanelOn, Clock.Scale));
    }

    [Fact]
    public void PinsStayInDuringAPauseAndAfterALossAndRestartingUnpauses()
    {
        _solver.Open(2);
        _game.Click("Pause");
        _solver.Pull('1');
        Assert.Null(Manager.Pin);

        _game.Click("Restart");
        _solver.AwaitPuzzle();
        _solver.Pull('2');
        // The hero fails some time before the loss panel opens. Pin 1 is pulled in that gap, where
        // nothing on the screen blocks it yet.
        _game.RunUntil(() => Manager.playerController!.failed);
        _solver.Pull('1');
        _game.RunUntil(() => Manager.LvlFailedMenu.Active);
        Assert.NotNull(Stage.FindNamed(Puzzle.PinName('1')));
        // A loss pays nothing but still counts as one outcome.
        Assert.Equal((0, 1), (Wallet.Coins, PersistentPrefs.GetInt(PrefKeys.PinPullOutcomes)));
    }

    [Fact]
    public void ARestartClickedInTheFrameOfAPauseKeyLeavesTheNewPuzzleRunning()
    {
        _solver.Open(0);
        Control restart = _game.FindControl("Restart")!;
        _game.MovePointerTo(restart.Entity.Require<UiRect>().Bounds.Centre);
        // The button goes down here. Its release, which completes the click, is queued with the
        // pause key so that the next Step meets both.
        _game.Hold(Key.MouseLeft);
        RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        RawInput.Submit(InputEvent.Press(Key.Escape));
        RawInput.Submit(InputEvent.Release(Key.Escape));
        _game.Step();
        _solver.AwaitPuzzle();

        Assert.Equal((1f, false), (Clock.Scale, Manager.PanelOn));
        Assert.True(_solver.Solve());
    }

    [Fact]
    public void TwoWaysOutClickedInOneFrameLeaveTheMenuItsDialogsWhole()
    {
        _solver.Open(0);
        _game.Click("Pause");

        // After a hitch, clicks on two of the pause panel's buttons arrive in one frame.
        foreach (string button in new[] { "Restart", "Main menu" })
        {
            Vector2 centre = _game.FindControl(button)!.Entity.Require<UiRect>().Bounds.Centre;
            RawInput.Submit(InputEvent.PointerMove(centre, centre - RawInput.PointerPosition));
            RawInput.Submit(InputEvent.Press(Key.MouseLeft));
            RawInput.Submit(InputEvent.Release(Key.MouseLeft));
        }

        _game.Step();
        _game.Run(1f);

        // Whichever press has the say, the menu that the player comes to is laid out for the window, its dialogs whole.
        if (Stage.ActiveScene.Name == SceneNames.PinPull)
        {
            // The restart won, so the test leaves through the pause panel and both cases go on
            // from the menu.
            _solver.AwaitPuzzle();
            _game.Click("Pause");
            _game.Click("Main menu");
        }

        // Waits for a control as well as the scene's name, because the scene can be active before
        // its buttons are there.
        _game.RunUntil(() => Stage.ActiveScene.Name == SceneNames.Menu && _game.FindControl("Daily gift") is not null);
        _game.Click("Daily gift");
        _game.Click("Prize wheel");
        // The prize wheel was opened from the daily gift, so two closes are needed to get back to
        // the bare menu.
        _game.Click("Close");
        _game.Click("Close");
        Assert.Equal((SceneNames.Menu, false), (Stage.ActiveScene.Name, Display.IsPortrait));
        Assert.NotNull(HeadlessGame.FindReachable("Hunt"));
    }

    /// <summary>
    /// With the sounds off, the loss still buzzes once. With the vibration off, it buzzes not at
    /// all while the sound plays.
    /// </summary>
    [Theory]
    [InlineData("Sounds", 1)]
    [InlineData("Vibration", 0)]
    public void EachSwitchActsAloneAndOutlastsTheScene(string name, int buzzes)
    {
        _solver.Open(2);
        _game.Click("Pause");
        _game.Click(name);
        // The restart comes between the switch and the checks, so a setting kept just in the scene
        // would be lost.
        _game.Click("Restart");
        _solver.AwaitPuzzle();
        _solver.Pull('2');
        Assert.Equal(name != "Sounds", Manager.audioSource.IsPlaying);
        _game.RunUntil(() => Manager.playerController!.failed);
        _game.Click("Pause");
        Assert.Equal(buzzes, _motor.Buzzes);

        // Exactly one "Off" shows that the other switch was left on.
        Assert.Single(_game.Texts, "Off");
        _game.Click(name);
        Assert.DoesNotContain("Off", _game.Texts);
    }

    [Fact]
    public void TheHandShowsUntilThePinsArePulledButNotInAPause()
    {
        _solver.Open(0);
        _game.Run(0.4f);
        Assert.True(ShowsHand);
        _solver.Pull('1');
        Assert.False(ShowsHand);

        _solver.Open(1);
        List<bool> shown = [];
        foreach (char pin in "12")
        {
            _solver.Pull(pin);
            _game.Click("Pause");
            shown.Add(ShowsHand);
            _game.Click("Resume");
            shown.Add(ShowsHand);
        }

        // Two readings for each pin, paused and then resumed. After pin 1 the hand returns on
        // Resume to point at pin 2, and after pin 2 there is nothing left to show.
        Assert.Equal([false, true, false, false], shown);
    }

    [Fact]
    public void BeyondTheLastPuzzleOneIsDrawnByChance()
    {
        HashSet<int> towers = [];
        for (int load = 0; load < 5; load++)
        {
            _solver.Open(40);
            // The number of pieces under the tower's root serves as its fingerprint. Two different
            // counts in five loads are enough to show that the choice varies.
            towers.Add(Manager.playerController!.Entity.Root.Children.Count);
        }

        Assert.Contains("Level 41", _game.Texts);
        Assert.True(towers.Count > 1);
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(420f, 900f)]
    public void TheBannerCoversNoControlAndAnAdFitsTheWindow(float width, float height)
    {
        Display.WindowSize = new Vector2(width, height);
        _game.OutgrowNewPlayerGrace();
        _solver.Open(3);
        Assert.True(_solver.Solve());
        _game.Run(1f);
        Banners.AssertCoverNoControl(banners: 1);

        _game.Click("Double coins");
        // The ad is left running here, since its card can be measured just while it is on the
        // screen.
        _game.Run(3f);
        Area card = Stage.FindNamed("Card")!.Require<UiRect>().Bounds;
        // The comparison is strict on both axes, so a card that touches an edge of the window
        // fails too.
        Assert.True(Vector2.GreaterThanAll(card.Min, Vector2.Zero) && Vector2.LessThanAll(card.Max, Display.WindowSize), $"{card}");
    }

    /// <summary>
    /// Counts plain vibrations. Impacts and patterns are dropped, so they do not disturb the
    /// number.
    /// </summary>
    private sealed class Motor : IHaptics
    {
        public int Buzzes { get; private set; }

        public void Vibrate() => Buzzes++;

        public void PlayImpact(float level) { }

        public void PlayPattern(IReadOnlyList<float> strengths, float level) { }
    }
}
