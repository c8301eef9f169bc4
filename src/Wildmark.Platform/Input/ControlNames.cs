namespace Wildmark.Platform.Input;

/// <summary>The axes and buttons that the game reads from <see cref="Controls"/>.</summary>
public static class ControlNames
{
    /// <summary>The mouse's motion in this frame, positive to the right. It adds up over frames, whatever their rate.</summary>
    public const string LookX = "Mouse X";

    /// <summary>As <see cref="LookX"/>, positive upwards.</summary>
    public const string LookY = "Mouse Y";

    public const string CycleRifle = "Mouse ScrollWheel";

    /// <summary>Wheel notches in this frame, positive for a stronger zoom.</summary>
    public const string ScopeZoom = "Scope Zoom";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire = "Fire1";
    public const string Zoom = "Zoom";
    public const string Jump = "Jump";
    public const string Run = "Run";
    public const string Pause = "Pause";
}
