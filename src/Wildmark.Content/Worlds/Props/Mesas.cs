using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Props;

/// <summary>Flat-topped towers of banded sandstone on a skirt of scree.</summary>
public static class Mesas
{
    private const float ScreeTop = 0.24f;

    /// <summary>From the top down: the radius and height of each ledge, as shares of the whole.</summary>
    private static readonly Vector2[] Profile =
    [
        new(0f, 1.01f), new(0.74f, 1f), new(0.8f, 0.97f), new(0.81f, 0.89f), new(0.77f, 0.87f), new(0.8f, 0.68f), new(0.88f, 0.65f),
        new(0.89f, 0.56f), new(0.86f, 0.54f), new(0.91f, 0.37f), new(0.98f, 0.34f), new(1f, ScreeTop), new(1.25f, 0.1f), new(1.7f, -0.16f),
    ];

    private static readonly Texture Strata = Texture.Shade(64, 256, uv =>
    {
        float band = Noise.Fractal(new Vector2(0f, uv.Y * 16f + 0.25f * Noise.At(uv * 4f, period: 4)), 3, seed: 4);
        Color rock = Color.Lerp(Color.Hex(0xA65A38), band > 0f ? Color.Hex(0xE0A672) : Color.Hex(0x8A4630), MathF.Abs(band) * 1.7f);
        return Color.Lerp(rock, Color.Hex(0xC98C50), Scalar.Smooth(ScreeTop + 0.1f, ScreeTop - 0.08f, uv.Y));
    }, repeats: true);

    public static Prop Butte(int seed) => Tower("Butte", 11f, 17f + 3f * seed, seed);

    public static Prop Spire(int seed) => Tower("Spire", 2.3f, 9f + 2f * seed, seed + 10);

    public static Prop Table(int seed) => Tower("Mesa", 30f + 28f * seed, 150f - 12f * seed, seed + 20) with { Corners = [], Shade = 0f };

    private static Prop Tower(string name, float radius, float height, int seed)
    {
        var material = new Material { Texture = Strata, DetailTexture = Grains.Stone, DetailSize = height * 0.5f };
        Mesh far = Carve(name, radius, height, seed, sides: 18);
        return new Prop(material, new InstanceLevel(Carve(name, radius, height, seed, sides: 54), height * 9f), new InstanceLevel(far))
        {
            Corners = [.. far.Positions.Where(point => point.Y > height * 0.9f || point.Y < height * 0.12f).Select(Tucked).Distinct()],
            Footprint = radius * 1.4f,
            Shade = radius * 1.8f,
        };

        // A convex collider cannot follow the skirt, so it keeps to the cliff.
        Vector3 Tucked(Vector3 point) => point.Y > height * 0.5f ? point : point.Flat * (point.Y > 0f ? 0.85f : 0.7f) + Vector3.Up * point.Y;
    }

    private static Mesh Carve(string name, float radius, float height, int seed, int sides)
    {
        var builder = new MeshBuilder();
        builder.Grid(sides, Profile.Length - 1, (side, row) =>
        {
            Vector2 heading = WorldPlan.Heading(-360f * (side % sides) / sides);
            Vector2 ledge = Profile[row];
            float flutes = MathF.Abs(Noise.At(new Vector3(heading * 3.6f, ledge.Y * 1.5f), seed)) * (ledge.Y >= ScreeTop ? 1f : 0.4f);
            Vector2 point = heading * radius * ledge.X * (0.92f + 0.26f * Noise.At(heading * 1.2f, seed) + 0.2f * flutes);
            var uv = new Vector2(3f * side / sides, Math.Clamp(ledge.Y, 0.02f, 0.98f));
            return new Vertex(new Vector3(point.X, ledge.Y * height, point.Y), default, uv, Color.White.Shaded(0.86f + 0.26f * flutes), default);
        });
        return builder.Build(name);
    }
}
