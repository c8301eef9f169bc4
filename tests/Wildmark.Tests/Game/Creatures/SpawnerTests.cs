/*
 * Checks how many creatures a spawner makes, where it puts them, what temper the hunt mode gives
 * them and how kills are replaced. A helper places a spawner 40 units ahead of the origin; the
 * first spawn then comes from a game step or from the static trigger. Preferences and spawner
 * settings must be in place before that, since the results are read from the level's list straight
 * after.
 */
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.State;

namespace Wildmark.Tests.Game.Creatures;

public sealed class SpawnerTests : HuntFixture
{
    /// <summary>
    /// The counter is disabled, so it holds the target for the tests without running by itself.
    /// </summary>
    public SpawnerTests() => Level.dinoCountScript = Stage.Spawn("Counter").Add(new DinoCountScript { Enabled = false });

    [Fact]
    public void TheFirstSpawnWaitsForAWorldIsMadeOnceAndSetsTheTargetOutsideTheTrack()
    {
        Spawner(4);
        // No meadow is laid yet, so nothing can be placed; the attempt must warn and leave the
        // spawn open for a later trigger.
        Game.Step();
        InstantiateDinos.TriggerInitialSpawnForActiveSpawners();
        Assert.Contains("InstantiateDinos: Initial spawn created 0 dinos, will retry on next trigger.", Game.Warnings);

        Meadow.Lay();
        InstantiateDinos.TriggerInitialSpawnForActiveSpawners();
        // The second trigger must add nothing: the list stays at 4, not 8.
        InstantiateDinos.TriggerInitialSpawnForActiveSpawners();
        Assert.Equal((4, 4), (Level.dinoList.Count, Level.dinoCountScript!.thiscount));
        Assert.All(Level.dinoList, creature => Assert.InRange(creature.Position.Z, 30f, 50f));
    }

    /// <summary>
    /// Pro hunt makes even a peaceful template attack, under the sight rule. Time hunt keeps the
    /// template's temper, and single path mode calms an attacker.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.ProHunt, false, true, true)]
    [InlineData(PrefKeys.TimeHunt, true, true, false)]
    [InlineData(PrefKeys.TimeHunt, false, false, false)]
    [InlineData(PrefKeys.SinglePathMode, true, false, false)]
    public void TheHuntModeSetsTheTemper(string mode, bool templateAttacks, bool attacks, bool needsSight)
    {
        Meadow.Lay();
        PersistentPrefs.SetInt(mode, 1);
        Spawner(1).Dinos = [Template(new DinoBrain { attacksPlayer = templateAttacks })];
        Game.Step();

        DinoBrain brain = Assert.Single(Level.dinoList).Require<DinoBrain>();
        Assert.Equal((attacks, needsSight), (brain.attacksPlayer, brain.proximityAggroRequiresPlayerSight));
    }

    [Fact]
    public void ARingRejectsPointsThatSnapCloserToThePlayer()
    {
        // The meadow is a strip narrower than the ring. A point at (30, 0) would snap to about
        // (20, 0), only 20 units from the player, and has to be rejected.
        Meadow.Lay(point => point.Z is > -5f and < 45f && MathF.Abs(point.X) < 20f);
        PersistentPrefs.SetInt(PrefKeys.SinglePathMode, 1);
        (Level.SinglePath_Levels, Level.SinglePathPos) = ([Player], [Player]);
        Spawner(20).minDistanceFromSinglePathPlayerSpawn = 30f;

        InstantiateDinos.TriggerInitialSpawnForActiveSpawners();
        Assert.Equal(20, Level.dinoList.Count);
        Assert.All(Level.dinoList, creature => Assert.InRange(creature.Position.Length(), 30f, 41f));
    }

    [Fact]
    public void InTimeHuntEveryKillIsReplacedAndRaisesTheTarget()
    {
        Meadow.Lay();
        PersistentPrefs.SetInt(PrefKeys.TimeHunt, 1);
        PersistentPrefs.SetInt(PrefKeys.SinglePathMode, 1);
        Spawner(3);
        Game.Step();

        // The replacement comes with the kill itself, without a further step: three are alive
        // again, and the target goes from 3 to 4.
        Shoot(Level.dinoList[0].Require<DinoBrain>(), 100f);
        Assert.Equal(3, Level.dinoList.Count(creature => !creature.Require<CharacterDamage>().die));
        Assert.Equal(4, Level.dinoCountScript!.thiscount);
    }

    [Fact]
    public void AKindWithoutATemplateOnlyWarns()
    {
        Meadow.Lay();
        // The spawner holds only the fixture's template, so asking for another kind finds none.
        Spawner(3).dinoType = InstantiateDinos.DinoType.Wolf;
        Game.Step();

        Assert.Empty(Level.dinoList);
        Assert.Contains(Game.Warnings, warning => warning.Contains("template is missing"));
        // A replacement needs a template as well, so it reports failure and does not throw.
        Assert.False(InstantiateDinos.TrySpawnReplacementForTimeHunt(Level));
    }

    private static InstantiateDinos Spawner(int count) => Stage.Spawn("Spawner", Vector3.Forward * 40f)
        .Add(new InstantiateDinos { Dinos = [Template()], spawnCount = count, randomPointRange = 10f });
}
