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
    [InlineData(ModeButtonRole.ProHunt, GameStatus.gameOver, 0, 500)]
    public void Running_out_of_time_loses_only_a_pro_hunt(ModeButtonRole mode, GameStatus outcome, int stars, int coins)
    {
        Game.StartHunt(new HuntSetup(Mode: mode));
        Kill(1);
        RunOutTheClock();
        Game.AwaitScene(SceneNames.GameComplete);

        Assert.Equal((outcome, stars, coins), (state, StarProgressionService.GetBestStarsForLevel(1, 30), Wallet.Coins));
    }

    [Fact]
    public void Kills_never_end_a_time_hunt_and_the_herd_is_replaced()
    {
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.TimeHunt));
        int herd = Stage.FindAll<CharacterDamage>().Count;
        Kill(12);
        Game.Run(3f);

        Assert.True(Hunts.IsUnderWay);
        Assert.Equal(herd, Stage.FindAll<CharacterDamage>().Count(health => !health.die));
        Assert.DoesNotContain(Game.Texts, text => text.StartsWith('/'));
    }

    [Fact]
    public void A_last_kill_wins_while_the_fail_message_shows()
    {
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.ProHunt));
        Kill(HuntSelection.ObjectiveKills);
        Game.Run(1f);
        Controller.ApplyProHuntAnimalAttackDamage(100f);
        Assert.True(Controller.failMssg!.Active);

        Game.AwaitScene(SceneNames.GameComplete);
        Assert.Equal(GameStatus.gameComplete, state);
    }

    [Fact]
    public void A_low_end_device_goes_straight_to_the_results()
    {
        PersistentPrefs.SetFlag(PrefKeys.LowEndDevice, true);
        Game.StartHunt(new HuntSetup(Mode: ModeButtonRole.ProHunt));
        Controller.ApplyProHuntAnimalAttackDamage(100f);
        Game.Step();

        Assert.Contains("Hunt failed", Game.Texts);
        Assert.NotNull(Stage.LoadedScene(SceneNames.GameComplete));
    }

    [Fact]
    public void The_timer_starts_with_the_hunt_and_its_minute_lasts_59_seconds()
    {
        Game.StartHunt(new HuntSetup());
        Assert.Contains("04:59", Game.Texts);

        LevelTimer.Set(new TimeLimit(1, 2));
        float start = Clock.Time;
        Game.RunUntil(() => LevelTimer.timeOver, 70f);
        Assert.Equal(61f, Clock.Time - start, 0.2f);
    }
}
