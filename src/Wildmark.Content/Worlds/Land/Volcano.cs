using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>The gullied cone beyond the lake, with lava running from its crater.</summary>
public static class Volcano
{
    private const float Height = 400f;
    private const float BaseRadius = 620f;
    private const float CraterRadius = 52f;

    public static Vector2 Place { get; } = new(190f, 980f);
    public static Vector3 Crater => WorldPlan.OnGround(Place) + Vector3.Up * Height;

    public static Prop Cone(int seed)
    {
        var builder = new MeshBuilder();
        builder.Surface(96, 22, uv => Slope(uv.X, uv.Y * uv.Y, seed));
        builder.Rework(vertex =>
        {
            float height = vertex.Position.Y / Height + 0.12f * Gullies(vertex.Uv.X, vertex.Uv.Y, seed);
            Color ash = Color.Lerp(Color.Hex(0x7A665E), Color.Hex(0x4A4048), Scalar.Smooth(0.6f, 1f, height));
            return vertex with { Color = Color.Lerp(Color.Hex(0x3F6E3C), ash, Scalar.Smooth(0.38f, 0.56f, height)) };
        });
        var material = new Material { DetailTexture = Grains.Stone, DetailSize = 220f, Fog = 0.8f };
        return new Prop(material, new InstanceLevel(builder.Build("Volcano")));
    }

    /// <summary>The glowing streams on the cone of the same seed.</summary>
    public static Prop Lava(int seed)
    {
        const int Streams = 11;
        var builder = new MeshBuilder();
        var rng = new Rng(seed);
        for (int stream = 0; stream < Streams; stream++)
        {
            (float turn, float length) = ((stream + rng.Value()) / Streams, rng.Range(0.05f, 0.22f));
            builder.Grid(1, 14, (side, row) =>
            {
                float along = row / 14f;
                float wander = 0.022f * Noise.At(new Vector2(along * 4f, turn * 50f));
                Vector3 point = Slope(turn + wander + (side - 0.5f) * 0.02f * (1f - along) * (1f - 0.6f * along), along * length, seed);
                Color heat = Color.Lerp(new Color(1.6f, 0.85f, 0.25f), new Color(1f, 0.25f, 0.1f), along * 1.5f);
                return new Vertex(point + Vector3.Up * 5f, Vector3.Up, default, heat, default);
            });
        }

        return new Prop(new Material(Shading.Unlit) { Fog = 0.25f }, new InstanceLevel(builder.Build("Lava")));
    }

    private static Vector3 Slope(float turn, float down, int seed)
    {
        Vector2 point = WorldPlan.Heading(-360f * turn) * float.Lerp(CraterRadius, BaseRadius, down);
        float height = Height * MathF.Pow(1f - down, 1.9f) + Gullies(turn, down, seed) * (9f + 60f * down) * (1f - down);
        return new Vector3(point.X, height, point.Y);
    }

    private static float Gullies(float turn, float down, int seed) =>
        1f - 3f * MathF.Abs(Noise.Fractal(new Vector2(turn * 17f, down * 2f), 2, seed, period: 17));
}
