namespace Wildmark.Content.Worlds;

public static partial class WorldPlan
{
    private static readonly (Vector2 From, Vector2 To)[] Trails =
    [
        (new(-9f, -134f), new(4f, -78f)),
        (new(4f, -78f), new(40f, -22f)),
        (new(40f, -22f), new(76f, 40f)),
        (new(76f, 40f), new(136f, 36f)),
        (new(76f, 40f), new(84f, 104f)),
        (new(4f, -78f), new(-58f, -92f)),
        (new(4f, -78f), new(-42f, -18f)),
        (new(-42f, -18f), new(-78f, 42f)),
        (new(-78f, 42f), new(-134f, 52f)),
        (new(-78f, 42f), new(-84f, 102f)),
    ];

    /// <summary>Metres to the middle of the nearest of the game trails that wind between the clearings.</summary>
    public static float DistanceToTrail(Vector2 point)
    {
        point += 3.2f * new Vector2(MathF.Sin(point.Y * 0.13f), MathF.Sin(point.X * 0.11f + 1f));
        float nearest = float.MaxValue;
        foreach ((Vector2 from, Vector2 to) in Trails)
        {
            float along = Scalar.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)));
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>Metres to the nearest firing position.</summary>
    public static float DistanceToStand(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Stand stand in Stands)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, stand.Place));
        return MathF.Sqrt(nearest);
    }

    /// <summary>Whether a point lies in the wedge between some firing position and the middle of its hunting ground.</summary>
    public static bool IsInLineOfFire(Vector2 point, float reach = GroundDistance)
    {
        foreach (FiringPosition position in Surveyed.Value)
        {
            Vector2 offset = point - OnMap(position.Position);
            float ahead = Vector2.Dot(offset, Heading(position.Yaw));
            if (ahead > 0f && ahead < reach && ahead > offset.Length() * FireWedgeCosine)
                return true;
        }

        return false;
    }
}
