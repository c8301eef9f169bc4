/*
 * Runs the bullet camera sequence in a hunt: the view follows a bullet along one rail, cuts to a
 * second rail around the creature in slow motion, then gives control back to the player. The
 * constructor builds the controller with one rail and cart for each part. Fire launches a bullet
 * at the creature and starts the sequence, and the tests then watch the clock's scale, the main
 * camera and whether the player is active.
 */
using Wildmark.Dormant.BulletCamera;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Cameras;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Dormant;

public sealed class BulletCameraTests : HuntFixture
{
    private readonly BulletTimeController _controller;
    private readonly DinoBrain _creature;

    public BulletCameraTests()
    {
        _creature = Creature(0f, 40f);
        // Without its brain the creature stays where it was placed, so the shot and the track
        // positions hold.
        _creature.Enabled = false;
        // Starts inactive so that the player's camera is the main one until the sequence switches
        // this one on.
        var brain = new Entity("Brain") { Active = false };
        brain.Add<Camera>().Entity.Add<ViewpointFollower>();
        Entity root = Stage.Spawn("Bullet time").Add(new TimeScaleController { slowTimeScale = 0.2f }).Entity;
        RailPathController beside = Track(new RailBulletPathController { mask = Layers.Creature });
        RailPathController around = Track(new RailEnemyPathController { excludedMasks = [Layers.Ground] });
        _controller = root.Add(new BulletTimeController
        {
            canvas = Stage.Spawn("Hud"),
            cameraBrain = Stage.ActiveScene.Add(brain),
            shootingController = Player,
            bulletTrackingSetup = [new() { minDistance = 10f, maxDistance = 100f, avaliableTrack = beside, avaliableDolly = Cart() }],
            enemyTrackingSetup = [new() { avaliableTrack = around, avaliableDolly = Cart() }],
        });
    }

    [Fact]
    public void TheCameraFollowsTheBulletCutsToTheKillInSlowMotionAndGivesPlayBack()
    {
        Bullet bullet = Fire();
        Game.Run(0.5f);
        Entity view = Camera.Main!.Entity;
        Assert.Equal((_controller.cameraBrain, false), (view, Player.Active));
        Assert.InRange(Vector3.Distance(view.Position, bullet.Entity.Position), 1f, 4f);
        Assert.InRange(view.Forward.AngleTo(bullet.Entity.Position - view.Position), 0f, 1f);

        // 0.2 is the slowTimeScale set in the constructor, so this waits for the cut to the
        // creature; the next line waits for the end.
        Game.RunUntil(() => Clock.Scale == 0.2f);
        Game.RunUntil(() => Player.Active);
        Game.Step();

        Assert.True(_creature.Entity.Require<CharacterDamage>().die);
        // The physics step has to return to its default together with the scale, or play would go
        // on with the wrong step.
        Assert.Equal((1f, Clock.DefaultPhysicsStep, Eye), (Clock.Scale, Clock.PhysicsStep, Camera.Main!.Entity));
        Assert.NotNull(Stage.FindNamed("Impact"));
        Assert.False(bullet.IsSet());
        // No cart made for the sequence may stay on the stage.
        Assert.Null(Stage.Find<RailCart>());
    }

    /// <summary>
    /// A rock at 20 is halfway to the creature at 40 and blocks the bullet's part, so nothing
    /// starts. One at (1.2, 41.2) is clear of the bullet's 1-unit box but inside the 4-unit box
    /// around the creature, so only the slow-motion part is dropped.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, false)]
    [InlineData(1.2f, 41.2f, true)]
    public void ARockInTheWayOfATrackCallsOffThatPartOfTheSequence(float x, float z, bool starts)
    {
        Game.ExpectError(starts ? "not free" : "Rock");
        Entity rock = Stage.Spawn("Rock", new Vector3(x, 0f, z));
        rock.Layer = Layers.Ground;
        rock.Add(new BoxHull { Size = new Vector3(0.5f) });

        Fire();
        Assert.Equal(starts, _controller.cameraBrain.Active);
        // The scale is checked on each step, since slow motion that came and went would be missed
        // by a check at the end.
        Game.Step(240, () => Assert.Equal(1f, Clock.Scale));
        Assert.True(Player.Active);
    }

    [Fact]
    public void DisablingTheControllerMidwayRestoresPlay()
    {
        Fire();
        // Stops in the middle of slow motion, when the clock, the player and the camera all have
        // something to restore.
        Game.RunUntil(() => Clock.Scale < 1f);

        _controller.Enabled = false;

        Assert.Equal((1f, true, false), (Clock.Scale, Player.Active, _controller.cameraBrain.Active));
    }

    private static RailPathController Track(RailPathController track)
    {
        var root = new Entity("Track");
        // A shallow arc beside the target, one to two units off and four long.
        track.path = root.Child("Path").Add(new Rail { Waypoints = [new(1f, 0f, -2f), new(2f, 0f, 0f), new(1f, 0f, 2f)] });
        // The box is the space that must be free. The enemy track's is larger, which lets a rock
        // block one track and not the other.
        track.boxCollider = root.Add(new BoxHull { Size = new Vector3(track is RailEnemyPathController ? 4f : 1f) });
        return root.Add(track);
    }

    private static CameraCartController Cart()
    {
        var root = new Entity("Cart");
        root.Add(new RailCart { Speed = 3f });
        root.Child("View").Add<Viewpoint>();
        return root.Add(new CameraCartController { followTarget = true });
    }

    private Bullet Fire()
    {
        Entity zone = _creature.Entity.GetInChildren<LocationDamage>()!.Entity;
        Bullet bullet = Stage.Spawn("Bullet").Add<Bullet>();
        bullet.Launch(40f, zone, zone.Position, 1000f);
        // The sequence needs a bullet already launched. The impact entity is not on the stage yet;
        // finding it there later shows that the hit was played out.
        _controller.StartSequence(bullet, zone.Position, new Entity("Impact"), Vector3.Up, null, false);
        return bullet;
    }
}
