namespace Wildmark.Content.Species.Sculpting;

/// <summary>Lumps that make one form, and how that form meets the clay that is there already.</summary>
/// <param name="Blend">The width of the fillet where they meet.</param>
public sealed record Mass(float Blend, params Lump[] Lumps)
{
    /// <summary>Whether it takes clay away.</summary>
    public bool Carves { get; init; }

    /// <summary>A region that is sliced off this form alone, as a distance that is positive within the region.</summary>
    public Func<Vector3, float>? Cut { get; init; }

    public float CutRounding { get; init; }

    internal float Sliced(float distance, Vector3 point) => Cut is null ? distance : -SoftMin(-distance, -Cut(point), CutRounding);

    internal float Merge(float clay, float distance, Vector3 point) =>
        Carves ? -SoftMin(-clay, distance, Blend) : SoftMin(clay, Sliced(distance, point), Blend);

    private static float SoftMin(float a, float b, float width)
    {
        float overlap = width - MathF.Abs(a - b);
        float least = a < b ? a : b;
        return overlap > 0f ? least - overlap * overlap / (4f * width) : least;
    }
}
