/*
 * Covers older components for damage and scoring, key bindings and touch controls. Each test
 * starts its own game, because they need different set-ups: a bare fixture scene, a full hunt or a
 * chosen platform. The components are spawned into the running scene and then driven by direct
 * calls or by simulated keys and frames.
 */
using Wildmark.Dormant.Input;
using Wildmark.Dormant.Scoring;
using Wildmark.Game;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Dormant;

public sealed class OlderComponentTests
{
    [Theory]
    [InlineData(500f, 510)]
    [InlineData(620f, 1260)]
    [InlineData(1500.5f, 15100)]
    public void AKillLeavesABodyAndShowsItsScoreForThreeSeconds(float distance, int score)
    {
        using var game = HeadlessGame.Fixture(scene => scene.Add("Score").Add<ScoreManager>());
        // Never added to the scene here, so finding "Body" there later shows that the kill put it
        // there.
        var body = new Entity("Body");
        body.Child("Head").Add<SphereHull>().Entity.Add<PhysicsBody>();
        DamageManager target = Stage.Spawn("Target").Add(new DamageManager { deadbody = [body] });
        Entity head = target.Entity.Child("Head", Vector3.Up);

        // The first 60 does not kill and the second does, so the starting health is above 60 and
        // at most 120.
        Assert.False(target.ApplyDamage(60, Vector3.Zero, head, 1f));
        Assert.True(target.ApplyDamage(60, Vector3.Right * 5f, head, distance, suffix: 1));
        // A hit on a dead target still returns true, but its distance of 1 must not replace the
        // score already shown.
        Assert.True(target.ApplyDamage(60, Vector3.Zero, head, 1f, suffix: 0));
        game.Run(1f);

        // Distances are cut to whole metres: 1500.5 reads as 1500.
        Assert.Equal([$"SCORE {score}", $"BEST {(int)distance} M.", $"Head shot {(int)distance} M.\n+{score}"], game.Texts);
        Assert.True(Stage.FindNamed("Body")!.Children[0].Position.X > 3f);
        game.Run(2.5f);
        // After 3.5 seconds the head shot text has gone, and the score and the best distance stay.
        Assert.Equal(2, game.Texts.Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyThePlayersDeathEndsTheHunt(bool isPlayer)
    {
        using var game = new HeadlessGame();
        game.StartHunt(new HuntSetup());

        Stage.Spawn("Target").Add(new DamageManager { IsPlayer = isPlayer }).ApplyDamage(100, Vector3.Zero, null, 1f);
        game.Run(10f);

        // One comparison serves both cases: the player's death must reach the completion scene,
        // and another target's death must not.
        Assert.Equal(isPlayer, Stage.ActiveScene.Name == SceneNames.GameComplete);
    }

    [Theory]
    [InlineData(_InputKeyBoard.PressType.GetKey, 3, 3)]
    [InlineData(_InputKeyBoard.PressType.GetKeyDown, 1, 1)]
    [InlineData(_InputKeyBoard.PressType.GetKeyUp, 0, 1)]
    public void AKeyBindingFiresAtItsOwnMoment(_InputKeyBoard.PressType pressType, int whileHeld, int inAll)
    {
        using var game = HeadlessGame.Fixture();
        int calls = 0;
        Stage.Spawn("Keys").Add(new _InputKeyBoard { pressType = pressType, keyBoardGetKey = [new(Key.Space, () => calls++)] });

        // Hold advances a frame itself, which is why GetKey has fired 1 + 2 = 3 times after two
        // more steps.
        game.Hold(Key.Space);
        game.Step(2);
        Assert.Equal(whileHeld, calls);

        game.Release(Key.Space);
        game.Step(2);
        Assert.Equal(inAll, calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWebBuildForcesTouchControlsOn(bool isWebBuild)
    {
        using var game = new HeadlessGame(HeadlessOptions.Fixture() with
        {
            Configure = host => host.Provide(new PlatformKind(isWebBuild)),
        });
        // Registered before the rig is spawned, so it is already in place when the rig enters the
        // scene.
        WebGLTouchControlsBootstrap.Register();
        // Jump is disabled by the NotMobile condition, so the held key counts as Jump just where
        // touch controls have been forced on.
        var rig = new ControlRig { HidesWhenTouchIsUnused = true, DisabledWhen = { [ControlNames.Jump] = ControlConditions.NotMobile } };
        Stage.Spawn("Player").Add(rig).Entity.Add<PointerCapture>();

        game.Hold(Key.Space);

        Assert.Equal(isWebBuild, Controls.IsHeld(ControlNames.Jump));
    }
}
