/*
 * Checks its bindings each frame and calls the action of those whose key matches the press type,
 * which is shared by the whole component.
 */
using Wildmark.Platform.Input;

namespace Wildmark.Dormant.Input;

/// <summary>Binds keys of the keyboard itself, past the control rig, to actions of the scene.</summary>
public sealed class _InputKeyBoard : Component
{
    public PressType pressType = PressType.GetKeyDown;
    public KeyCodeEvent[] keyBoardGetKey = [];

    public enum PressType
    {
        GetKey = 0,
        GetKeyDown = 1,
        GetKeyUp = 2,
    }

    public static bool KeyBoardIsPressed(PressType _pressType, Key keycode) => _pressType switch
    {
        PressType.GetKey => RawInput.IsHeld(keycode),
        PressType.GetKeyDown => RawInput.WasPressed(keycode),
        PressType.GetKeyUp => RawInput.WasReleased(keycode),
        _ => false,
    };

    protected override void OnFrame()
    {
        // Bindings run in array order and do not exclude each other, so two with the same key both
        // fire in one frame.
        foreach (KeyCodeEvent binding in keyBoardGetKey)
        {
            if (KeyBoardIsPressed(pressType, binding.keyCode))
                binding.function();
        }
    }

    public sealed record KeyCodeEvent(Key keyCode, Action function);
}
