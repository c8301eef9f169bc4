/*
 * Ends each Advance: running setters update the goals, then head and arms reach for them.
 */
namespace Wildmark.Platform.Animation;

public sealed partial class PoseAnimator
{
    public HandGoal LeftHand { get; set; } = new();
    public HandGoal RightHand { get; set; } = new();
    public GazeGoal Gaze { get; set; } = new();

    private void ReachForGoals()
    {
        for (int i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is IGoalSetter setter and Component { IsRunning: true })
                setter.SetGoals();
        }

        // Each works from the bones' current placement, so ApplyTo must come first.
        Gaze.Apply();
        LeftHand.Apply();
        RightHand.Apply();
    }
}
