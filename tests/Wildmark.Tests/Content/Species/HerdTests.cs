/*
 * Plays the hunt with real species in real worlds and checks how herds and attackers move, keep
 * their distance, bite and use memory. Release sets the stage for each test: it places the player,
 * loads the world, spawns the creatures and returns their brains. The tests then provoke the
 * animals with shots or a neighbour's death and watch them over simulated time, through Observe
 * for herds and ProvokeUntilBitten for single attackers. Where the pro hunt matters, its
 * preference is set before Release.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Species;
using Wildmark.Content.Worlds;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Shooting;
using Wildmark.Game.State;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Content.Species;

/// <summary>The real species, in the real worlds.</summary>
public sealed class HerdTests : HuntFixture
{
    [Theory]
    [InlineData(18, SceneNames.JungleDay)]
    [InlineData(21, SceneNames.JungleSnow)]
    [InlineData(23, SceneNames.JungleNight)]
    [InlineData(28, SceneNames.JungleDesert)]
    public void AHerdUnderFireStaysInViewAndNeitherSlidesSticksNorPilesUp(int level, string world)
    {
        // Ten creatures observed once a second for 90 seconds give 900 samples, so at least 630
        // must be in view, and each of the three faults may turn up in 36 at most.
        List<DinoBrain> herd = Release(level, world, count: 10);
        List<(bool InView, bool Slides, bool Sticks, bool Piled)> samples = [];
        for (int second = 1; second <= 90; second++)
        {
            // Shots fall at 15, 30, 45, 60, 75 and 90 s, so the herd is seen both bolting and
            // calming down.
            if (second % 15 == 0)
                WeaponFireEvents.RaiseShotFired();
            Game.Run(1f);
            samples.AddRange(herd.Select(creature => Observe(creature, herd)));
        }

        Assert.InRange(samples.Count(sample => sample.InView), samples.Count * 0.7f, samples.Count);
        Assert.InRange(samples.Count(sample => sample.Slides), 0f, samples.Count * 0.04f);
        Assert.InRange(samples.Count(sample => sample.Sticks), 0f, samples.Count * 0.04f);
        Assert.InRange(samples.Count(sample => sample.Piled), 0f, samples.Count * 0.04f);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(17)]
    [InlineData(20)]
    public void InProHuntAnAttackerGetsUpTheKnollAndBitesFromJustOutOfReach(int level)
    {
        PersistentPrefs.SetInt(PrefKeys.ProHunt, 1);
        DinoBrain attacker = Release(level, SceneNames.JungleDay, count: 1)[0];
        ProvokeUntilBitten(attacker);

        Game.Run(0.5f);
        // The distance is measured between the two positions on the ground, so the reach of the
        // jaws is taken off to leave the gap in front of them.
        float jaws = CreatureRig.Build(LevelTrack.Level(level).Creature).JawReach;
        Assert.InRange((attacker.Entity.Position - Player.Position).Flat.Length() - jaws, 0.8f, 4f);
    }

    [Theory]
    [InlineData(12, SceneNames.JungleDay, false)]
    [InlineData(6, SceneNames.JungleSnow, false)]
    [InlineData(12, SceneNames.JungleNight, true)]
    [InlineData(2, SceneNames.JungleSnow, true)]
    [InlineData(20, SceneNames.JungleDesert, true)]
    public void NeitherTheForestsEdgeNorTheLakeKeepsAnAttackerOff(int level, string world, bool inLake)
    {
        PersistentPrefs.SetInt(PrefKeys.ProHunt, 1);
        DinoBrain attacker = Release(level, world, count: 1)[0];
        // Release has just put the player on the firing position, so this must be read after it
        // and before the player is moved.
        Vector2 stand = WorldPlan.OnMap(Player.Position);
        Clearing clearing = WorldPlan.Clearings.MinBy(clearing => clearing.DistanceTo(stand));
        // Goes from the centre of the nearest clearing through the firing position and on to the
        // fence, which stands FenceDistance beyond the clearing's radius.
        Vector2 edge = clearing.Center + Vector2.Normalize(stand - clearing.Center) * (clearing.Radius + WorldBodies.FenceDistance);
        Player.Position = WorldPlan.OnGround(inLake ? WorldPlan.Lake.Center : edge);

        ProvokeUntilBitten(attacker);
        Assert.True(attacker.Entity.Find("spine4")!.Position.Y > WorldPlan.WaterLevel, "A diver could not be shot.");

        // Once the player looks away, it makes its own way back.
        Eye.LookAt(Eye.Position + Vector3.Up + Vector3.Forward * 0.1f);
        // The predicate also checks the way there: between two looks the animal may move half a
        // metre at most, so it cannot jump back to walkable ground.
        Vector3 last = attacker.Entity.Position;
        Game.RunUntil(() =>
        {
            Assert.InRange(Vector3.Distance(last, attacker.Entity.Position), 0f, 0.5f);
            last = attacker.Entity.Position;
            return WalkArea.ActiveGrid!.IsWalkable(last) && DistanceOf(attacker) > attacker.minDistanceFromPlayer;
        });
    }

    [Fact]
    public void NoHunterChargesUntilTheOpeningTruceIsOver()
    {
        PersistentPrefs.SetInt(PrefKeys.ProHunt, 1);
        List<DinoBrain> pack = Release(8, SceneNames.JungleDay, count: 12);
        // Release has already run two frames by now, which the half second of tolerance below
        // makes up for.
        float start = Clock.Time;
        Game.RunUntil(() => pack.Exists(hunter => hunter.CurrentState == DinoBrain.DinoState.Chase), timeoutSeconds: 60f);
        Assert.True(Clock.Time - start > CreatureTemplate.OpeningTruceSeconds - 0.5f);
    }

    [Fact]
    public void AFrameWithAHerdInItAllocatesNothing()
    {
        Release(8, SceneNames.JungleDay, count: 30);
        Camera camera = Eye.Require<Camera>();
        WeaponFireEvents.RaiseShotFired();
        // Forty seconds let buffers fill and the truce and first reactions pass before anything is
        // measured.
        Game.Run(40f);

        // A buffer may still grow once in a while, which is why the quietest second is taken.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ =>
        {
            // This counter covers the current thread only, so allocations made on other threads do
            // not show up here.
            long before = GC.GetAllocatedBytesForCurrentThread();
            PlayerAimRaycastCache.Refresh(camera, 1000f);
            WeaponFireEvents.RaiseShotFired();
            Game.Run(1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    private List<DinoBrain> Release(int level, string world, int count)
    {
        LevelPlan plan = LevelTrack.Level(level);
        (Player.Position, Player.Rotation) = (plan.FiringPosition.Position, plan.FiringPosition.Rotation);
        Stage.Load(world, additive: true);
        var group = new Entity("Level");
        CreatureSpawners.Add(group, plan.Creature, plan.FiringPosition, () => count);
        Stage.ActiveScene.Add(group);
        // The spawners get two frames to bring out the creatures before they are looked for.
        Game.Step(2);
        List<DinoBrain> herd = Stage.FindAll<DinoBrain>();
        // FindAll searches the whole stage, so this also rules out creatures from elsewhere, and
        // callers may take the first as theirs.
        Assert.Equal(count, herd.Count);
        return herd;
    }

    private void ProvokeUntilBitten(DinoBrain attacker) => Game.RunUntil(() =>
    {
        // The provocation and the look are repeated at each check, so the attacker cannot calm
        // down and stays in the player's view until health is lost.
        attacker.OnNearbyDinoDeath();
        Eye.LookAt(attacker.Entity.Find("spine4")!.Position);
        return Manager.proHuntPlayerCurrentHealth < Manager.proHuntPlayerMaxHealth;
    }, timeoutSeconds: 60f);

    private (bool InView, bool Slides, bool Sticks, bool Piled) Observe(DinoBrain creature, List<DinoBrain> herd)
    {
        Entity body = creature.Entity;
        PathAgent agent = body.Require<PathAgent>();
        // Sliding is moving more than 25 degrees away from where the body faces, and sticking is
        // standing still without being halted. In a herd of one kind, two animals within a radius
        // of each other both count as piled, so 36 samples amount to 18 such pairs.
        return (
            DistanceOf(creature) < 80f && !Collisions.CastLine(Eye.Position, body.Find("spine4")!.Position, Layers.Scenery, out _),
            agent.Velocity.Length() > 0.5f && agent.Velocity.AngleTo(body.Forward.Flat) > 25f,
            agent.Velocity.Length() < 0.1f && !agent.IsHalted,
            herd.Exists(other => other != creature && Vector3.Distance(other.Entity.Position, body.Position) < agent.Radius));
    }
}
