namespace Wildmark.Platform.Timing;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>The most time one frame may count, so that the game does not race after a stall.</summary>
    public const float LongestFrame = 0.2f;

    private const int MostStepsPerFrame = 12;

    private static double _time;
    private static double _realTime;
    private static double _unsteppedTime;

    public static float Time => (float)_time;
    public static float RealTime => (float)_realTime;

    /// <summary>Game time since the last frame; inside a physics step, the length of that step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;
    public static float PhysicsStep { get; set => field = MathF.Max(0f, value); } = DefaultPhysicsStep;

    /// <summary>Begins a frame and returns the number of physics steps that are due in it.</summary>
    internal static int Advance(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0f, LongestFrame);
        Delta = TimeHold.IsAnyRunning ? 0f : RealDelta * Scale;
        _realTime += RealDelta;
        _time += Delta;
        if (PhysicsStep <= 0f || Delta <= 0f)
            return 0;

        _unsteppedTime += Delta;
        int due = (int)(_unsteppedTime / PhysicsStep);
        _unsteppedTime -= due * (double)PhysicsStep;
        return Math.Min(due, MostStepsPerFrame);
    }
}
