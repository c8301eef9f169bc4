namespace Wildmark.Content.Species.Gaits;

/// <summary>Curves over a phase that runs from 0 to 1.</summary>
internal static class Rhythm
{
    /// <summary>One whole swing, from 0 up to 1, down to -1 and back.</summary>
    public static float Wave(float phase) => float.SinPi(phase * 2f);

    /// <summary>Eases up from 0 at the start to 1, holds, and eases back to 0 by the end.</summary>
    public static float Swell(float phase, float start, float full, float release, float end) =>
        Scalar.Smooth(start, full, phase) * Scalar.Smooth(end, release, phase);

    public static float Pulse(float phase, float start, float peak, float end) => Swell(phase, start, peak, peak, end);
}
