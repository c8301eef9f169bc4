namespace Wildmark.Platform.Navigation;

public sealed partial class PathAgent
{
    /// <summary>Agents begin to give way at this many times the distance at which they would touch.</summary>
    private const float NoticeFactor = 2f;

    private const float SwerveStrength = 1.6f;
    private const float LookAheadSeconds = 0.4f;

    /// <summary>The most that an agent is pushed aside, as a share of its own pace; so one that stands never slides.</summary>
    private const float ShoveShare = 0.25f;

    private Vector3 _swerve;
    private Vector3 _shove;

    /// <summary>From 0 with a free way ahead to 1 with something right in it.</summary>
    private float _hindrance;

    internal float WestEdge => _feet.X - Radius * NoticeFactor;
    internal float EastEdge => _feet.X + Radius * NoticeFactor;

    internal static void Introduce(PathAgent first, PathAgent second)
    {
        Vector3 between = (second._feet - first._feet).Flat;
        float touching = first.Radius + second.Radius;
        float distance = between.Length();
        if (distance >= touching * NoticeFactor || MathF.Abs(first.Altitude - second.Altitude) > touching)
            return;

        Vector3 direction = distance > 0f ? between / distance : Vector3.Right;
        first.GiveWay(second, direction, distance / touching);
        second.GiveWay(first, -direction, distance / touching);
    }

    private static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0f, -direction.X);

    /// <summary>Feels ahead on both sides, since wide turns and giving way take an agent off the route that was planned clear.</summary>
    private void SteerClearOfObstacles(WalkGrid grid)
    {
        Vector3 facing = Facing;
        Vector3 ahead = _feet + facing * MathF.Min(Clearance + _pace * LookAheadSeconds, DistanceTo(_corners[^1]));
        float urgency = 1f - grid.ClearanceAt(ahead) / Clearance;
        if (urgency <= 0f)
            return;

        Vector3 right = RightOf(facing);
        float roomToTheRight = grid.ClearanceAt(ahead + right * Clearance) - grid.ClearanceAt(ahead - right * Clearance);
        _swerve = _swerve * (1f - urgency) + right * (Math.Clamp(roomToTheRight / Clearance, -1f, 1f) * urgency * SwerveStrength);
        _hindrance = MathF.Max(_hindrance, urgency * 0.5f);
    }

    /// <summary>Bears away from another agent, which at a <paramref name="spacing"/> of 1 is just touching.</summary>
    private void GiveWay(PathAgent other, Vector3 towardsOther, float spacing)
    {
        if (_corners.Count == 0)
            return;

        Vector3 course = (_corners[^1] - _feet).Flat.Unit;
        Vector3 right = RightOf(course);
        float urgency = Scalar.InverseLerp(NoticeFactor, 1f, spacing);
        float inTheWay = Scalar.Clamp01(Vector3.Dot(course, towardsOther));

        // Those on the move all keep to their right, which turns a crossing into a roundabout.
        Vector3 aside = other._pace == 0f && Vector3.Dot(right, towardsOther) > 0f ? -right : right;
        _swerve += (aside * SwerveStrength - towardsOther * urgency) * (urgency * inTheWay);
        _hindrance = MathF.Max(_hindrance, urgency * Vector3.Dot(Facing, towardsOther));
        if (spacing < 1f)
        {
            _swerve -= towardsOther * (1f - spacing) * SwerveStrength;
            _shove = (_shove - towardsOther).Unit * ShoveShare * Scalar.InverseLerp(1f, 0.7f, spacing);
        }
    }
}
