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

    /// <summary>How open to the sky a place on the skin is, from 0 to 1.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        float reach = Grain.StepAt(point) * ShadeSteps;
        float here = Clay.Distance(point);
        float open = 0f;
        foreach (float share in (ReadOnlySpan<float>)[0.2f, 0.5f, 1f])
            open += Scalar.Clamp01((Clay.Distance(point + normal * reach * share) - here) / (reach * share)) / 3f;
        return Scalar.Smooth(0.05f, 1f, open);
    }
}
