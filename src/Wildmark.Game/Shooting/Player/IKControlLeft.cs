using Wildmark.Platform.Animation;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Pins a character's left hand to a target.</summary>
public sealed class IKControlLeft : HandControl
{
    [MayBeUnset]
    public Entity? leftHandObj;

    protected override Entity? HandTarget => leftHandObj;

    protected override HandGoal HandOf(PoseAnimator animator) => animator.LeftHand;
}
