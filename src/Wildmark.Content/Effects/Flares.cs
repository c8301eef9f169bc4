/*
 * Computes white textures pixel by pixel for unlit materials that ignore fog and blend by alpha.
 * Round turns each pixel into an angle and a distance from the middle, and each shape turns those
 * into an opacity; the tint comes from whoever draws the material.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Effects;

/// <summary>Bright shapes that cover what is behind them, so that they keep their colour against snow and sky.</summary>
internal static class Flares
{
    public static Material Spark { get; } =
        Round(64, (_, radius) => Color.White.WithAlpha(MathF.Pow(Scalar.Smooth(1f, 0.15f, radius), 1.5f)));

    /// <summary>
    /// The ninth power keeps the inside almost clear, about 0.003 at half the radius. The opacity
    /// reaches about 1 at 0.95 (0.63 × 1.6), and the last factor then takes it to 0 at the rim.
    /// </summary>
    public static Material Shock { get; } =
        Round(256, (_, radius) => Color.White.WithAlpha(MathF.Pow(radius, 9f) * 1.6f * Scalar.Smooth(1f, 0.95f, radius)));

    public static Material Flame { get; } = Round(128, (angle, radius) =>
    {
        // The sine of three times the angle is zero every 60 degrees, which gives six tongues.
        // Their reach runs from 0.36 between tongues to about 0.98 at 60 degrees, so none is cut
        // off by the texture's edge.
        float reach = 0.36f + 0.64f * MathF.Pow(1f - MathF.Abs(MathF.Sin(angle * 3f)), 2f) * (0.8f + 0.2f * MathF.Sin(angle * 2f));
        return Color.White.WithAlpha(Scalar.Clamp01((1f - radius / reach) * 2f));
    });

    private static Material Round(int pixels, Func<float, float, Color> colorAt) => new(Shading.Unlit)
    {
        Blending = Blending.Alpha,
        Fog = 0f,
        Texture = Texture.Shade(pixels, pixels, uv =>
        {
            // Moves the middle of the texture to zero and its edges to -1 and 1. The corners lie
            // beyond 1, so the radius is capped there.
            Vector2 at = uv * 2f - Vector2.One;
            return colorAt(MathF.Atan2(at.Y, at.X), MathF.Min(1f, at.Length()));
        }),
    };
}
