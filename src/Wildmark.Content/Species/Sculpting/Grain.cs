namespace Wildmark.Content.Species.Sculpting;

/// <summary>How finely a figure is meshed: one step for most of it and a finer one around a focus, usually the head.</summary>
public sealed record Grain(float Step, float FineStep, Box Focus)
{
    public float StepAt(Vector3 point) => StepAway(Vector3.Distance(point, Vector3.Clamp(point, Focus.Min, Focus.Max)));

    /// <summary>The places of the grid's planes along one axis.</summary>
    internal float[] Planes(int axis, float from, float to)
    {
        List<float> planes = [from];
        while (planes[^1] < to)
            planes.Add(planes[^1] + StepAway(MathF.Abs(planes[^1] - Math.Clamp(planes[^1], Focus.Min[axis], Focus.Max[axis]))));
        return [.. planes];
    }

    private float StepAway(float fromFocus) => MathF.Min(Step, FineStep + fromFocus * 0.2f);
}
