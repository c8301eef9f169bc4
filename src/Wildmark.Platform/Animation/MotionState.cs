namespace Wildmark.Platform.Animation;

/// <summary>A named state of a <see cref="MotionGraph"/>: one motion, or several that run in step and are mixed.</summary>
public sealed class MotionState(string name, params Motion[] motions)
{
    public string Name { get; } = name;
    public IReadOnlyList<Motion> Motions { get; } = motions;

    /// <summary>The parameter that picks among the motions: 0 is the first, 1.5 halfway between the second and third.</summary>
    public string? MixedBy { get; init; }

    /// <summary>The parameter that gives the cycles a second, in place of the motions' own length.</summary>
    public string? PacedBy { get; init; }

    /// <summary>Whether each animator enters it at its own <see cref="PoseAnimator.Stagger"/>, so that a crowd is not in step.</summary>
    public bool IsStaggered { get; init; }

    public IReadOnlyList<MotionObserver> Observers { get; init; } = [];
}
