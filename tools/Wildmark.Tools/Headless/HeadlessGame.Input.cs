/*
 * Turns keys, pointer moves and wheel turns into input events, which Send submits one at a time,
 * stepping the game after each so that a press and its release fall in different frames.
 */
using Wildmark.Platform.Input;

namespace Wildmark.Tools.Headless;

public sealed partial class HeadlessGame
{
    public void Hold(Key key) => Send(InputEvent.Press(key));

    public void Release(Key key) => Send(InputEvent.Release(key));

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>
    /// Works out the motion from the last position: from (10, 5) to (30, 5) it is (20, 0).
    /// </summary>
    public void MovePointerTo(Vector2 position) => Send(InputEvent.PointerMove(position, position - RawInput.PointerPosition));

    /// <summary>Moves a captured mouse, which has motion but stays in place.</summary>
    public void MoveMouse(Vector2 motion) => Send(InputEvent.PointerMove(RawInput.PointerPosition, motion));

    public void Scroll(float notches) => Send(InputEvent.Wheel(notches));

    public void ClickAt(Vector2 position)
    {
        MovePointerTo(position);
        Tap(Key.MouseLeft);
    }

    private void Send(InputEvent input)
    {
        RawInput.Submit(input);
        Step();
    }
}
