using Wildmark.Content.Species.Painting;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>A figure in the making: its clay, the marks on its hide, the hard parts set into it and where it can be hit.</summary>
public sealed class Figure(Grain grain)
{
    /// <summary>How many steps of the grid away clay still shades the skin.</summary>
    private const float ShadeSteps = 7f;

    public Grain Grain { get; } = grain;
    public Clay Clay { get; } = new(grain.Step * ShadeSteps);
    public List<Mark> Marks { get; } = [];
    public List<Trimming> Trimmings { get; } = [];
    public List<Zone> Zones { get; } = [];

    /// <summary>The soft light on a place of the skin: below 1 in creases and underneath, above 1 on ridges and on top.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        float reach = Grain.StepAt(point) * ShadeSteps;
        float here = Clay.Distance(point);
        float open = 0f;
        foreach (float share in (ReadOnlySpan<float>)[0.2f, 0.5f, 1f])
            open += Scalar.Clamp01((Clay.Distance(point + normal * reach * share) - here) / (reach * share)) / 3f;

        // Where the skin falls away on all sides it is a ridge, and where it rises a groove.
        Quaternion frame = Rotations.Facing(normal);
        float span = reach * 0.3f;
        float bulge = 0f;
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down])
            bulge += (Clay.Distance(point + side.Rotated(frame) * span) - here) / span;
        return Scalar.Smooth(0.05f, 1f, open) + Math.Clamp(bulge * 0.9f - 0.12f, -0.4f, 0.1f) + normal.Y * 0.12f;
    }
}
