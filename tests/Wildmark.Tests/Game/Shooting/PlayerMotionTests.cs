/*
 * Checks how input moves the player: looking, walking, jumping, footsteps, the hands on a rifle
 * and the kick of its camera. Mouse and key input goes into the running game, and the results are
 * read from the rig's root, which carries the body's turn and position, and from its cameras. The
 * footstep and hand tests add entities of their own to the scene.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Player;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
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
        // Splits one sweep of 600 by 3000 counts evenly over a second's frames, so both rates
        // receive the same total.
        for (int frame = 0; frame < framesPerSecond; frame++)
            Game.MoveMouse(new Vector2(600f, 3000f) / framesPerSecond);
        // 600 counts give 42 degrees, or 0.07 a count. The much longer downward sweep runs into
        // the stop at 90.
        Assert.Equal(42f, Rig.Root.Angles.Y, tolerance: 0.05f);
        Assert.Equal(90f, Look.xRotation);
    }

    [Fact]
    public void ALimitedOrLockedViewLeavesTheBodyAlone()
    {
        Look.limitYRotation = true;
        Game.MoveMouse(new Vector2(5000f, 100f));
        // With the limit on, the view takes up the turn itself and stops at 270, while the body
        // keeps facing forward.
        Assert.Equal((270f, 0f), (Look.yRotation, Rig.Root.Angles.Y));

        (Look.limitYRotation, Look.lockRotation) = (false, true);
        Game.MoveMouse(new Vector2(100f, 100f));
        // The lock has to hold against the aim assist as well as the mouse.
        Look.ApplyAssistedLookDirection(Vector3.Right, 50f);
        Assert.Equal(Vector3.Forward, Rig.Camera.Entity.Forward);
    }

    /// <summary>
    /// Walking covers 5 units in the 60 frames and running 10. Two keys together give 5 / √2 = 3.54
    /// on each axis, so a diagonal is no faster, and Shift runs forward without W.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, Key.W)]
    [InlineData(-5f, 0f, Key.A)]
    [InlineData(3.54f, -3.54f, Key.S, Key.D)]
    [InlineData(0f, 10f, Key.Shift)]
    public void KeysWalkAndRun(float x, float z, params Key[] keys)
    {
        foreach (Key key in keys)
            RawInput.Submit(InputEvent.Press(key));
        Game.Step(60);
        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), Rig.Root.Position) < 0.1f, $"{Rig.Root.Position}");
    }

    [Fact]
    public void AFootstepSoundsAfterEachStrideOfAnUnbrokenWalk()
    {
        Entity audio = Stage.Spawn("Audio");
        SoundClip step = SoundRecorder.Level(1f);
        audio.Add(new AudioManager { defaultSfxSource = audio.Add<SoundSource>(), sfxLibrary = [new(SfxIds.GroundStep, [step])] });
        // Two walks of 0.3 seconds make no sound, although together they would last 0.6. Letting
        // go therefore drops the unfinished stride, and the unbroken second gives two steps.
        foreach ((float seconds, int steps) in ((float, int)[])[(0.3f, 0), (0.3f, 0), (1f, 2)])
        {
            Game.Hold(Key.W);
            Game.Run(seconds);
            Game.Release(Key.W);
            Assert.Equal(steps, Stage.FindAll<SoundSource>().Count(source => source.IsPlaying));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandReachesItsTargetOnlyWhileItsControlIsOn(bool right)
    {
        Entity shoulder = Stage.Spawn("Shoulder");
        Entity elbow = shoulder.Child("Elbow", new Vector3(0f, -0.2f, 0.2f));
        Entity hand = elbow.Child("Hand", new Vector3(0f, 0.2f, 0.2f));
        // The target is about 0.37 from the shoulder and the two bones together reach about 0.57,
        // so the hand can get there by bending the elbow.
        Entity target = Stage.Spawn("Target", new Vector3(0.3f, 0.1f, 0.2f));

        // Only the arm that the control drives has a hand, so pinning the other goal leaves it where it was.
        var animator = shoulder.Add(new PoseAnimator { Bones = [shoulder, elbow, hand] });
        if (right)
            animator.RightHand = new HandGoal { Hand = hand };
        else
            animator.LeftHand = new HandGoal { Hand = hand };
        HandControl control = right
            ? shoulder.Add(new IKControlRight { ikActive = true, rightHandObj = target })
            : shoulder.Add(new IKControlLeft { ikActive = true, leftHandObj = target });
        Game.Step(2);
        Assert.True(Vector3.Distance(target.Position, hand.Position) < 0.001f);

        control.ikActive = false;
        Game.Step();
        // With the control off, the hand is back at its rest pose, the sum of the two bone
        // offsets: (0, -0.2, 0.2) + (0, 0.2, 0.2).
        Assert.Equal(new Vector3(0f, 0f, 0.4f), hand.Position);
    }

    [Fact]
    public void AJumpNeedsTheGroundAndReachesItsHeight()
    {
        Game.Tap(Key.Space);
        Game.Run(0.2f);
        // This press comes in mid-air. If it counted, the peak would rise past the jump height
        // checked below.
        Game.Tap(Key.Space);
        float highest = 0f;
        // The condition also records the peak as it is polled each time, and ends the run once the
        // player has left the ground and come down again.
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

        // Sets a new zoom soon after the kick. A kick that put back the angle it started from
        // would overwrite the 20.
        rifleCamera.FieldOfView = 20f;
        Game.Run(1f);
        Assert.Equal(20f, rifleCamera.FieldOfView, tolerance: 0.01f);
    }
}
