/*
 * Checks two rules that plug into the kill counter through scriptedRules: waves of creatures and a
 * contest with a rival. The tests write the static kill count directly and step the game, so no
 * creature has to be shot.
 */
using Wildmark.Dormant.Missions;
using Wildmark.Game.Flow;

namespace Wildmark.Tests.Dormant;

/// <summary>Waves and rivals, which no level of the track uses.</summary>
public sealed class MissionTests : HuntFixture
{
    [Fact]
    public void WavesComeAtTheirKillCountsLessTheEscapes()
    {
        (Entity first, Entity second) = (new Entity("First") { Active = false }, new Entity("Second") { Active = false });
        // One escape lowers both thresholds by one: 3 becomes 2 and 5 becomes 4, the counts that
        // the loop below expects.
        DinoCountScript counter = Stage.Spawn("Counter").Add(new DinoCountScript
        {
            thiscount = 9,
            scriptedRules = [new CreatureWaves { firstWave = [first], secondWave = [second], dinosUntil1stWave = 3, dinosUntil2ndWave = 5 }],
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
            .Add(new DinoCountScript { scriptedRules = [new KillMission { FriendAI = true, DummyTime = 2f, timer = new TimeLimit(0, 6) }] });
        Game.Step();
        // Written after a first step, once the components are running. For both cases to hold, the
        // rival's final tally must lie between 1 and 3.
        DinoCountScript.dinoCount = kills;
        Game.RunUntil(() => Manager.once);

        Assert.Equal(outcome, GameCompleteManager.state);
    }
}
