/*
 * Plays the intro flight, the jeep driver and the rifle mount in a headless game and checks where
 * entities end up and which flags remain. Each test builds its entities through Stage, lets
 * simulated time pass with Run or RunUntil, and then asserts. The jeep tests share a helper that
 * lays the ground and a route of four points. xUnit creates a new instance for each test, so the
 * game made in the field initialiser is fresh and Dispose ends it.
 */
using Wildmark.Dormant.Intro;
using Wildmark.Dormant.Safari;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Tweening;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Dormant;

public sealed class IntroAndSafariTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASkippedIntroRushesToTheCreatureThenPausesAndStartsThePropAndTheObjective()
    {
        // Starts inactive, so the later check on Active proves that the flight woke it.
        Entity creature = Stage.ActiveScene.Add(new Entity("Creature") { Active = false });
        PathTween jeep = Stage.Spawn("Jeep").Add(new PathTween { Waypoints = [Vector3.Zero, new(9f, 0f, 0f)], Duration = 1f });
        dummyMotion prop = Stage.Spawn("Prop").Add(new dummyMotion { Enabled = false, animComp = new PoseAnimator(), jeepPath = jeep });
        var objective = new TypeWriterEffect { Text = new Label(), fullText = "Run", dontStartDesc = true };
        // Nine nodes lie 20 units apart on Z, from 20 to 180. The creature belongs to index 6 (z =
        // 140) and the pause to index 7 (z = 160), so it must wake before the flight waits.
        CSCamLerp flight = Stage.Spawn("Camera").Add(new CSCamLerp
        {
            path = [.. Enumerable.Range(1, 9).Select(node => Stage.Spawn("Node", new Vector3(0f, 0f, node * 20f)))],
            speedValue = [.. Enumerable.Repeat(1f, 9)],
            skipSpeed = 20f,
            stopingNodes = [7],
            dinoInstNode = 6,
            levelDinos = [creature],
            dummyMotionRef = prop,
            typeWriterRef = Stage.Spawn("Objective").Add(objective),
        });

        flight.ForcedSkipped();
        _game.Run(0.6f);
        // Reaching the pause clears forcedSkip, so the skip does not carry on past it.
        Assert.Equal((true, true, false), (creature.Active, flight.nowWait, flight.forcedSkip));
        _game.Run(3f);
        // The wait is over but the prop is still off: it starts later in the flight, not when the
        // pause ends.
        Assert.Equal((false, false), (flight.nowWait, prop.Enabled));

        _game.RunUntil(() => flight.stop);
        Assert.Equal(("Run", true), (objective.Text.Text, prop.animComp!.IsOn("walk")));
        Assert.Equal(9f, jeep.Entity.Position.X, 0.01f);
    }

    [Fact]
    public void TheJeepHaltsBeforeItsStoppingPointUntilItIsSentOn()
    {
        JeepAi jeep = Jeep(dontStop: false);
        _game.Run(20f);
        // With stoppingPoint 2 the jeep rests near index 1, the point before it.
        Assert.InRange(Vector3.Distance(jeep.Entity.Position, jeep.points[1].Position), 0f, 3f);

        (jeep.continueAgain, jeep.stoppingPoint) = (true, 9);
        // The agent is still halted 0.9 seconds after being sent on, so setting continueAgain does
        // not release it at once.
        _game.Run(0.9f);
        Assert.True(jeep.Entity.Require<PathAgent>().IsHalted);
        _game.Run(20f);
        // Stopping point 9 is beyond the four points, so the jeep runs to the end of the route.
        Assert.InRange(Vector3.Distance(jeep.Entity.Position, jeep.points[^1].Position), 0f, 3f);
    }

    [Fact]
    public void AJeepThatDoesNotStopComesRoundAgain()
    {
        JeepAi jeep = Jeep(dontStop: true);

        // The order matters: passing the last point and then 0 and 1 shows that the route wraps
        // round.
        foreach (int point in (int[])[3, 0, 1])
            _game.RunUntil(() => Vector3.Distance(jeep.Entity.Position, jeep.points[point].Position) < 4f);
    }

    [Fact]
    public void TheRifleMountTakesItsStartAndTurnsBackOnce()
    {
        Entity start = Stage.Spawn("Start"), back = Stage.Spawn("Back"), mount = Stage.Spawn("Mount");
        (start.Angles, back.Angles) = (new Vector3(0f, 40f, 0f), new Vector3(0f, 180f, 0f));
        var setting = new JeepGunRotationSetting { rotatStart = [start], backrotation = back, playerWithGun = mount };
        playertoRotateAgain relay = mount.Add(new playertoRotateAgain { gunRotationRef = mount.Add(setting) });
        _game.Run(0.5f);
        Assert.Equal(40f, mount.Angles.Y, 0.1f);

        relay.Now = true;
        _game.Run(5f);

        // The request flag is cleared once the turn is made, which is why the mount turns back
        // just once.
        Assert.False(setting.rotateBack);
        Assert.Equal(180f, mount.Angles.Y, 5f);
    }

    private static JeepAi Jeep(bool dontStop)
    {
        Meadow.Lay();
        var route = new Entity("Route");
        foreach (Vector3 point in (Vector3[])[new(0f, 0f, 20f), new(20f, 0f, 20f), new(40f, 0f, 20f), new(40f, 0f, 0f)])
            route.Child("Point", point);

        var jeep = new JeepAi { stoppingPoint = 2, dontStop = dontStop };
        // The route is handed over before the component joins an entity, and the PathAgent is
        // added ahead of the JeepAi that is driven through it.
        jeep.Set_WayPoint(route);
        return Stage.Spawn("Jeep").Add(new PathAgent { Speed = 6f }).Entity.Add(jeep);
    }
}
