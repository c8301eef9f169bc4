using static Wildmark.Content.Worlds.WorldPlan;

namespace Wildmark.Content.Worlds.Planting;

/// <summary>The parts of the valley in which things are sown. A spacing is the mean distance between neighbours, in metres.</summary>
public static class Habitats
{
    private const float DryLand = WaterLevel + 0.3f;
    private const float ElbowRoom = 7f;
    private const float LongShadow = 62f;

    /// <summary>A belt of the wild, between two distances beyond the open land.</summary>
    public static Sites Wild(float spacing, float from, float to) => Scattered(spacing, point =>
        DistanceIntoWild(point) + 3f * Noise.At(point / 19f) is var depth
        && depth > from && depth < to && DistanceToStand(point) > ElbowRoom && DistanceToTrail(point) > 2.5f);

    /// <summary>Dry open land off the trails. With a <paramref name="share"/> below 1, only drifts of it.</summary>
    public static Sites Meadow(float spacing, float share = 1f, int drifts = 0) => Scattered(spacing, point =>
        DistanceIntoWild(point) < 12f && HeightAt(point) > DryLand && IsInDrift(point, share, drifts) && DistanceToTrail(point) > 1.5f);

    /// <summary>Open land, away from the firing positions and at least some metres down their lines of fire.</summary>
    public static Sites Cover(float spacing, float keepClear, float share = 1f) => Scattered(spacing, point =>
        DistanceIntoWild(point) < 0f && HeightAt(point) > DryLand && IsInDrift(point, share, seed: 0)
        && DistanceToStand(point) > 11f + keepClear / 7f && DistanceToTrail(point) > 3f && !IsInLineOfFire(point, keepClear));

    /// <summary>Stretches of the lake's bed and shores, between two heights over the water.</summary>
    public static Sites Shore(float spacing, float from, float to, float share = 1f, int drifts = 0) => Scattered(spacing, point =>
        Lake.DistanceTo(point) < 16f && HeightAt(point) - WaterLevel is var height
        && height > from && height < to && IsInDrift(point, share, drifts));

    /// <summary>Left and right of the view from each firing position in turn, to frame it.</summary>
    public static Sites Framing(int count, (float Min, float Max) distance, (float Min, float Max) angle) => rng =>
        FiringPositions.SelectMany((position, index) => Enumerable.Range(index, count).Select(turn =>
            OnMap(position.Position)
            + Heading(position.Yaw + rng.Range(angle.Min, angle.Max) * (turn % 2 * 2 - 1)) * rng.Range(distance.Min, distance.Max)))
            .Where(point => DistanceToTrail(point) > 1.6f);

    /// <summary>Keeps the sites from which a long shadow falls on the open land, or those from which it does not.</summary>
    public static Sites WhereShading(this Sites sites, bool shading, float sunBearing) => rng =>
        sites(rng).Where(point => DistanceIntoWild(point - Heading(sunBearing) * LongShadow) < -5f == shading);

    public static Sites At(params Vector2[] points) => _ => points;

    /// <summary>Evenly round the valley, far beyond its rim.</summary>
    public static Sites Horizon(int count, float nearest, float farthest) => rng =>
        Enumerable.Range(0, count).Select(i => Heading((i + rng.Range(0.2f, 0.8f)) * 360f / count) * rng.Range(nearest, farthest));

    private static bool IsInDrift(Vector2 point, float share, int seed) =>
        share >= 1f || 0.5f + 0.45f * Noise.At(point / 11f, seed + 40) + 0.2f * Noise.At(point / 2.3f, seed) < share;

    private static Sites Scattered(float spacing, Func<Vector2, bool> suits) => rng =>
    {
        int across = (int)(2f * HalfSize / spacing);
        return Enumerable.Range(0, across * across)
            .Select(cell => new Vector2(cell % across + rng.Value(), cell / across + rng.Value()) * spacing - new Vector2(HalfSize))
            .Where(suits);
    };
}
