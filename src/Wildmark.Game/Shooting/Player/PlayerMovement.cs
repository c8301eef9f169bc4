/*
 * Moves the body twice a frame, first across the ground from the controls, then up or down by a
 * speed kept between frames. The surface found at the feet before either move decides whether a
 * jump may start and which footstep sounds. The pause key and the lesson report come last and need
 * a GameManagerScript; movement goes on without one.
 */
using Wildmark.Game.Audio;
using Wildmark.Game.Flow;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Walks, runs, jumps and drops the player's body, and sounds its steps.</summary>
public sealed class PlayerMovement : Component
{
    private const float WalkSpeed = 5f;
    private const float RunSpeed = 10f;

    /// <summary>Presses a standing body down, so that it follows a slope downhill.</summary>
    private const float GroundedFallSpeed = -2f;

    public Walker controller = null!;
    public float gravity = -9.81f;
    public float jumpHeight = 3f;

    /// <summary>A point at the feet.</summary>
    public Entity groundCheck = null!;

    public float groundDistance = 0.4f;
    public LayerMask waterMask = Layers.Water;
    public LayerMask groundOnlyMask = Layers.Ground;

    /// <summary>Metres from one footstep to the next.</summary>
    public float stepDistance = 2.2f;

    public float minMoveInput = 0.1f;

    private float _verticalSpeed;
    private float _stepCycle;

    public enum WalkSurface
    {
        None,
        Ground,
        Water,
    }

    public bool IsGrounded { get; private set; }

    protected override void OnFrame()
    {
        WalkSurface surface = SurfaceUnderfoot();
        IsGrounded = surface != WalkSurface.None;
        bool isRunning = Controls.IsHeld(ControlNames.Run);
        // Holding run replaces the forward axis with 1, so the body runs ahead with no direction
        // key held, and pulling back has no effect.
        var input = new Vector2(Controls.Axis(ControlNames.Horizontal), isRunning ? 1f : Controls.Axis(ControlNames.Vertical));
        controller.Move((Entity.Right * input.X + Entity.Forward * input.Y) * (isRunning ? RunSpeed : WalkSpeed) * Clock.Delta);
        TryProgressFootsteps(input.Length(), surface);
        JumpAndFall();
        if (GameManagerScript.Instance.IfSet() is not { } game)
            return;

        if (Controls.WasPressed(ControlNames.Pause))
            game.Pause();
        game.lessons.IfSet()?.Moved(isRunning, input.Y > 0f);
    }

    /// <summary>Leaving the window mid-hunt pauses as the pause key does, so that the player comes back to the pause panel.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused && !GameManagerScript.IsGamePaused)
            GameManagerScript.Instance.IfSet()?.Pause();
    }

    /// <summary>
    /// Water is tested first, so a sphere that touches both layers counts as water.
    /// </summary>
    private WalkSurface SurfaceUnderfoot()
    {
        if (Collisions.AnyInSphere(groundCheck.Position, groundDistance, waterMask))
            return WalkSurface.Water;

        return Collisions.AnyInSphere(groundCheck.Position, groundDistance, groundOnlyMask) ? WalkSurface.Ground : WalkSurface.None;
    }

    private void JumpAndFall()
    {
        // The take-off speed follows from v² = 2gh: 3 at a gravity of -9.81 gives the root of
        // 58.86, about 7.67. With a positive jumpHeight, a positive gravity would make this NaN.
        if (IsGrounded && Controls.WasPressed(ControlNames.Jump))
            _verticalSpeed = MathF.Sqrt(jumpHeight * -2f * gravity);
        else if (IsGrounded && _verticalSpeed < 0f)
            _verticalSpeed = GroundedFallSpeed;

        _verticalSpeed += gravity * Clock.Delta;
        controller.Move(Vector3.Up * _verticalSpeed * Clock.Delta);
    }

    private void TryProgressFootsteps(float moveInput, WalkSurface surface)
    {
        // Standing still, leaving the ground or pausing drops the part-walked step, so the next
        // sound needs a full stepDistance.
        if (GameTime.IsStoppedOrPaused || surface == WalkSurface.None || moveInput < minMoveInput)
        {
            _stepCycle = 0f;
            return;
        }

        _stepCycle += controller.Velocity.Flat.Length() * Clock.Delta;
        if (_stepCycle < stepDistance)
            return;

        // Subtracting keeps the overshoot: 2.3 walked against 2.2 leaves 0.1 towards the next
        // step, whereas a reset would stretch the spacing on long frames.
        _stepCycle -= stepDistance;
        string sound = surface == WalkSurface.Water ? SfxIds.WaterStep : SfxIds.GroundStep;
        AudioManager.ResolveInstance()?.PlaySFXAtPosition(sound, usePitchVariance: true, groundCheck.Position);
    }
}
