namespace Wildmark.Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    Press,
    Release,
    PointerMove,
    Wheel,

    /// <summary>The window was out of focus, so releases may have been missed.</summary>
    Interruption,
}
