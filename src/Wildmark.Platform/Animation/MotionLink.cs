namespace Wildmark.Platform.Animation;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
public sealed record MotionLink(string To, float BlendSeconds = 0.2f)
{
    /// <summary>The state it leads out of; when not given, any other state (or, with a trigger, any state at all).</summary>
    public string? From { get; init; }

    public Func<PoseAnimator, bool>? When { get; init; }

    /// <summary>A trigger that must be pending, and is used up by taking the link.</summary>
    public string? OnTrigger { get; init; }

    /// <summary>Whether the current state must have played to its end once.</summary>
    public bool AtEnd { get; init; }
}
