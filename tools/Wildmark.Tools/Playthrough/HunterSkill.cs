namespace Wildmark.Tools.Playthrough;

/// <summary>How well a <see cref="HunterBot"/> plays.</summary>
/// <param name="TurnDegreesPerSecond">The fastest that it swings the unzoomed view.</param>
/// <param name="AimSeconds">Real time from having a creature in the sights to the shot.</param>
/// <param name="AimErrorDegrees">The most that its aim is off at full zoom.</param>
/// <param name="HeadshotShare">The share of its shots that it aims at the head.</param>
public sealed record HunterSkill(float TurnDegreesPerSecond, float AimSeconds, float AimErrorDegrees, float HeadshotShare)
{
    public static HunterSkill Expert { get; } = new(360f, 0.25f, 0f, 1f);

    /// <summary>Slow and unsteady, like someone in their first hour. The levels are tuned so that this wins them.</summary>
    public static HunterSkill Novice { get; } = new(45f, 3.5f, 0.8f, 0.4f);
}
