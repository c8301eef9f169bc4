using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>A ring of hills or mountains round the valley, whose crest lies <paramref name="Radius"/> metres out.</summary>
/// <param name="Foot">The colour of its lower slopes.</param>
/// <param name="Top">The colour of its heights.</param>
/// <param name="Cliff">The colour of its steepest faces.</param>
public sealed record Ridge(float Radius, float Height, Color Foot, Color Top, Color Cliff)
{
    private const int Sectors = 8;
    private const int Columns = 40;
    private const int Rows = 14;
    private const float FootShare = 0.52f;
    private const float FootHeight = 6f;

    /// <summary>From 0, rolling hills, to 1, sharp peaks.</summary>
    public float Jaggedness { get; init; }

    /// <summary>The upward part of the normal below which a face shows bare.</summary>
    public float CliffBelow { get; init; } = 0.62f;

    /// <summary>In sectors, so that only those in view are drawn.</summary>
    public IEnumerable<Mesh> Build() => Enumerable.Range(0, Sectors).Select(sector =>
    {
        var builder = new MeshBuilder();
        builder.Grid(Columns, Rows, (column, row) =>
        {
            Vector2 heading = WorldPlan.Heading(360f * (sector * Columns + column) / (Sectors * Columns));
            return VertexAt(heading * Radius * float.Lerp(1.08f, FootShare, (float)row / Rows));
        });
        return builder.Build("Ridge");
    });

    private Vertex VertexAt(Vector2 point)
    {
        float step = Radius * 0.012f;
        float height = HeightAt(point);
        Vector3 normal = new Vector3(height - HeightAt(point + Vector2.UnitX * step), step, height - HeightAt(point + Vector2.UnitY * step)).Unit;
        Color color = Color.Lerp(Foot, Top, Scalar.Smooth(0.15f, 0.6f, height / Height + 0.2f * Noise.At(point / Radius * 14f)));
        color = Color.Lerp(color, Cliff, Scalar.Smooth(CliffBelow + 0.05f, CliffBelow - 0.05f, normal.Y));
        return new Vertex(new Vector3(point.X, height, point.Y), normal, default, color, default);
    }

    private float HeightAt(Vector2 point)
    {
        Vector2 place = point / Radius;
        int seed = (int)Radius;
        float rolling = 0.62f + 0.5f * Noise.Fractal(place * 3.1f, 4, seed);
        float peaks = 0f;
        for (int octave = 0; octave < 4; octave++)
            peaks += (1f - MathF.Abs(Noise.At(place * 2.6f * (1 << octave), seed + octave))) / (2 << octave);

        float rise = Scalar.Smooth(FootShare - 0.04f, 1.02f, place.Length());
        return FootHeight + Height * rise * float.Lerp(rolling, 0.2f + 1.25f * peaks * peaks, Jaggedness);
    }
}
