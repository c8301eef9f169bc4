namespace Wildmark.Platform.Timing;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Moment moment, float duration = 0f, object? subject = null) => (Kind, Duration, Subject) = (moment, duration, subject);

    internal enum Moment
    {
        NextFrame,
        GameSeconds,
        RealSeconds,
        Condition,
        EndOfFrame,
        Steps,
    }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Moment.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.RealSeconds, seconds);

    /// <summary>Goes on at once if the condition holds, else in the first frame in which it does.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine and goes on when they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Moment.Steps, subject: steps);
}
