using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Game.Shooting;

public sealed class PlayerMotionTests : FiringRange
{
    private MouseLook1 Look => Rig.Camera.Entity.Require<MouseLook1>();

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void TheSameSweepOfTheMouseTurnsAsFarAtAnyFrameRate(int framesPerSecond)
    {
        Game.FrameSeconds = 1f / framesPerSecond;
        for (int frame = 0; frame < framesPerSecond; frame++)
            Game.MoveMouse(new Vector2(600f, 3000f) / framesPerSecond);
        Assert.Equal(60f, Rig.Root.Angles.Y, tolerance: 0.05f);
        Assert.Equal(90f, Look.xRotation);
    }

    [Fact]
    public void ALimitedOrLockedViewLeavesTheBodyAlone()
    {
        Look.limitYRotation = true;
        Game.MoveMouse(new Vector2(5000f, 100f));
        Assert.Equal((270f, 0f), (Look.yRotation, Rig.Root.Angles.Y));

        (Look.limitYRotation, Look.lockRotation) = (false, true);
        Game.MoveMouse(new Vector2(100f, 100f));
        Look.ApplyAssistedLookDirection(Vector3.Right, 50f);
        Assert.Equal(Vector3.Forward, Rig.Camera.Entity.Forward);
    }

    [Theory]
    [InlineData(Key.W, 0f, 5f)]
    [InlineData(Key.A, -5f, 0f)]
    [InlineData(Key.Shift, 0f, 10f)]
    public void KeysWalkAndRun(Key key, float x, float z)
    {
        RawInput.Submit(InputEvent.Press(key));
        Game.Step(60);
        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), Rig.Root.Position) < 0.1f, $"{Rig.Root.Position}");
    }

    [Fact]
    public void AJumpNeedsTheGroundAndReachesItsHeight()
    {
        Game.Tap(Key.Space);
        Game.Run(0.2f);
        Game.Tap(Key.Space);
        float highest = 0f;
        Game.RunUntil(() => (highest = MathF.Max(highest, Rig.Root.Position.Y)) > 0f && Rig.Root.Position.Y < 0.01f);
        Assert.Equal(Rig.Root.Require<PlayerMovement>().jumpHeight, highest, tolerance: 0.1f);
    }

    [Fact]
    public void SwayAndKickMoveOnlyTheRiflesCameraAndLeaveItsZoomAlone()
    {
        Camera rifleCamera = Gun.gunCamera!;
        float steady = rifleCamera.FieldOfView;
        WeaponFireEvents.RaiseShotFired();
        Game.Step();
        Assert.True(rifleCamera.FieldOfView < steady - 0.5f && rifleCamera.LensShift != Vector2.Zero);
        Assert.Equal((60f, Vector2.Zero), (Rig.Camera.FieldOfView, Rig.Camera.LensShift));

        rifleCamera.FieldOfView = 20f;
        Game.Run(1f);
        Assert.Equal(20f, rifleCamera.FieldOfView, tolerance: 0.01f);
    }
}
