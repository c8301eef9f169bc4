namespace Wildmark.Platform.Input;

/// <summary>One thing the player did. Positions and motion are in window pixels, y down.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Position = default, Vector2 Motion = default)
{
    public static InputEvent Press(Key key) => new(InputEventKind.Press, key);

    public static InputEvent Release(Key key) => new(InputEventKind.Release, key);

    public static InputEvent PointerMove(Vector2 position, Vector2 motion) => new(InputEventKind.PointerMove, Key.None, position, motion);

    /// <summary>Notches are positive away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, Motion: new Vector2(0f, notches));
}
