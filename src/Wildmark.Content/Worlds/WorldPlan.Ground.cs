/*
 * Shapes the valley's ground and answers questions about its height and slope. Shape computes the
 * height at a point from the lake, the clearings and the stands; Terrain samples it once into a
 * grid on first use. HeightAt, OnGround and NormalAt read that grid and not Shape, so they agree
 * with the terrain that shots and feet meet.
 */
using Wildmark.Platform.Physics;

namespace Wildmark.Content.Worlds;

public static partial class WorldPlan
{
    /// <summary>The terrain is a square of this many cells a side, centred on the origin.</summary>
    public const int Cells = 128;

    public const float CellSize = 3f;
    public const float HalfSize = Cells * CellSize / 2f;

    private const float MeadowHeight = 1.35f;
    private const float MeadowSlope = 0.042f;
    private const float LakeDepth = 0.95f;
    private const float RimHeight = 14f;
    private const float KnollHeight = 3f;
    private const float KnollRadius = 10f;

    public static Heightfield Terrain => Sampled.Value;

    /// <summary>
    /// A side of 128 cells has 129 corners, so samples run from -192 to 192. Lazy matters because
    /// Shape reads static fields set in another part of this class, and C# fixes no order between
    /// the initialisers of separate parts.
    /// </summary>
    private static Lazy<Heightfield> Sampled { get; } =
        new(() => new Heightfield(new Vector2(-HalfSize), CellSize, Cells + 1, Cells + 1, (x, z) => Shape(new Vector2(x, z))));

    public static float HeightAt(Vector2 point) => Terrain.HeightAt(point.X, point.Y);

    public static Vector3 OnGround(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    /// <summary>The way the ground faces, smoothed over a cell.</summary>
    public static Vector3 NormalAt(Vector2 point)
    {
        (Vector2 east, Vector2 north) = (Vector2.UnitX * CellSize, Vector2.UnitY * CellSize);
        // West minus east, so ground that climbs eastwards leans the normal west: a rise of 3 m
        // over the 6 m between the samples gives (-3, 6, 0) before scaling.
        float alongX = HeightAt(point - east) - HeightAt(point + east);
        float alongZ = HeightAt(point - north) - HeightAt(point + north);
        return new Vector3(alongX, 2f * CellSize, alongZ).Unit;
    }

    private static float Shape(Vector2 point)
    {
        float wild = DistanceIntoWild(point);
        float rim = Scalar.Smooth(-6f, 75f, wild) * RimHeight * (1f + 0.45f * Swell(point * 0.55f + new Vector2(90f, 40f)));
        // The clamp ends the meadow's steady climb 110 m from the lake, at 4.62 m above its start.
        float fromLake = Math.Clamp(Lake.DistanceTo(point), 0f, 110f);
        float swell = (0.9f * Swell(point) + 0.22f * Swell(point * 2.7f)) * Scalar.Lerp(0.5f, 1f, fromLake / 30f);
        float land = MeadowHeight + MeadowSlope * fromLake + swell + rim;
        foreach (Stand stand in Stands)
            land += KnollHeight * MathF.Exp(-Vector2.DistanceSquared(point, stand.Place) / (KnollRadius * KnollRadius));

        // The waves shift the shoreline in or out by up to about 6 m, so the lake is not a plain
        // circle.
        float shore = Lake.DistanceTo(point) + 6f * Swell(point * 1.5f + new Vector2(31f, 7f));
        return float.Lerp(WaterLevel - LakeDepth, land, Scalar.Smooth(-15f, 20f, shore));
    }

    /// <summary>Long crossing waves between about -1 and 1.</summary>
    private static float Swell(Vector2 point) =>
        0.55f * MathF.Sin(point.X * 0.071f + 1.4f * MathF.Sin(point.Y * 0.043f) + 0.8f)
        + 0.45f * MathF.Sin(point.Y * 0.083f + 1.2f * MathF.Sin(point.X * 0.037f + 2f));
}
