/*
 * Checks what a shot does once it leaves the rifle: damage over distance, what it passes through,
 * scatter, surface effects and kills. Tests put a dummy or a wall in front of the shooter, call
 * Fire, and read hit points or count the effects on show. Effects come from the shared GunVfxPool,
 * which takes them back after a while, so the time run between shot and check decides what is
 * seen.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Game.Shooting;

public sealed class ShotTests : FiringRange
{
    /// <summary>
    /// The distance is given in multiples of the rifle's range: full damage up to 1, 60 percent at
    /// 1.5 and none at 2.05.
    /// </summary>
    [Theory]
    [InlineData(Starter, 0.5f, 1f)]
    [InlineData(Starter, 1f, 1f)]
    [InlineData(Starter, 1.5f, 0.6f)]
    [InlineData(Starter, 2.05f, 0f)]
    [InlineData(Shotgun, 1.5f, 0.6f)]
    public void DamageFallsOffBeyondTheRange(string rifle, float ranges, float share)
    {
        Gun1 gun = Equip(rifle);
        CharacterDamage dummy = Dummy(gun.range * ranges);
        Fire();
        // The dummy starts with 1000 hit points, so what is missing is the damage. The shotgun's
        // eight pellets together do the damage of one shot, not eight times as much.
        Assert.Equal(gun.damage * share, 1000f - dummy.hitPoints, tolerance: 0.1f);
        Assert.Equal(gun.IsShotgunType ? 8 : 1, Shown("Tracer"));
    }

    [Fact]
    public void TheStarterHitsAHeadAtSixtyMetresThroughInvisibleBounds()
    {
        Entity fence = Stage.Spawn("Fence", new Vector3(0f, 2f, 5f));
        fence.Layer = Layers.Bounds;
        fence.Add(new BoxHull { Size = new Vector3(4f, 4f, 1f) });
        CharacterDamage dummy = Dummy(60f, radius: 0.2f);
        for (int shot = 0; shot < 10; shot++)
        {
            Fire();
            // The pause lets the rifle be ready again, so that all ten pulls become shots.
            Game.Run(2f);
        }

        // Exact, so a single miss or a shot stopped by the fence fails the test.
        Assert.Equal(1000f - 10f * Gun.damage, dummy.hitPoints);
    }

    [Fact]
    public void ShotsScatterUpToTheSpreadOnEachAxis()
    {
        Vector3[] directions = [.. Enumerable.Range(0, 300).Select(_ => Ballistics.Scatter(Rig.Camera.Entity, 1.5f).Direction)];
        // The upper bound allows for rounding above a spread of 1.5. The lower one makes sure that
        // 300 shots come near the edge, on each axis by itself.
        Assert.InRange(directions.Max(direction => MathF.Abs(direction.Yaw)), 1.4f, 1.501f);
        Assert.InRange(directions.Max(direction => MathF.Abs(direction.Pitch)), 1.4f, 1.501f);
    }

    [Theory]
    [InlineData("Dust", true)]
    [InlineData("Splash", false)]
    [InlineData("Blood", false)]
    public void EachSurfaceShowsItsOwnEffect(string effect, bool atOnce)
    {
        Entity target = effect == "Blood" ? Dummy(20f).Entity : Stage.Spawn("Wall", new Vector3(0f, 1.7f, 20f)).Add<BoxHull>().Entity;
        if (effect == "Splash")
            target.Layer = Layers.Water;

        Fire();
        // Dust shows in the frame of the shot, while splash and blood come later but within the
        // next 0.2 seconds.
        Assert.Equal(atOnce ? 1 : 0, Shown(effect));
        Game.Run(0.2f);
        Assert.Equal(effect, Assert.Single(GunVfxPool.Instance.ActiveInstances).Entity.Name);
        Game.Run(2.1f);
        Assert.Empty(GunVfxPool.Instance.ActiveInstances);
    }

    [Fact]
    public void HeadshotBurstsShareACooldownAndNeedALivingTarget()
    {
        Gun1 gun = Equip(Starter);
        // Ten shots a second keep the rifle's own rate out of the way, so the pauses below test
        // the cooldown alone.
        gun.fireRate = 10f;
        Dummy(30f, health: gun.damage * 3f, isHead: true);
        // Shots fall at 0, 0.5, 1.1 and 2.2 seconds. The second is too soon for a burst, the third
        // gets one and uses up the last of the health, and the fourth meets a dead target.
        foreach ((float pause, int bursts) in ((float, int)[])[(0.5f, 1), (0.6f, 1), (1.1f, 2), (0f, 2)])
        {
            Fire();
            Assert.Equal(bursts, Shown("Headshot"));
            Game.Run(pause);
        }
    }

    [Fact]
    public void AGlowingRifleRemovesItsKillAtOnce()
    {
        (Gun.Entity.Active, Rig.BonusRifle.Active) = (false, true);
        CharacterDamage dummy = Dummy(30f, health: 100f);
        Fire();
        Game.Run(0.4f);
        Assert.True(dummy.IsDestroyed);
    }

    [Fact]
    public void ThePoolKeepsOnlySoManySparesAndDestroysStrangers()
    {
        var template = new Entity("Spark");
        Entity[] sparks = [.. Enumerable.Range(0, 30).Select(_ => GunVfxPool.Spawn(template, Vector3.One, Quaternion.Identity)!)];
        Entity stranger = Stage.Spawn("Stranger");
        GunVfxPool.ReleaseAllActive();
        GunVfxPool.Release(stranger);
        // Gives the destructions a frame to take effect before they are counted.
        Game.Step();
        // Of the 30 sparks handed back, 24 are kept as spares and 6 destroyed. The stranger did
        // not come from the pool and is destroyed as well.
        Assert.Equal((24, true), (sparks.Count(spark => spark.IsSet()), stranger.IsDestroyed));
        Assert.Contains(GunVfxPool.Spawn(template, default, Quaternion.Identity), sparks);
    }
}
