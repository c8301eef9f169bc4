using Wildmark.Platform.Input;

namespace Wildmark.Platform.UI;

/// <summary>Acts on a click or on its hotkey. A hotkey also works while the mouse is captured.</summary>
public class Button : Control
{
    /// <summary>The listeners: add with <c>+=</c>, or assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Raised by a click while the button is not interactable, so that it can say why.</summary>
    public Action? Refused { get; set; }

    public Key[] Hotkeys { get; set; } = [];

    /// <summary>Does what a click does.</summary>
    public void Press()
    {
        if (IsUsable)
            Clicked?.Invoke();
        else if (IsRunning && !Interactable)
            Refused?.Invoke();
    }

    internal bool Answers(Key key) => Array.IndexOf(Hotkeys, key) >= 0;

    protected internal override void OnClicked(PointerEvent pointer) => Press();
}
