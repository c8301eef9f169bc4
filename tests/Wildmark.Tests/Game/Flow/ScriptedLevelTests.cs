using Wildmark.Game.Flow;
using Wildmark.Platform.Physics;
using Wildmark.Tests.Game.Creatures;

namespace Wildmark.Tests.Game.Flow;

/// <summary>Escape zones, waves and rivals, which no level of the track uses.</summary>
public sealed class ScriptedLevelTests : HuntFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEscapeAfterTheLastOneAllowedEndsTheLevel(bool shared)
    {
        Stage.Spawn("Allowance").Add(new CombineEscapeCount { tEscapedCount = 2 });
        TriggerGameOver zone = Stage.Spawn("Zone").Add(new TriggerGameOver { noOfChances = shared ? 0 : 2, combineCountLevel = shared });
        zone.OnTriggerEntered(Player.Add<SphereHull>());

        for (int escapes = 0; escapes < 3; escapes++)
        {
            Assert.False(Manager.once);
            Hull body = Creature(0f, 30f).Entity.GetInChildren<Hull>()!;
            zone.OnTriggerEntered(body);
            zone.OnTriggerEntered(body);
            Game.Step();
            Assert.False(body.Entity.IsActiveInScene);
        }

        Assert.True(Manager.once);
    }

    [Fact]
    public void WavesComeAtTheirKillCountsLessTheEscapes()
    {
        (Entity first, Entity second) = (new Entity("First") { Active = false }, new Entity("Second") { Active = false });
        DinoCountScript counter = Stage.Spawn("Counter").Add(new DinoCountScript
        {
            thiscount = 9,
            isMultiMission = true,
            firstWave = [first],
            secondWave = [second],
            dinosUntil1stWave = 3,
            dinosUntil2ndWave = 5,
        });
        counter.DiscountEscapedCreature();

        for (int kills = 0; kills <= 4; kills++)
        {
            DinoCountScript.dinoCount = kills;
            Game.Step();
            Assert.Equal((kills >= 2, kills >= 4), (first.Active, second.Active));
        }
    }

    [Theory]
    [InlineData(3, GameCompleteManager.GameStatus.gameComplete)]
    [InlineData(1, GameCompleteManager.GameStatus.gameOver)]
    public void AgainstARivalTheHigherCountWins(int kills, GameCompleteManager.GameStatus outcome)
    {
        Stage.Spawn("Timer").Add<Wildmark.Game.Flow.Timer>();
        Stage.Spawn("Counter")
            .Add(new DinoCountScript { specialMission = true, FriendAI = true, DummyTime = 2f, timer = new TimeLimit(0, 6) });
        Game.Step();
        DinoCountScript.dinoCount = kills;
        Game.RunUntil(() => Manager.once);

        Assert.Equal(outcome, GameCompleteManager.state);
    }
}
