/*
 * Copies target poses into the goals of the PoseAnimator on the same entity. SetGoals asks the
 * subclass which hand to drive and which target to follow, and ikActive chooses full weight or
 * none.
 */
using Wildmark.Platform.Animation;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Pins one hand of an animated character, and its gaze, to target objects.</summary>
public abstract class HandControl : Component, IGoalSetter
{
    public bool ikActive;

    [MayBeUnset]
    public Entity? lookObj;

    protected abstract Entity? HandTarget { get; }

    public void SetGoals()
    {
        PoseAnimator animator = Entity.Require<PoseAnimator>();
        HandGoal hand = HandOf(animator);
        if (!ikActive)
        {
            (hand.PositionWeight, hand.RotationWeight, animator.Gaze.Weight) = (0f, 0f, 0f);
            return;
        }

        // An unset target skips only its own writes; the zero weights come from clearing ikActive.
        if (lookObj.IsSet())
            (animator.Gaze.Weight, animator.Gaze.Position) = (1f, lookObj.Position);
        if (HandTarget.IfSet() is { } target)
            (hand.PositionWeight, hand.RotationWeight, hand.Position, hand.Rotation) = (1f, 1f, target.Position, target.Rotation);
    }

    protected abstract HandGoal HandOf(PoseAnimator animator);
}
