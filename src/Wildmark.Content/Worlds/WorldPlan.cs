namespace Wildmark.Content.Worlds;

/// <summary>
/// The valley that all four worlds dress in their own way: three clearings round a shallow lake, inside a rising rim.
/// Because they share it, a level's firing position works in any world. Points on the map are (x, z).
/// </summary>
public static partial class WorldPlan
{
    public const float WaterLevel = 0f;

    private const float StandInset = 9f;
    private const float FootClearance = 0.15f;
    private const float GroundDistance = 44f;
    private const float GroundRadius = 27f;
    private const float FireWedgeCosine = 0.87f;

    private static readonly Clearing South = new(new Vector2(0f, -72f), 60f);
    private static readonly Clearing West = new(new Vector2(-76f, 44f), 57f);
    private static readonly Clearing East = new(new Vector2(78f, 46f), 57f);

    private static readonly Stand[] Stands =
    [
        new("Lake View", South, 180f, 0f),
        new("West Lookout", West, 268f, -4f),
        new("Sunrise Knoll", East, 112f, 4f),
        new("Fern Bank", South, 232f, -6f),
        new("North Spur", West, 338f, 4f),
        new("Long Meadow", East, 160f, 6f),
        new("Old Trail", South, 130f, 4f),
        new("Low Saddle", West, 205f, -6f),
        new("High Seat", East, 18f, -4f),
        new("Boulder Rise", South, 278f, 8f),
        new("Far Corner", West, 302f, 0f),
        new("Eagle Rock", East, 64f, 0f),
    ];

    public static Clearing Lake { get; } = new(new Vector2(0f, 10f), 37f);

    /// <summary>The open land, with the lake's shores as the last entry.</summary>
    public static IReadOnlyList<Clearing> Clearings { get; } = [South, West, East, Lake with { Radius = 55f }];

    /// <summary>Ordered so that neighbours in the list overlook different clearings.</summary>
    public static IReadOnlyList<FiringPosition> FiringPositions => Surveyed.Value;

    private static Lazy<FiringPosition[]> Surveyed { get; } = new(() => [.. Stands.Select(Survey)]);

    /// <summary>The direction on the map for a yaw.</summary>
    public static Vector2 Heading(float yaw)
    {
        (float sin, float cos) = MathF.SinCos(yaw * Scalar.DegreesToRadians);
        return new Vector2(sin, cos);
    }

    public static Vector2 OnMap(Vector3 position) => new(position.X, position.Z);

    /// <summary>Metres into the wild beyond the open land; negative on it.</summary>
    public static float DistanceIntoWild(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < Clearings.Count; i++)
            nearest = MathF.Min(nearest, Clearings[i].DistanceTo(point));
        return nearest;
    }

    private static FiringPosition Survey(Stand stand)
    {
        float yaw = Scalar.Wrap(stand.Bearing + 180f + stand.Turn, 360f);
        Vector3 ground = OnGround(stand.Place + Heading(yaw) * GroundDistance);
        return new FiringPosition(stand.Name, OnGround(stand.Place) + Vector3.Up * FootClearance, yaw, ground, GroundRadius);
    }

    /// <summary>A knoll at a bearing from its clearing's centre, facing that centre but for a turn in degrees.</summary>
    private readonly record struct Stand(string Name, Clearing Clearing, float Bearing, float Turn)
    {
        public Vector2 Place { get; } = Clearing.PointAt(Bearing, Clearing.Radius - StandInset);
    }
}
