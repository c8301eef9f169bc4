using Wildmark.Platform.Animation;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Pins a character's right hand to a target.</summary>
public sealed class IKControlRight : HandControl
{
    [MayBeUnset]
    public Entity? rightHandObj;

    protected override Entity? HandTarget => rightHandObj;

    protected override HandGoal HandOf(PoseAnimator animator) => animator.RightHand;
}
