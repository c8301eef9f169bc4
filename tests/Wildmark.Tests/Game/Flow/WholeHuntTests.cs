/*
 * Plays hunts from start to results and on into the next one, checking that levels, coins, time
 * and reported events agree at each step. HunterBot does the aiming and shooting where a real
 * fight matters; elsewhere Kill and RunOutTheClock bring the end about directly. Pausing, slow
 * motion and leaving all act on the shared Clock, so many tests finish by checking that its scale
 * and physics step are back to normal.
 */
using Wildmark.Content.Levels;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;
using static Wildmark.Game.Flow.LevelsHandler.ModeButtonRole;

namespace Wildmark.Tests.Game.Flow;

/// <summary>Hunts played with pointer and key events only.</summary>
public sealed class WholeHuntTests : RealHunt
{
    [Fact]
    public void AFirstInstallPlaysThroughLevelOneIntoLevelTwo()
    {
        Game.AwaitHunt();
        Assert.Contains("Walk, and look around with the mouse", Game.Texts);
        Assert.Contains("/ 5", Game.Texts);
        Assert.True(PointerCapture.IsCaptured);

        new HunterBot(Game).HuntToTheEnd();
        Game.AwaitResults();
        // Five kills at 20 coins each on top of the base award of 500 make 600.
        Assert.Equal(600, Wallet.Coins);
        Assert.Contains("5 X 20", Game.Texts);
        Assert.Contains("600", Game.Texts);
        Assert.Equal(3, StarProgressionService.GetBestStarsForLevel(1, 30));

        Game.Click("Next");
        Game.AwaitHunt();
        // Next has to move both level numbers on and clear the kill count, or the new hunt would
        // start with five kills to its name.
        Assert.Equal((2, 2, 0), (HuntSelection.LevelNumber, HuntSelection.RatedLevel, DinoCountScript.dinoCount));
        Assert.DoesNotContain("Walk, and look around with the mouse", Game.Texts);
        Assert.Equal(["level=1", "level=2"], Game.Events("levelstarted").Select(started => started.Split(' ')[^1]));
        Assert.Contains("is_pass=1", Assert.Single(Game.Events("levelcompleted")));
        Assert.Empty(Game.Events("interstitialadwatched"));
        // Warnings that mention SlowMo are tolerated, and any other one fails the test.
        Assert.DoesNotContain(Game.Warnings, warning => !warning.Contains("SlowMo"));
    }

    [Fact]
    public void AFirstInstallMeetsEachLevelsOwnThresholdsAndStarGates()
    {
        Game.AwaitHunt();
        RunOutTheClock();
        Game.AwaitResults();
        Assert.Equal(0, StarProgressionService.GetTotalStars(LevelTrack.All.Count));
        foreach ((int index, LevelPlan plan) in LevelTrack.All.Index())
        {
            // The index counts from 0 while levels count from 1. Passing null for the config below
            // makes the service answer from the list the game itself has cached.
            Assert.True(StarProgressionService.TryGetStarKillThresholds(index + 1, LevelTrack.All.Count, out int one, out int two, out int three));
            Assert.Equal(plan.Kills, (one, two, three));
            Assert.Equal(plan.RequiredStars, StarProgressionService.GetRequiredStarsForLevel(index + 1, null));
        }

        // Level 2 needs a star, and a level run out without a kill earns none.
        Game.Click("Next");
        Game.AwaitScene(SceneNames.Menu);
        Assert.Null(Stage.LoadedScene(SceneNames.Gameplay));
    }

    /// <summary>
    /// From level 1 the mode carries over to level 2. From level 2 the next level still opens, but
    /// as an ordinary hunt, so both mode checks turn false.
    /// </summary>
    [Theory]
    [InlineData(ProHunt)]
    [InlineData(TimeHunt)]
    public void NextKeepsAHuntModeOnlyWhereItIsOpen(LevelsHandler.ModeButtonRole mode)
    {
        HeadlessGame.SaveProgress(0, 3, 3, 0);
        foreach ((int level, bool kept) in ((int, bool)[])[(1, true), (2, false)])
        {
            Game.StartHunt(new HuntSetup(level, mode));
            // The two modes are won differently, a pro hunt by its number of kills and a time hunt
            // by lasting until the clock runs out.
            if (mode == ProHunt)
                Kill(HuntSelection.ObjectiveKills);
            else
                RunOutTheClock();
            Game.AwaitResults();
            // After a pro hunt the results need Continue before Next can be clicked.
            if (mode == ProHunt)
                Game.Click("Continue");

            Game.Click("Next");
            Game.AwaitHunt();
            Assert.Equal(level + 1, HuntSelection.LevelNumber);
            Assert.Equal((kept && mode == ProHunt, kept && mode == TimeHunt), (HuntSelection.IsProHuntSelected(), HuntSelection.IsTimeHuntSelected()));
        }
    }

    [Fact]
    public void AProHuntIsLostToAnAttackAndPaysOnlyTheBaseAward()
    {
        // Nine kills left over in the preferences must not be paid out, so the wallet has to end
        // at exactly the base award.
        PersistentPrefs.SetInt(PrefKeys.DinoCount, 9);
        Game.StartHunt(new HuntSetup(Level: 8, ProHunt));
        var bot = new HunterBot(Game);
        bot.WatchUntil(() => Controller.PainUI!.Active);
        Assert.InRange(Controller.proHuntPlayerCurrentHealth, 1f, 99f);

        // The condition never holds, so the bot goes on watching until the hunt itself is over, by
        // which time the health is down to 0.
        bot.WatchUntil(() => false);
        Assert.Equal(0f, Controller.proHuntPlayerCurrentHealth);
        Game.AwaitResults();
        Assert.Equal(GameCompleteManager.BaseCoins, Wallet.Coins);
        Assert.Contains("is_pass=0", Assert.Single(Game.Events("levelcompleted")));

        Game.Click("Try again");
        Game.AwaitHunt();
        // A new attempt keeps the level but starts with full health and normal speed.
        Assert.Equal((8, 100f, 1f), (HuntSelection.LevelNumber, Controller.proHuntPlayerCurrentHealth, Clock.Scale));
    }

    [Fact]
    public void ThePauseHoldsTimeUntilTheSameKeyResumes()
    {
        Game.StartHunt(new HuntSetup());
        foreach (Key key in (Key[])[Key.Escape, Key.P])
        {
            Game.Tap(key);
            // Other code may set the time scale during a pause. The next step has to put it back
            // to 0, and the level timer must stand still for the whole second that follows.
            Clock.Scale = 1f;
            Game.Step();
            float seconds = LevelTimer.seconds;
            Game.Run(1f);
            Assert.Equal((0f, 0f, seconds), (Clock.Scale, Clock.PhysicsStep, LevelTimer.seconds));
            Assert.False(PointerCapture.IsCaptured);

            Game.Tap(key);
            Assert.Equal((1f, Clock.DefaultPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
            Assert.True(PointerCapture.IsCaptured);
        }
    }

    [Fact]
    public void SwitchingToAnotherWindowPausesTheHuntAsEscDoes()
    {
        Game.StartHunt(new HuntSetup());
        Game.Run(1f);

        // Losing the focus pauses the hunt and gaining it back does not resume it. Only the tap on
        // Escape further down does that.
        Engine.SetFocused(false);
        Game.Step();
        Engine.SetFocused(true);
        Game.Step();

        Assert.Equal((true, 0f), (GameManagerScript.IsGamePaused, Clock.Scale));
        Assert.True(Controller.PausePanel!.Active);
        Assert.False(PointerCapture.IsCaptured);
        Game.Tap(Key.Escape);
        Assert.Equal((false, 1f, true), (GameManagerScript.IsGamePaused, Clock.Scale, PointerCapture.IsCaptured));
    }

    [Fact]
    public void RestartingWhileSlowMotionEasesOffLeavesTheNextHuntItsUsualPace()
    {
        Game.StartHunt(new HuntSetup(Level: 3));
        // Short frames give the ease out of slow motion enough steps for the pause to fall in the
        // middle of it.
        Game.FrameSeconds = 1f / 144f;
        Game.Tap(Key.MouseRight);
        Game.Tap(Key.MouseLeft);
        Game.RunUntil(() => Clock.Scale < 1f);
        Game.Tap(Key.MouseRight);
        Game.Tap(Key.Escape);
        Game.Click("Restart");
        Game.AwaitHunt();

        // Pausing and resuming once more sets the clock again, so a slowed pace carried over from
        // the old hunt would show up here.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Assert.Equal((1f, Clock.DefaultPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
    }

    [Theory]
    [InlineData("Restart", 3)]
    [InlineData("Skip level", 4)]
    public void LeavingThePauseForALevelRestoresTimeAndRatesThatLevel(string button, int level)
    {
        Game.StartHunt(new HuntSetup(Level: 3));
        // One kill is made first so that the count of 0 at the end proves a reset.
        Kill(1);
        Game.Tap(Key.Escape);
        Game.Click(button);
        if (button == "Skip level")
            Game.WatchRewardedAd();
        Game.AwaitHunt();

        Assert.Equal((1f, Clock.DefaultPhysicsStep, false), (Clock.Scale, Clock.PhysicsStep, GameManagerScript.IsGamePaused));
        Assert.Equal((level, level, 0), (HuntSelection.LevelNumber, HuntSelection.RatedLevel, DinoCountScript.dinoCount));
        // Both ways out must report the old hunt as abandoned exactly once.
        Assert.Contains("exit_reason=scene_unloaded", Assert.Single(Game.Events("levelabandoned")));
    }

    [Fact]
    public void FromLevelTwentyThePausesSkipSaysWhyAndShowsNoAd()
    {
        Game.StartHunt(new HuntSetup(Level: HuntSelection.SkipLimit));
        Game.Tap(Key.Escape);
        Game.Click("Skip level");
        Game.Run(1f);

        // The refusal comes before any ad is offered, and the hunt stays paused on the same level.
        Assert.Null(Game.FindControl("Close Ad"));
        Assert.Contains($"From level {HuntSelection.SkipLimit} on, levels cannot be skipped.", Game.Texts);
        Assert.Equal((HuntSelection.SkipLimit, true), (HuntSelection.LevelNumber, GameManagerScript.IsGamePaused));
    }

    [Fact]
    public void AHuntThatThePlayerHasLeftCannotEndBehindTheLoadingScreen()
    {
        Game.StartHunt(new HuntSetup());
        Game.Tap(Key.Escape);
        Game.Click("Leave hunt");
        // The clock runs out between the click and the arrival of the menu. The hunt must not pay
        // or report a result then, only the one abandonment.
        RunOutTheClock();
        Game.AwaitScene(SceneNames.Menu);

        Assert.Equal((1f, Clock.DefaultPhysicsStep, false), (Clock.Scale, Clock.PhysicsStep, GameManagerScript.IsGamePaused));
        Assert.Equal(0, Wallet.Coins);
        Assert.Contains("exit_reason=main_menu_button", Assert.Single(Game.Events("levelabandoned")));
    }
}
