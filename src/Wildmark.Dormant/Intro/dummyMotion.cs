using Wildmark.Platform.Animation;
using Wildmark.Platform.Tweening;

namespace Wildmark.Dormant.Intro;

/// <summary>Sets a prop walking and its jeep driving, each a while after it is first enabled.</summary>
public sealed class dummyMotion : Component
{
    public PoseAnimator animComp = null!;
    public float delayStart;
    public float delayJeepStart;
    public PathTween jeepPath = null!;

    protected override void OnStart()
    {
        CallAfter(delayStart, () => animComp.IfSet()?.Set("walk", true));
        CallAfter(delayJeepStart, () => jeepPath.IfSet()?.Tween.Play());
    }

    protected override void OnDisable() => CancelDelayedCalls();
}
