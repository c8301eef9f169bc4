/*
 * Drains SDL's event queue and turns each event into a call on Engine, the window or RawInput.
 * Keys and buttons go through KeyMap first, and pointer positions are scaled from window units to
 * pixels.
 */
using SDL;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using static SDL.SDL_EventType;

namespace Wildmark.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the game.</summary>
internal static class WindowEvents
{
    public static unsafe void Pump(GameWindow window)
    {
        SDL_Event happened;
        // Runs until the queue is empty, so events are handled in the order they arrived.
        while (SDL3.SDL_PollEvent(&happened))
            Handle(happened, window);
    }

    private static void Handle(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.RequestQuit();
                break;

            // The game counts as focused until it is told otherwise: without a window manager it may never be told anything.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Must stand before the general key case, which would otherwise take F11. A held F11
            // toggles once, since its repeats fail both guards.
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                Submit(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes in before the button, so that the press is preceded by the
                // place where it happened. The motion is zero because a click adds no movement.
                MovePointer(window, new Vector2(happened.button.x, happened.button.y), Vector2.Zero);
                Submit(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                SDL_MouseMotionEvent moved = happened.motion;
                MovePointer(window, new Vector2(moved.x, moved.y), new Vector2(moved.xrel, moved.yrel));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                RawInput.Submit(InputEvent.Wheel(happened.wheel.y));
                break;
        }
    }

    /// <summary>A captured mouse gives its own counts, which the display's density has no part in.</summary>
    private static void MovePointer(GameWindow window, Vector2 position, Vector2 motion)
    {
        // At a density of 2, position (100, 50) becomes (200, 100), and a motion of 3 becomes 6,
        // or stays 3 while the pointer is captured.
        float density = window.PixelDensity;
        RawInput.Submit(InputEvent.PointerMove(position * density, window.CapturesPointer ? motion : motion * density));
    }

    private static void Submit(Key key, bool down)
    {
        if (key != Key.None)
            RawInput.Submit(down ? InputEvent.Press(key) : InputEvent.Release(key));
    }
}
