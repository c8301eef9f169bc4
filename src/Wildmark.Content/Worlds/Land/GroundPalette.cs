using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Land;

/// <summary>The colours of a world's ground, and how they lie on the valley.</summary>
/// <param name="Low">The meadow's colour in its hollows.</param>
/// <param name="High">The meadow's colour on its swells.</param>
/// <param name="Wild">The floor of the forest, or the scree under the cliffs.</param>
/// <param name="Grain">Laid over the ground close up; mid-grey changes nothing.</param>
public sealed record GroundPalette(Color Low, Color High, Color Wild, Color Trail, Color Shore, Color Rock, Texture Grain)
{
    /// <summary>Metres into the wild beyond which the ground is hidden, and not worth painting in detail.</summary>
    private const float DeepWild = 24f;

    /// <summary>What the ground under trees and round rocks is multiplied by.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8A9A98);

    /// <summary>From 0 to 1: how deep the lee sides of wind-blown drifts are shaded.</summary>
    public float Drifts { get; init; }

    /// <summary>The colour of whatever covers the soil, which grass takes on too.</summary>
    public Color GrowthAt(Vector2 point)
    {
        float swell = 0.75f * Noise.Fractal(point / 24f, 3, seed: 1) + 0.25f * Noise.At(point / 3.1f, seed: 2);
        Color meadow = Color.Lerp(Low, High, Scalar.Smooth(-0.5f, 0.5f, swell + 0.05f * (WorldPlan.HeightAt(point) - 3f)));
        return Color.Lerp(meadow, Wild, Scalar.Smooth(-4f, 14f, WorldPlan.DistanceIntoWild(point) + 6f * swell));
    }

    /// <summary>The ground's colour where props take a share of the sky from it.</summary>
    public Color ColorAt(Vector2 point, float shade)
    {
        if (WorldPlan.DistanceIntoWild(point) > DeepWild)
            return Color.Lerp(Wild, Wild * Shade, shade);

        Color color = SoilAt(point);
        return Color.Lerp(color, color * Shade, Drifts > 0f ? shade + Drifts * LeeAt(point) : shade);
    }

    /// <summary>Rises slowly across each drift and falls sharply at its crest.</summary>
    private static float LeeAt(Vector2 point)
    {
        float across = Scalar.Wrap(point.X * 0.11f + point.Y * 0.09f + 1.3f * Noise.Fractal(point / 13f, 2, seed: 8), 1f);
        return across * across * Scalar.Smooth(1f, 0.9f, across) * Scalar.Smooth(-0.6f, 0.5f, Noise.At(point / 9f, seed: 9));
    }

    private Color SoilAt(Vector2 point)
    {
        float ragged = Noise.Fractal(point / 2.2f, 2, seed: 3);
        float height = WorldPlan.HeightAt(point) - WorldPlan.WaterLevel;
        Color color = Color.Lerp(GrowthAt(point), Rock, Scalar.Smooth(0.945f, 0.9f, WorldPlan.NormalAt(point).Y + 0.015f * ragged));
        float trodden = Scalar.Smooth(1.9f, 0.7f, WorldPlan.DistanceToTrail(point) + 0.7f * ragged);
        color = Color.Lerp(color, Trail.Shaded(1f + 0.08f * ragged), trodden);
        Color wetShore = Shore.Shaded(Scalar.Lerp(0.72f, 1f, height * 5f + 0.4f));
        return Color.Lerp(color, wetShore, Scalar.Smooth(0.5f, 0.25f, height + 0.12f * ragged));
    }
}
