namespace Wildmark.Content.Worlds.Land;

/// <summary>A ring of hills or mountains round the valley, whose crest lies <paramref name="Radius"/> metres out.</summary>
/// <param name="Foot">The colour of its lower slopes.</param>
/// <param name="Top">The colour of its heights.</param>
/// <param name="Cliff">The colour of its steepest faces.</param>
public sealed record Ridge(float Radius, float Height, Color Foot, Color Top, Color Cliff) : Landform(Height)
{
    private const float FootShare = 0.52f;
    private const float FootHeight = 6f;

    /// <summary>Times round, for the root of the radius: shapes on a further ridge look smaller, but can still be made out.</summary>
    private const float MantleRepeats = 2.1f;

    /// <summary>From 0, rolling hills, to 1, sharp peaks.</summary>
    public float Jaggedness { get; init; }

    /// <summary>The upward part of the normal below which a face shows bare.</summary>
    public float CliffBelow { get; init; } = 0.62f;

    /// <summary>Metres that tree tops stand out of the slopes.</summary>
    public float Forest { get; init; }

    protected override (int Sectors, int Columns, int Rows) MeshSize => (16, 24, 7);
    protected override (int Width, int Height) PictureSize => (3072, 112);

    protected override Vector3 PointAt(Vector2 uv)
    {
        Vector2 place = WorldPlan.Heading(360f * uv.X) * float.Lerp(1.04f, FootShare, uv.Y * (0.6f + 0.4f * uv.Y));
        float massif = 0.62f + 0.42f * Noise.Fractal(place * 2.3f, 2, (int)Radius);
        float peaks = massif * 0.35f + 0.85f * Crests(place * 2.1f, 6, (int)Radius) * (0.4f + massif * 0.8f);
        float relief = float.Lerp(massif, peaks, Jaggedness);
        float height = FootHeight + Height * Scalar.Smooth(FootShare - 0.12f, 1.02f, place.Length()) * relief;
        place *= Radius;
        return new Vector3(place.X, Forest > 0f ? height + Forest * MathF.Abs(Noise.At(place / 7f)) : height, place.Y);
    }

    protected override Vector2 MantleAt(Vector2 uv, Vector3 point) =>
        new Vector2(uv.X, -point.Y / (MathF.Tau * point.Flat.Length())) * MathF.Round(MantleRepeats * MathF.Sqrt(Radius));

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        float speckle = Noise.At(WorldPlan.OnMap(point) / Radius * 60f);
        Color color = Color.Lerp(Foot, Top, Scalar.Smooth(0.2f, 0.55f, point.Y / Height + 0.08f * speckle));
        return Color.Lerp(color, Cliff.Shaded(1f + 0.1f * speckle), Scalar.Smooth(CliffBelow + 0.06f, CliffBelow - 0.06f, normal.Y));
    }
}
