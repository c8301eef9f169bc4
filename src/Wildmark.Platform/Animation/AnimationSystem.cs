/*
 * Enabled animators add themselves here, and the animation phase advances each by the frame's
 * Clock.Delta.
 */
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Animation;

/// <summary>Advances every running animator once a frame.</summary>
internal sealed class AnimationSystem() : FrameSystem(FramePhase.Animation)
{
    public ActiveSet<PoseAnimator> Animators { get; } = new();

    protected internal override void Run()
    {
        // The static lambda gets its animator as an argument, capturing nothing.
        foreach (PoseAnimator animator in Animators)
            Guard.Run(animator, static animator => animator.Advance(Clock.Delta), nameof(PoseAnimator));
    }
}
