/*
 * Gives a cone on the skyline its shape, colours and lava through overrides of Landform. In all of
 * them uv.X runs once round the cone and uv.Y from the crater's rim at 0 to the foot at 1. PointAt
 * cuts the gullies and GlowAt fills them, both reading Gully, which keeps the lava in the beds.
 */
namespace Wildmark.Content.Worlds.Land;

/// <summary>The gullied cone beyond the lake, with lava running from its crater.</summary>
public sealed record Volcano() : Landform(Summit)
{
    private const float Summit = 470f;
    private const float BaseRadius = 700f;
    private const float CraterRadius = 58f;
    private const float MantleSize = 90f;
    private const int Gullies = 13;

    public static Vector3 Crater { get; } = new(210f, Summit, 1080f);

    protected override (int Sectors, int Columns, int Rows) MeshSize => (1, 80, 16);
    protected override (int Width, int Height) PictureSize => (768, 224);

    protected override Vector3 PointAt(Vector2 uv)
    {
        // Crowds the rows towards the rim: at uv.Y 0.5, down is only 0.325.
        float down = uv.Y * (0.3f + 0.7f * uv.Y);
        Vector2 heading = WorldPlan.Heading(-360f * uv.X);
        Vector2 point = heading * float.Lerp(CraterRadius, BaseRadius, down);
        // Beds lie where Gully crosses zero. The relief fades with down, so the foot ends exactly
        // at height 0.
        float relief = (MathF.Abs(Gully(uv)) - 0.25f) * (16f + 120f * down) + (Crests(point / 70f, 3, seed: 2) - 0.5f) * 20f;
        return Crater.Flat + new Vector3(point.X, Summit * MathF.Pow(1f - down, 2.1f) + relief * (1f - down), point.Y);
    }

    protected override Vector2 MantleAt(Vector2 uv, Vector3 point) => new Vector2(point.X, -point.Y) / MantleSize;

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        Vector2 place = WorldPlan.OnMap(point);
        float height = point.Y / Summit + 0.09f * Noise.Fractal(place / 60f, 3) + 0.25f * (0.72f - normal.Y);
        Color ash = Color.Lerp(Color.Hex(0x8C7668), Color.Hex(0x584850), Scalar.Smooth(0.6f, 1f, height));
        return Color.Lerp(Color.Hex(0x47763E).Shaded(1f + 0.14f * Noise.At(place / 7f)), ash, Scalar.Smooth(0.47f, 0.53f, height));
    }

    /// <summary>Lava follows the beds of the gullies, further down some than others.</summary>
    protected override Color GlowAt(Vector2 uv)
    {
        // Heat is 1 at the rim and, where the noise is 0, runs out at uv.Y 0.33.
        float heat = 1f - uv.Y / (0.33f + 0.26f * Noise.At(new Vector2(uv.X * 9f, 0f), seed: 6, period: 9));
        float stream = Scalar.Smooth(0.2f * heat + 0.05f, 0.1f * heat, MathF.Abs(Gully(uv))) * Scalar.Smooth(0f, 0.2f, heat);
        float glow = MathF.Max(stream, 0.55f * Scalar.Smooth(0.05f, 0f, uv.Y));
        return Color.Lerp(Color.Hex(0xFF3A10), Color.Hex(0xFFC040), heat * stream).WithAlpha(glow);
    }

    /// <summary>
    /// The period equals the gully count, so uv.X 0 and 1 join without a seam.
    /// </summary>
    private static float Gully(Vector2 uv) => Noise.Fractal(new Vector2(uv.X * Gullies, uv.Y * 2.2f), 3, seed: 3, period: Gullies);
}
