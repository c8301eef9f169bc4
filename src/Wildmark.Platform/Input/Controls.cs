using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Input;

/// <summary>The player's controls by name. They act only while a <see cref="ControlRig"/> is shown and the mouse is captured.</summary>
public static class Controls
{
    public static float Axis(string name) =>
        ControlRig.Active?.IsLive(name) == true && Engine.Host.Get<ControlBindings>().Axes.TryGetValue(name, out Func<float>? read)
            ? read()
            : 0f;

    public static bool IsHeld(string button) => ControlRig.Active?.StateOf(button).Held ?? false;

    public static bool WasPressed(string button) => ControlRig.Active?.StateOf(button).Pressed ?? false;

    public static bool WasReleased(string button) => ControlRig.Active?.StateOf(button).Released ?? false;
}
