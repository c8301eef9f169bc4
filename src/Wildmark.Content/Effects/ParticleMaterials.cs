using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Effects;

/// <summary>The soft white shapes that particles and trails are drawn with; their colour comes from the emitter.</summary>
public static class ParticleMaterials
{
    private static readonly Texture Dot = Round(64, (_, radius) => MathF.Pow(1f - Scalar.Smooth(0f, 1f, radius), 2f));

    /// <summary>A point of light: sparks, fireflies, flashes.</summary>
    public static Material Glow { get; } = new(Shading.Unlit) { Texture = Dot, Blending = Blending.Additive };

    /// <summary>A soft, lit speck: drops, grit, snow, pollen.</summary>
    public static Material Speck { get; } = Lit(Round(32, (_, radius) => 1f - Scalar.Smooth(0.35f, 1f, radius)));

    /// <summary>A ragged, lit cloud: smoke, dust, mist.</summary>
    public static Material Puff { get; } = Lit(Round(128, (uv, radius) =>
    {
        float billow = Noise.Fractal(uv * 4.5f, 4, seed: 5);
        return (1f - Scalar.Smooth(0.1f, 0.85f, radius + 0.15f * billow)) * (0.8f + 0.3f * billow);
    }));

    private static Material Lit(Texture texture) => new(Shading.Unlit) { Texture = texture, Blending = Blending.Alpha, SceneLight = 0.8f };

    private static Texture Round(int size, Func<Vector2, float, float> opacityAt) =>
        Texture.Shade(size, size, uv => Color.White.WithAlpha(opacityAt(uv, Vector2.Distance(uv, new Vector2(0.5f)) * 2f)));
}
