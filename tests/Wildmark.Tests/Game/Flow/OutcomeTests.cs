/*
 * Plays real hunts to their end and checks the outcome, stars, coins and texts that follow. Each
 * test starts a hunt in a chosen mode, brings about kills, damage or a spent clock, and waits for
 * the results before reading them. Several tests set two endings against each other, because there
 * is a wait between the deciding event and the results in which something else can still happen.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Tools.Playthrough;
using static Wildmark.Game.Flow.GameCompleteManager;
using static Wildmark.Game.Flow.LevelsHandler;

namespace Wildmark.Tests.Game.Flow;

public sealed class OutcomeTests : RealHunt
{
    [Theory]
    [InlineData(ModeButtonRole.EasyHunt, GameStatus.gameComplete, 1, 520)]
    [InlineData(ModeButtonRole.TimeHunt, GameStatus.gameComplete, 1, 520)]
    [InlineData(ModeButtonRole.ProHunt, GameStatus.gameOver, 0, 520)]
    public void RunningOutOfTimeLosesOnlyAProHunt(ModeButtonRole mode, GameStatus outcome, int stars, int coins)
    {
        Game.StartHunt(new HuntSetup(Mode: mode));
        Kill(1);
        RunOutTheClock();
        Game.AwaitScene(SceneNames.GameComplete);

        // A single kill pays 520 in all three modes, even in the lost one, where the level earns
        // no star.
        Assert.Equal((outcome, stars, coins), (state, StarProgressionService.GetBestStarsForLevel(1, 30), Wallet.Coins));
    }

    [Fact]
    public void KillsNeverEndATimeHuntAndTheHerdIsReplaced()
    {
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.TimeHunt));
        int herd = Stage.FindAll<CharacterDamage>().Count;
        Kill(12);
        Game.Run(3f);

        Assert.True(Hunts.IsUnderWay);
        // Counts only the living, since killed animals may still be in the scene beside their
        // replacements.
        Assert.Equal(herd, Stage.FindAll<CharacterDamage>().Count(health => !health.die));
        Assert.DoesNotContain(Game.Texts, text => text.StartsWith('/'));
    }

    [Fact]
    public void ALastKillWinsWhileTheFailMessageShows()
    {
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.ProHunt));
        // One short of the goal, so that the kill made after the fatal damage is the one that
        // completes it.
        Kill(HuntSelection.ObjectiveKills - 1);
        Controller.ApplyProHuntAnimalAttackDamage(100f);
        Assert.True(Controller.failMssg!.Active);
        // The hunt is already failing here; the last kill lands inside the message's delay and
        // must overturn it.
        Game.Run(1f);
        Kill(1);

        Game.AwaitScene(SceneNames.GameComplete);
        Assert.Equal(GameStatus.gameComplete, state);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0f, true)]
    [InlineData(0.4f, true)]
    public void AProHuntIsWonWithItsLastKillWhateverFollowsInTheWait(float wait, bool clockRunsOut)
    {
        Game.StartHunt(new HuntSetup(Level: 2, ModeButtonRole.ProHunt));
        Kill(HuntSelection.ObjectiveKills);
        // A wait of 0 or 0.4 seconds puts the losing event right behind the last kill or a little
        // later, before the results are up.
        Game.Run(wait);
        EndProHunt(clockRunsOut);

        Assert.Equal(GameStatus.gameComplete, state);
        // Pays the base sum plus the goal's kills once; the late loss neither cancels nor adds to
        // it.
        Assert.Equal(BaseCoins + CoinsPerKill * HuntSelection.ObjectiveKills, Wallet.Coins);
        Assert.True(PersistentPrefs.GetFlag(GetProHuntTrophyKey(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedProHuntShowsAndPaysForItsOwnKills(bool clockRunsOut)
    {
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.ProHunt));
        new HunterBot(Game).HuntUntil(() => DinoCountScript.dinoCount == 3);
        // Guards the setup: with a goal of three or fewer the hunt would have been won instead.
        Assert.True(HuntSelection.ObjectiveKills > 3);
        EndProHunt(clockRunsOut);

        Assert.Equal(GameStatus.gameOver, state);
        int paid = BaseCoins + 3 * CoinsPerKill;
        Assert.Equal((paid, true, true), (Wallet.Coins, Game.Texts.Contains($"3 X {CoinsPerKill}"), Game.Texts.Contains($"{paid}")));
    }

    [Fact]
    public void ALowEndDeviceGoesStraightToTheResults()
    {
        PersistentPrefs.SetFlag(PrefKeys.LowEndDevice, true);
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.ProHunt));
        Controller.ApplyProHuntAnimalAttackDamage(100f);
        // One step is enough, as a low-end device skips the delay that other devices spend on the
        // fail message.
        Game.Step();

        Assert.Contains("Hunt failed", Game.Texts);
        Assert.NotNull(Stage.LoadedScene(SceneNames.GameComplete));
    }

    [Fact]
    public void TheTimerStartsWithTheHuntAndItsMinuteLasts59Seconds()
    {
        Game.StartHunt(new HuntSetup());
        Assert.Contains("04:59", Game.Texts);

        LevelTimer.Set(new TimeLimit(1, 2));
        float start = Clock.Time;
        Game.RunUntil(() => LevelTimer.timeOver, 70f);
        // A limit of 1 minute and 2 seconds lasts 59 + 2 = 61 seconds; the 70 above is only the
        // most the test will wait.
        Assert.Equal(61f, Clock.Time - start, 0.2f);
    }

    /// <summary>Lets the clock run out or a creature deal more than the player's health, and waits for the results.</summary>
    private void EndProHunt(bool clockRunsOut)
    {
        if (clockRunsOut)
            RunOutTheClock();
        else
            Controller.ApplyProHuntAnimalAttackDamage(1000f);
        Game.AwaitResults();
    }
}
