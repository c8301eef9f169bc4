using Wildmark.Platform.Input;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Turns the view with the look axes: the camera that it sits on pitches and the body yaws.</summary>
public sealed class MouseLook1 : Component
{
    private const float SteepestPitch = 90f;
    private const float WidestLimitedYaw = 270f;
    private const float StrongestAssist = 0.35f;
    private const float SlowestAssist = 0.01f;
    private const float Negligible = 0.0001f;

    /// <summary>Degrees for each unit of a look axis and each second of the physics step.</summary>
    public float mouseSensitivity = 100f;

    public float zoomSensitivityRatio = 0.5f;
    public Entity playerBody = null!;

    /// <summary>Freezes and levels the view.</summary>
    public bool lockRotation;

    /// <summary>The pitch; positive looks down.</summary>
    public float xRotation;

    /// <summary>The camera's own yaw, when the yaw is limited.</summary>
    public float yRotation;

    /// <summary>The camera turns within bounds and the body not at all.</summary>
    public bool limitYRotation;

    [RuntimeState]
    public bool isZoomSensitivityActive;

    public void SetZoomSensitivityActive(bool isZoomed) => isZoomSensitivityActive = isZoomed;

    /// <summary>Eases the view a part of the way towards a direction in the world.</summary>
    public void ApplyAssistedLookDirection(Vector3 desiredWorldDirection, float smoothSpeed)
    {
        Vector3 direction = desiredWorldDirection.Unit;
        if (lockRotation || desiredWorldDirection.LengthSquared() <= Negligible || direction.Flat.LengthSquared() <= Negligible)
            return;

        float blend = Math.Clamp(1f - MathF.Exp(-MathF.Max(smoothSpeed, SlowestAssist) * Clock.Delta), 0f, StrongestAssist);
        xRotation = Eased(xRotation, direction.Pitch);
        if (limitYRotation)
            yRotation = Eased(yRotation, MathF.Min(Scalar.Wrap(direction.Yaw, 360f), WidestLimitedYaw));
        else
            playerBody.Angles = new Vector3(0f, Eased(playerBody.Angles.Y, direction.Yaw), 0f);
        PoseCamera();

        float Eased(float from, float to) => from + blend * Scalar.AngleBetween(from, to);
    }

    protected override void OnFrame()
    {
        // Scaling by the physics step slows the look in slow motion and stops it in the pause, whatever the frame rate.
        float degreesPerUnit = mouseSensitivity * (isZoomSensitivityActive ? zoomSensitivityRatio : 1f) * Clock.PhysicsStep;
        float lookX = Controls.Axis(ControlNames.LookX) * degreesPerUnit;
        float lookY = Controls.Axis(ControlNames.LookY) * degreesPerUnit;
        xRotation = Math.Clamp(xRotation - lookY, -SteepestPitch, SteepestPitch);
        if (lockRotation)
            (xRotation, yRotation) = (0f, 0f);
        else if (limitYRotation)
            yRotation = Math.Clamp(yRotation + lookX, 0f, WidestLimitedYaw);
        else
            playerBody.Turn(Vector3.Up, lookX);
        PoseCamera();
    }

    private void PoseCamera() => Entity.LocalAngles = new Vector3(xRotation, limitYRotation ? yRotation : 0f, 0f);
}
