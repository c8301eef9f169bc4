using Wildmark.Content.Levels;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Tests.Game.Flow;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Content.Levels;

public sealed class LevelTrackTests : RealHunt
{
    [Fact]
    public void The_track_hunts_every_species_and_opens_without_a_perfect_record()
    {
        Assert.Equal(Enum.GetValues<InstantiateDinos.DinoType>(), LevelTrack.All.Select(level => level.Creature).Distinct().Order());
        Assert.Equal(StarProgressionService.DefaultLevelCount, LevelTrack.All.DistinctBy(level => level.Trophy).Count());
        Assert.All(LevelTrack.All.Index(), level => Assert.InRange(level.Item.RequiredStars, level.Index, level.Index * 2.25));
    }

    [Theory]
    [InlineData(SceneNames.JungleDay)]
    [InlineData(SceneNames.JungleNight)]
    [InlineData(SceneNames.JungleDesert)]
    [InlineData(SceneNames.JungleSnow)]
    public void Every_level_spawns_more_than_its_target_of_the_creature_on_its_card(string world)
    {
        foreach ((int slot, LevelPlan level) in LevelTrack.All.Index())
        {
            Game.StartHunt(new HuntSetup(slot + 1, World: world));

            Assert.Equal(level.Creature, Assert.Single(Stage.FindAll<InstantiateDinos>()).dinoType);
            Assert.Equal(level.Kills.ThreeStars, HuntSelection.ObjectiveKills);
            Assert.True(Controller.levelManager!.dinoList.Count > level.Kills.ThreeStars, $"Level {slot + 1}");
            Assert.True(Vector3.Distance(Controller.Sniper_Controller!.Position, level.FiringPosition.Position) < 0.5f, $"Level {slot + 1}");
        }
    }
}
