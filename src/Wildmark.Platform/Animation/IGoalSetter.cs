namespace Wildmark.Platform.Animation;

/// <summary>A component beside an animator that sets its hand and gaze goals, after each pose and before they are reached for.</summary>
public interface IGoalSetter
{
    void SetGoals();
}
