/*
 * Checks the level track both as data and by playing it. Two tests compare the plans in
 * LevelTrack.All with one another and with the rifle prices. The others start hunts in the Game
 * inherited from RealHunt and read the static hunt state that StartHunt leaves behind. Plans are
 * indexed from 0 but hunts are numbered from 1.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Rifles;
using Wildmark.Desktop.Services;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Levels;

public sealed class LevelTrackTests : RealHunt
{
    [Fact]
    public void TheTrackHuntsEverySpeciesAndOpensWithoutAPerfectRecord()
    {
        // Order() sorts the creatures first, so only a missing species fails, not the order in
        // which the track brings them.
        Assert.Equal(Enum.GetValues<InstantiateDinos.DinoType>(), LevelTrack.All.Select(level => level.Creature).Distinct().Order());
        Assert.Equal(StarProgressionService.DefaultLevelCount, LevelTrack.All.DistinctBy(level => level.Trophy).Count());
        // The index counts the levels before this one: the first must ask for 0 stars, the fifth
        // for 4 to 9.
        Assert.All(LevelTrack.All.Index(), level => Assert.InRange(level.Item.RequiredStars, level.Index, level.Index * 2.25));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 3)]
    [InlineData(17, 3)]
    [InlineData(28, 5)]
    public void ANoviceEarnsThreeStarsOnTheHardestLevelsWithARifleThatTheTrackHasPaidFor(int level, int rifle)
    {
        // Only the levels before this one pay, each played once for three stars; for level 4 that
        // is the first three.
        int earned = LevelTrack.All.Take(level - 1)
            .Sum(done => GameCompleteManager.BaseCoins + GameCompleteManager.CoinsPerKill * done.Kills.ThreeStars);
        // The hunter buys every rifle up to this one, so rifle 3 costs the sum of the first four
        // prices.
        Assert.InRange(Armoury.ForSale.Take(rifle + 1).Sum(bought => bought.Price), 0, earned);

        Game.StartHunt(new HuntSetup(level, Rifle: rifle));
        new HunterBot(Game, HunterSkill.Novice).HuntToTheEnd();
        Assert.Equal(3, StarProgressionService.GetBestStarsForLevel(level, LevelTrack.All.Count));
    }

    [Theory]
    [InlineData(SceneNames.JungleDay)]
    [InlineData(SceneNames.JungleNight)]
    [InlineData(SceneNames.JungleDesert)]
    [InlineData(SceneNames.JungleSnow)]
    public void EveryLevelSpawnsMoreThanItsTargetOfTheCreatureOnItsCard(string world)
    {
        foreach ((int slot, LevelPlan level) in LevelTrack.All.Index())
        {
            Game.StartHunt(new HuntSetup(slot + 1, World: world));

            Assert.Equal(level.Creature, Assert.Single(Stage.FindAll<InstantiateDinos>()).dinoType);
            Assert.Equal(level.Kills.ThreeStars, HuntSelection.ObjectiveKills);
            Assert.True(Controller.levelManager!.dinoList.Count > level.Kills.ThreeStars, $"Level {slot + 1}");
            Assert.InRange(Vector3.Distance(Controller.Sniper_Controller!.Position, level.FiringPosition.Position), 0f, 0.5f);
        }
    }

    [Fact]
    public void TheHerdOutnumbersTheTargetAsTheRemoteMultiplierScalesIt()
    {
        // The file must be in place before the restart, and the hunt must wait for IsReady, or the
        // multiplier would not be in force.
        File.WriteAllText(Path.Combine(Game.DataFolder, FileRemoteConfiguration.FileName), """{ "star_kill_multiplier": 2 }""");
        Game.Restart();
        Game.RunUntil(() => RemoteConfigManager.Instance!.IsReady);

        Game.StartHunt(new HuntSetup());

        int target = 2 * LevelTrack.Level(1).Kills.ThreeStars;
        Assert.Equal(target, HuntSelection.ObjectiveKills);
        // A three-star target of 5 would double to 10 and call for 11 to 13 creatures.
        Assert.InRange(Controller.levelManager!.dinoList.Count, target + 1, target + 3);
    }
}
