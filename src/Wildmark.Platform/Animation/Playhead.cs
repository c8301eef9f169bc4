namespace Wildmark.Platform.Animation;

/// <summary>How far an animator has got in a state, and how it is playing it.</summary>
internal struct Playhead(MotionState state)
{
    public float Cycles { get; set; }

    /// <inheritdoc cref="MotionState.MixedBy"/>
    public float Pick { get; set; }

    /// <summary>Cycles a second.</summary>
    public float Pace { get; set; }

    /// <summary>The pace that the picked motions' own lengths give.</summary>
    public readonly float OwnPace => 1f / float.Lerp(First.Seconds, Second.Seconds, Share);

    private readonly Motion First => state.Motions[(int)Pick];
    private readonly Motion Second => state.Motions[(int)MathF.Ceiling(Pick)];
    private readonly float Share => Pick - (int)Pick;

    public void Advance(float seconds, Pose rest, Pose spare, Pose into)
    {
        Cycles += seconds * Pace;
        Sample(First, rest, into);
        if (Share > 0f)
            into.Mix(into, Sample(Second, rest, spare), Share);
    }

    private readonly Pose Sample(Motion motion, Pose rest, Pose into)
    {
        into.CopyFrom(rest);
        motion.Shape(into, motion.Loops ? Cycles - MathF.Floor(Cycles) : Scalar.Clamp01(Cycles));
        return into;
    }
}
