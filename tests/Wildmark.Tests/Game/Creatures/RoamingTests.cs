/*
 * Checks how undisturbed creatures move and pause, and how shots, alarms, herds and flight change
 * that. The tests lay a meadow, place creatures around the player, step the game once so each
 * brain makes its first decision, then disturb it and time its state in game seconds. Sleeping
 * creatures serve where nothing but the disturbance should cause movement.
 */
using Wildmark.Game.Creatures;
using Wildmark.Game.Shooting;
using Wildmark.Platform.Animation;
using static Wildmark.Game.Creatures.DinoBrain;

namespace Wildmark.Tests.Game.Creatures;

public sealed class RoamingTests : HuntFixture
{
    /// <summary>
    /// The cases stand on the player, where no direction leads away, too near, too far (about 114
    /// units) and just behind, where the nearest edge of the band lies off the meadow.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 8f)]
    [InlineData(70f, 90f)]
    [InlineData(0f, -5f)]
    public void ACreatureOutsideTheBandRunsWellIntoItEvenWhenTheNearestEdgeLiesInAForest(float x, float z)
    {
        Meadow.Lay(point => point.Z > -8f);
        DinoBrain creature = Creature(x, z);

        Game.Step();
        Assert.Equal(DinoState.ReturnToBand, creature.CurrentState);
        Game.RunUntil(() => creature.CurrentState == DinoState.Wander);
        Assert.InRange(DistanceOf(creature), 24f, 76f);
    }

    /// <summary>
    /// A sleep chance of -1 rules sleep out. Eating then comes next for a herbivore, while other
    /// creatures pass on to idling.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, DinoState.Sleep, "isSleeping")]
    [InlineData(true, -1f, DinoState.Eat, "isEating")]
    [InlineData(false, -1f, DinoState.Idle, "isIdle")]
    public void OnArrivalItSleepsEatsOrIdlesInThatOrderAndRepeatsOnlyIdlingAtOnce(
        bool herbivore, float sleepChance, DinoState pause, string flag)
    {
        Meadow.Lay();
        var brain = new DinoBrain { herbivore = herbivore, sleepChance = sleepChance, eatChance = 1f, idleChance = 1f };
        DinoBrain creature = Creature(0f, 40f, brain);
        PoseAnimator animator = creature.Entity.Require<PoseAnimator>();

        Game.Step();
        Assert.Equal(pause, creature.CurrentState);
        Assert.True(animator.IsOn(flag));
        Game.RunUntil(() => creature.CurrentState == DinoState.Wander, 12.1f);
        Assert.False(animator.IsOn(flag));
        Game.Step();
        // With the same chances as before, sleep is followed by eating and eating by idling, since
        // neither is repeated at once. Idling may follow itself.
        Assert.Equal(pause == DinoState.Sleep ? DinoState.Eat : DinoState.Idle, creature.CurrentState);
    }

    /// <summary>
    /// A shot at 30 units scares for 3 s and one at 60 for 1.5 s, while at 61 it is not noticed at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(30f, 3f)]
    [InlineData(60f, 1.5f)]
    [InlineData(61f, 0f)]
    public void AShotScaresForLongerTheNearerItIs(float distance, float seconds)
    {
        Meadow.Lay();
        DinoBrain creature = Creature(0f, distance, Sleeper());
        Game.Step();

        float start = Clock.Time;
        WeaponFireEvents.RaiseShotFired();
        Game.RunUntil(() => creature.CurrentState != DinoState.Flee);
        Assert.Equal(seconds, Clock.Time - start, 0.05f);
        // The flight must gain at least 3 units per second: from 30 units, 3 s have to end at 39
        // or more.
        Assert.True(DistanceOf(creature) >= distance + seconds * 3f);
    }

    [Fact]
    public void AFlightIsOnlyEverLengthenedAndShowsAsRunning()
    {
        Meadow.Lay();
        DinoBrain creature = Creature(0f, 30f, Sleeper());
        Game.Step();

        creature.Flee(1f);
        creature.Flee(3f);
        // The shorter call must not cut the 3 s already granted. The flight still runs after 2.9 s
        // in all and is over by 3.1 s.
        creature.Flee(0.5f);
        Game.Run(1.5f);
        Assert.Equal(1f, creature.Entity.Require<PoseAnimator>().Value("Speed"), 0.05f);
        Game.Run(1.4f);
        Assert.Equal(DinoState.Flee, creature.CurrentState);
        Game.Run(0.2f);
        Assert.NotEqual(DinoState.Flee, creature.CurrentState);
    }

    [Fact]
    public void AnAlarmReachesEveryNeighbourAndIsPassedOnButNotAcrossAGap()
    {
        Meadow.Lay();
        // Neighbours stand 20 units apart, except for a gap of 30 before the last. The alarm fails
        // to cross 30 units yet reaches creatures 40 units from the one hit, so it must travel
        // from neighbour to neighbour.
        DinoBrain[] herd = [.. new[] { 0f, -20f, 20f, -40f, 40f, 70f }.Select(x => Creature(x, 30f, Sleeper()))];
        Game.Step();

        Shoot(herd[0], 10f);
        Assert.Equal([true, true, true, true, true, false], herd.Select(creature => creature.CurrentState == DinoState.Flee));
    }

    [Theory]
    [InlineData("Herbivorous", true)]
    [InlineData("Carnivorous", false)]
    public void AStrayIsDrawnTowardsItsOwnKindOnly(string neighbourTag, bool isDrawn)
    {
        Meadow.Lay();
        float alone = FirstStopOf(movesInPack: false);
        // Company 35 units away pulls the stop about 17 units towards it, roughly half way; a
        // neighbour of another kind makes no difference.
        Assert.Equal(isDrawn ? 17f : 0f, FirstStopOf(movesInPack: true) - alone, 1f);

        // Runs one stray beside a switched-off neighbour and returns where it halts. Both are
        // deactivated afterwards, so they cannot influence the next run.
        float FirstStopOf(bool movesInPack)
        {
            DinoBrain neighbour = Creature(35f, 50f, new DinoBrain { Enabled = false });
            neighbour.Entity.Tag = neighbourTag;
            var brain = new DinoBrain { movesInPack = movesInPack, walkSpeed = 8f, minWanderDelay = 99f, maxDistanceFromPlayer = 60f };
            DinoBrain stray = Creature(0f, 50f, brain);
            // The same random state before each run gives both strays the same draws, so the stops
            // differ only through the pull of the pack.
            Rng.Shared.State = 5;
            Game.Step(2);
            // With the brain off after its first choice, the stray walks to that destination and
            // cannot pick another.
            stray.Enabled = false;
            Game.Run(15f);
            (stray.Entity.Active, neighbour.Entity.Active) = (false, false);
            return stray.Entity.Position.X;
        }
    }

    [Fact]
    public void AFlyerNeverLandsUntilItIsKilledAndItsFallWaitsOutAPause()
    {
        Meadow.Lay(height: (_, _) => 2f);
        DinoBrain flyer = Creature(0f, 30f, new DinoBrain { isFlyingDino = true, attacksPlayer = true, idleChance = 1f });
        Game.Run(2f);
        // Even a direct request to idle is refused, and the flyer stays 6 units above ground laid
        // at height 2.
        flyer.ChangeToIdle();
        Assert.Equal(DinoState.Wander, flyer.CurrentState);
        Assert.Equal(8f, flyer.Entity.Position.Y, 0.01f);

        Shoot(flyer, 100f);
        Game.Run(0.6f);
        // Stops game time in mid-fall. A second of paused frames must leave the body near 6.5, and
        // it comes to rest only once time runs again.
        Clock.Scale = 0f;
        Game.Run(1f);
        Assert.Equal(6.5f, flyer.Entity.Position.Y, 0.15f);
        Clock.Scale = 1f;
        Game.Run(1f);
        Assert.Equal(2.2f, flyer.Entity.Position.Y, 0.001f);
    }

    private static DinoBrain Sleeper() => new() { sleepChance = 1f };
}
