/*
 * Plays the frame's input events, in order, against the laid-out nodes. Dispatch first lets MoveTo
 * bring the hovered entity up to date, and then presses, releases, drags, wheel turns and keys act
 * on what is hovered, pressed, dragged or selected. Send carries each step to the running pointer
 * targets of one entity. Hit tests read the layout's node list, so it must have been refreshed
 * before, and clicks and hotkeys refresh it again.
 */
using Wildmark.Platform.Input;

namespace Wildmark.Platform.UI;

/// <summary>Turns the frame's raw input into pointer events and hotkey presses, and consumes what the interface took.</summary>
internal sealed class UiEvents(UiLayout layout)
{
    /// <summary>
    /// In canvas units, so the distance in pixels grows with the density: at 1.5 a drag starts
    /// beyond 12 pixels.
    /// </summary>
    private const float DragStartUnits = 8f;

    private Entity? _hovered;
    private Entity? _pressed;
    private Entity? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _pointer;

    public Entity? Selected { get; set; }

    public void Dispatch()
    {
        foreach (InputEvent input in RawInput.Events)
        {
            PointerEvent pointer = MoveTo(input.Position);
            switch (input)
            {
                case { Kind: InputEventKind.Press, Key: Key.MouseLeft }:
                    Press(pointer);
                    break;
                case { Kind: InputEventKind.Release, Key: Key.MouseLeft }:
                    Release(pointer);
                    break;
                case { Kind: InputEventKind.Press } when RawInput.WasPressed(input.Key):
                    PressKey(input.Key);
                    break;
                case { Kind: InputEventKind.PointerMove }:
                    Drag(pointer);
                    break;
                case { Kind: InputEventKind.Interruption }:
                    LetGo(pointer);
                    break;
                case { Kind: InputEventKind.Wheel }:
                    Send(DragTaker(_hovered), pointer with { Motion = input.Motion }, static (target, e) => target.OnWheel(e));
                    break;
            }
        }

        // Things also move under a pointer at rest.
        MoveTo(RawInput.PointerPosition);
    }

    /// <summary>
    /// Nodes run from back to front, so the search goes from the end and the first hit is the one
    /// on top.
    /// </summary>
    public Entity? TargetAt(Vector2 point)
    {
        ReadOnlySpan<UiNode> nodes = layout.Nodes;
        for (int i = nodes.Length - 1; i >= 0; i--)
        {
            if (nodes[i].Covers(point) && HasTarget(nodes[i].Entity, point))
                return nodes[i].Entity;
        }

        return null;
    }

    /// <summary>Whether a target of the entity takes the pointer at the point or, given none, takes drags.</summary>
    private static bool HasTarget(Entity entity, Vector2? point)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is PointerTarget { IsRunning: true, TakesPointer: true } target
                && (point is { } at ? target.Reaches(at) : target.TakesDrags))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The entity itself or its nearest ancestor that takes drags, so that a press on a button
    /// inside a draggable panel can still drag the panel.
    /// </summary>
    private static Entity? DragTaker(Entity? entity) => entity is null || HasTarget(entity, point: null) ? entity : DragTaker(entity.Parent);

    private static void Send(Entity? entity, PointerEvent pointer, Action<PointerTarget, PointerEvent> call)
    {
        // With a null entity the comparison is false and nothing is sent, so callers need no check
        // of their own.
        for (int i = 0; i < entity?.Components.Count; i++)
        {
            if (entity.Components[i] is PointerTarget { IsRunning: true } target)
                Guard.Run((call, target, pointer), static s => s.call(s.target, s.pointer), target.GetType().Name);
        }
    }

    private PointerEvent MoveTo(Vector2 position)
    {
        // The position stays in window pixels, while the motion is turned into canvas units.
        var pointer = new PointerEvent(position, (position - _pointer) / UiCanvas.Density);
        _pointer = position;
        // A captured pointer hovers over nothing, which also ends the hover of the entity that had
        // it.
        Entity? under = PointerCapture.IsCaptured ? null : TargetAt(position);
        if (under != _hovered)
        {
            Send(_hovered, pointer, static (target, e) => target.OnHoverEnd(e));
            Send(_hovered = under, pointer, static (target, e) => target.OnHoverBegin(e));
        }

        return pointer;
    }

    private void Press(PointerEvent pointer)
    {
        (_pressed, _pressedAt) = (_hovered, pointer.Position);
        // A press on something without a control, or on nothing, clears the selection.
        Selected = _pressed?.Get<Control>()?.Entity;
        // A press that hits no target is not consumed and stays available to other readers of the
        // input.
        if (_pressed is null)
            return;

        RawInput.Consume(Key.MouseLeft);
        Send(_pressed, pointer, static (target, e) => target.OnPressBegin(e));
    }

    private void Release(PointerEvent pointer)
    {
        // Read before LetGo clears the pressed entity. A click needs the release over the entity
        // that was pressed; after a drag has begun there is none left, so a drag does not end in a
        // click.
        Entity? clicked = _pressed == _hovered ? _pressed : null;
        LetGo(pointer);
        Send(clicked, pointer, static (target, e) => target.OnClicked(e));
        // The click may have changed the interface, and later events of the same frame must hit it
        // as it now stands.
        if (clicked is not null)
            layout.Refresh();
    }

    private void LetGo(PointerEvent pointer)
    {
        Send(_pressed, pointer, static (target, e) => target.OnPressEnd(e));
        Send(_dragged, pointer, static (target, e) => target.OnDragEnd(e));
        (_pressed, _dragged) = (null, null);
    }

    private void Drag(PointerEvent pointer)
    {
        // LetGo clears the pressed entity, so a drag begins once per press. If nothing up the tree
        // takes drags, the press lives on and can still become a click.
        if (Vector2.Distance(pointer.Position, _pressedAt) > DragStartUnits * UiCanvas.Density && DragTaker(_pressed) is { } taker)
        {
            LetGo(pointer);
            Send(_dragged = taker, pointer, static (target, e) => target.OnDragBegin(e));
        }

        // Also runs for the event that began the drag, so the target gets its first move at once.
        Send(_dragged, pointer, static (target, e) => target.OnDragMove(e));
    }

    private void PressKey(Key key)
    {
        if (ButtonFor(key) is { } button)
        {
            RawInput.Consume(key);
            Selected = button.Entity;
            Guard.Run(button, static pressed => pressed.Press());
            layout.Refresh();
        }
        else if (key == Key.Escape)
        {
            // Reached when no button answers to Escape; the selected entity then gets it as a back
            // key.
            Send(Selected, default, static (target, _) => target.OnBackKey());
        }
    }

    /// <summary>The top-most usable button for the key that nothing in front of it covers.</summary>
    private Button? ButtonFor(Key key)
    {
        ReadOnlySpan<UiNode> nodes = layout.Nodes;
        for (int i = nodes.Length - 1; i >= 0; i--)
        {
            Entity entity = nodes[i].Entity;
            // Tests the centre of the button's bounds. A hit on a child of the button counts as
            // the button, while a panel over the centre blocks the key.
            if (entity.Get<Button>() is { IsUsable: true } button && button.Answers(key)
                && TargetAt(nodes[i].Bounds.Centre)?.IsWithin(entity) == true)
            {
                return button;
            }
        }

        return null;
    }
}
