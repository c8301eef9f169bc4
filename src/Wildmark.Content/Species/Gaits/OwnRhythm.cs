using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Gaits;

/// <summary>Puts an animal out of step with the rest of its herd, by the place where it first appears.</summary>
public sealed class OwnRhythm : Component
{
    protected override void OnCreate()
    {
        PoseAnimator animator = Entity.Require<PoseAnimator>();
        animator.Stagger = Noise.Hash((int)(Entity.Position.X * 100f), (int)(Entity.Position.Z * 100f));
        foreach (string pastime in (ReadOnlySpan<string>)[Repertoire.Stand, Repertoire.Idle, Repertoire.Eat, Repertoire.Sleep])
            animator.SetSpeedOf(pastime, float.Lerp(0.85f, 1.15f, animator.Stagger));
    }
}
