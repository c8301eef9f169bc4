namespace Wildmark.Platform.UI;

/// <summary>
/// Takes the pointer over its entity's rectangle, so that nothing behind it is clicked or reached by a hotkey. Added as it
/// is, it only blocks; pictures and labels alone never do.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>False for a target that only listens in on what another target of its entity takes.</summary>
    protected internal virtual bool TakesPointer => true;

    /// <summary>Whether drags and the wheel that begin on this entity, or under it, come here.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on this entity without a drag in between.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The motion's y holds the notches, positive away from the player.</summary>
    protected internal virtual void OnWheel(PointerEvent pointer) { }

    /// <summary>Esc was pressed while this entity was <see cref="UiSystem.Selected"/>.</summary>
    protected internal virtual void OnCancel() { }
}
