using Wildmark.Platform.Input;

namespace Wildmark.Desktop.Services;

/// <summary>Mouse and keyboard bindings. Rifle cycling is left unbound: it would hand out rifles the player does not own.</summary>
public static class DesktopBindings
{
    /// <summary>Look-axis units for each count of mouse motion.</summary>
    public const float LookPerCount = 0.05f;

    public static ControlBindings Create() => new(
        Buttons: new()
        {
            [ControlNames.Fire] = [Key.MouseLeft],
            [ControlNames.Zoom] = [Key.MouseRight],
            [ControlNames.Jump] = [Key.Space],
            [ControlNames.Run] = [Key.Shift, Key.R],
            [ControlNames.Pause] = [Key.Escape, Key.P],
        },
        Axes: new()
        {
            [ControlNames.LookX] = () => RawInput.PointerMotion.X * LookPerCount,
            [ControlNames.LookY] = () => -RawInput.PointerMotion.Y * LookPerCount,
            [ControlNames.ScopeZoom] = () => RawInput.Wheel,
            [ControlNames.Horizontal] = () => Stick().X,
            [ControlNames.Vertical] = () => Stick().Y,
        });

    /// <summary>The walking keys as a round stick, so that walking on a diagonal is no faster.</summary>
    private static Vector2 Stick()
    {
        var keys = new Vector2(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
        return keys / MathF.Max(1f, keys.Length());
    }

    private static float Either(Key letter, Key arrow) => RawInput.IsHeld(letter) || RawInput.IsHeld(arrow) ? 1f : 0f;
}
