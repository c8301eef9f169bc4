using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>Tiling grey patterns that give large surfaces a texture close up. Mid-grey changes nothing.</summary>
public static class Grains
{
    private const int Size = 256;

    public static Texture Turf { get; } = Grain(uv => 0.07f * Tiled(uv, 8, 3) + 0.08f * Tiled(uv, 64, 2));

    /// <summary>Ripples that the wind has left, and grit.</summary>
    public static Texture Sand { get; } = Grain(uv =>
    {
        float ripple = MathF.Sin(MathF.Tau * (uv.X * 9f + uv.Y * 5f) + 7f * Tiled(uv, 4, 2));
        float grit = Scalar.Smooth(0.55f, 0.7f, Tiled(uv, 44, 1));
        return 0.02f * ripple * Scalar.Smooth(-0.4f, 0.5f, Tiled(uv, 3, 1)) + 0.04f * Tiled(uv, 128, 1) - 0.05f * grit;
    });

    public static Texture Snow { get; } = Grain(uv => 0.035f * Tiled(uv, 6, 4) + 0.016f * Tiled(uv, 128, 1));

    /// <summary>Blotches, crossed by a few cracks.</summary>
    public static Texture Stone { get; } = Grain(uv =>
        0.1f * Tiled(uv, 5, 3) + 0.04f * Tiled(uv, 40, 2)
        - 0.03f * Scalar.Smooth(0.035f, 0f, MathF.Abs(Noise.Fractal(uv * 3f, 3, seed: 9, period: 3))));

    private static float Tiled(Vector2 uv, int period, int octaves) => Noise.Fractal(uv * period, octaves, seed: period, period);

    private static Texture Grain(Func<Vector2, float> offsetAt) =>
        Texture.Shade(Size, Size, uv => Color.White.Shaded(0.5f + offsetAt(uv)), repeats: true);
}
