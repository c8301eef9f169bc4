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

    /// <summary>Whether it takes the pointer at a point of the window within its entity's rectangle.</summary>
    protected internal virtual bool Reaches(Vector2 windowPoint) => true;

    protected internal virtual void OnHoverBegin(PointerEvent pointer) { }

    protected internal virtual void OnHoverEnd(PointerEvent pointer) { }

    protected internal virtual void OnPressBegin(PointerEvent pointer) { }

    protected internal virtual void OnPressEnd(PointerEvent pointer) { }

    /// <summary>Pressed and released on this entity without a drag in between.</summary>
    protected internal virtual void OnClicked(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDragMove(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The motion's y holds the notches, positive away from the player.</summary>
    protected internal virtual void OnWheel(PointerEvent pointer) { }

    /// <summary>Esc was pressed while this entity was <see cref="UiSystem.Selected"/>.</summary>
    protected internal virtual void OnBackKey() { }
}
