namespace Wildmark.Game.PinPull;

/// <summary>The flags by which the rules steer the animators of a puzzle.</summary>
public static class PuzzleMotions
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Win = "Win";
    public const string Attack = "Attack";
    public const string Death = "Death";

    /// <summary>The death of the target and its companion.</summary>
    public const string Dying = "Dying";
}
