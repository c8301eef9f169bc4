using System.Runtime.InteropServices;

namespace Wildmark.Platform.Input;

/// <summary>The keyboard and the pointer in this frame. A tap shorter than a frame shows as both a press and a release.</summary>
public static class RawInput
{
    private static readonly List<InputEvent> Queued = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>This frame's events in order. Each carries the position that the pointer had at the time.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerMotion { get; private set; }
    public static float Wheel { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>Takes a press for the caller alone: to the rest of the game the key stays up until it is pressed again.</summary>
    public static void Consume(Key key)
    {
        Held.Remove(key);
        Pressed.Remove(key);
        Released.Remove(key);
    }

    /// <summary>The host's way in: the event is seen in the next frame.</summary>
    public static void Submit(InputEvent input) => Queued.Add(input);

    internal static void BeginFrame()
    {
        Current.Clear();
        Pressed.Clear();
        Released.Clear();
        (PointerMotion, Wheel) = (Vector2.Zero, 0f);
        foreach (InputEvent input in Queued)
        {
            Apply(input);
            Current.Add(input with { Position = PointerPosition });
        }

        Queued.Clear();
    }

    /// <summary>Forgets what is held and queued, since releases do not arrive while the window has no focus.</summary>
    internal static void ReleaseAll()
    {
        Held.Clear();
        Queued.Clear();
        Submit(new InputEvent(InputEventKind.Interruption));
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Press when Held.Add(input.Key):
                Pressed.Add(input.Key);
                break;
            case InputEventKind.Release when Held.Remove(input.Key):
                Released.Add(input.Key);
                break;
            case InputEventKind.PointerMove:
                PointerPosition = input.Position;
                PointerMotion += input.Motion;
                break;
            case InputEventKind.Wheel:
                Wheel += input.Motion.Y;
                break;
        }
    }
}
