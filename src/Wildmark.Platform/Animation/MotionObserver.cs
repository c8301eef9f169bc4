namespace Wildmark.Platform.Animation;

/// <summary>Hears when an animator enters and leaves a state. One instance serves every animator of the graph.</summary>
public abstract class MotionObserver
{
    protected internal virtual void OnEnter(PoseAnimator animator) { }

    protected internal virtual void OnLeave(PoseAnimator animator) { }
}
