namespace Wildmark.Platform.Navigation;

public sealed partial class PathAgent
{
    private const float ArrivalDistance = 0.3f;

    /// <summary>Stopping is quicker than setting off, by this factor.</summary>
    private const float BrakingFactor = 3f;

    /// <summary>The share of its speed that an agent keeps in the sharpest turn, so that it walks round rather than spins.</summary>
    private const float TurningPace = 0.3f;

    private const float YieldingPace = 0.12f;

    /// <summary>How long an agent tries without getting any nearer before it gives its route up.</summary>
    private const float PatienceSeconds = 3f;

    private const float ReplanningSeconds = 0.5f;

    /// <summary>How quickly pitch, and the height of a flyer, follow the ground, per second.</summary>
    private const float SettlingRate = 6f;

    private Vector3 _feet;
    private float _heading;
    private float _pitch;
    private float _pace;
    private float _blockedAt = float.NegativeInfinity;
    private float _leastDistanceLeft;
    private float _secondsWithoutProgress;

    private bool Flies => Altitude > 0f;
    private float Agility => TurnRadius > 0f ? MathF.Min(TurnRate, Speed / TurnRadius * Scalar.RadiansToDegrees) : TurnRate;
    private Vector3 Facing => Vector3.Forward.Rotated(Rotations.Euler(0f, _heading, 0f));

    internal void Locate(WalkGrid grid)
    {
        _feet = Entity.Position;
        bool isOnGrid = grid.IsWalkable(_feet);
        _isOffGrid = !isOnGrid && IgnoresGrid;
        if (!isOnGrid && !_isOffGrid && !Flies)
            grid.TryFindNearest(_feet, float.PositiveInfinity, out _feet);
        _heading = Entity.Forward.Yaw;
        (_swerve, _shove, _hindrance) = (Vector3.Zero, Vector3.Zero, 0f);
    }

    internal void Advance(WalkGrid grid, float seconds)
    {
        PassCorners(grid);
        float wantedPace = 0f;
        if (_corners.Count > 0 && !IsHalted)
        {
            if (!IgnoresGrid)
                SteerClearOfObstacles(grid);
            wantedPace = Steer(seconds);
            WatchProgress(seconds);
        }

        _pace = Scalar.MoveTowards(_pace, wantedPace, Acceleration * seconds * (wantedPace < _pace ? BrakingFactor : 1f));
        Vector3 facing = Facing;
        Vector3 step = Allowed(grid, (facing + _shove) * (_pace * seconds));
        Velocity = step / seconds;
        Place(grid, _feet + step, facing, seconds);
    }

    private void PassCorners(WalkGrid grid)
    {
        // A corner is cut once the next is in plain view, which also spares a fast agent from circling one it has missed.
        while (_corners.Count > 1 && DistanceTo(_corners[^1]) is var distance
            && (distance < grid.CellSize * 0.5f || (distance < Radius + Clearance + _pace && grid.IsClear(_feet, _corners[^2], Clearance))))
        {
            _corners.RemoveAt(_corners.Count - 1);
        }

        if (_corners.Count == 1 && DistanceTo(_corners[0]) < ArrivalDistance + _pace * Clock.Delta)
            _corners.Clear();
    }

    /// <summary>Turns towards the next corner and returns the pace that suits the turn and the way left.</summary>
    private float Steer(float seconds)
    {
        // Up against an obstacle, only the route knows the way out.
        Vector3 ahead = (_corners[^1] - _feet).Flat;
        float error = Scalar.AngleBetween(_heading, (Clock.Time < _blockedAt + ReplanningSeconds ? ahead : ahead.Unit + _swerve).Yaw);
        _heading += Math.Clamp(error * Scalar.Clamp01(SettlingRate * seconds), -Agility * seconds, Agility * seconds);

        (float sin, float cos) = MathF.SinCos(MathF.Abs(error) * Scalar.DegreesToRadians);
        float pace = Speed * MathF.Min(Scalar.Lerp(TurningPace, 1f, cos), Scalar.Lerp(1f, YieldingPace, _hindrance));
        if (!BrakesOnArrival)
            return MathF.Max(pace, Speed * (1f - TurningPace));

        // Any faster and the corner would lie inside the turning circle.
        float turningLimit = Agility * Scalar.DegreesToRadians * ahead.Length() / MathF.Max(0.01f, 2f * (cos < 0f ? 1f : sin));
        return MathF.Min(MathF.Min(pace, turningLimit), MathF.Sqrt(2f * Acceleration * DistanceLeft));
    }

    private void WatchProgress(float seconds)
    {
        float left = DistanceLeft;
        _secondsWithoutProgress += seconds;
        if (left < _leastDistanceLeft - ArrivalDistance)
            (_leastDistanceLeft, _secondsWithoutProgress) = (left, 0f);
        else if (_secondsWithoutProgress > PatienceSeconds + 180f / Agility)
            _corners.Clear();
    }

    /// <summary>The step itself or, against an obstacle, as much of it as runs along the obstacle.</summary>
    private Vector3 Allowed(WalkGrid grid, Vector3 step)
    {
        if (Flies || IgnoresGrid || grid.IsWalkable(_feet + step))
            return step;

        // Turning wide or giving way has put an obstacle between the agent and its next corner.
        _blockedAt = Clock.Time;
        if (_corners.Count > 0 && Clock.Time > _plannedAt + ReplanningSeconds)
            RequestRoute();

        foreach (Vector3 part in (ReadOnlySpan<Vector3>)[step with { X = 0f }, step with { Z = 0f }])
        {
            if (grid.IsWalkable(_feet + part))
                return part;
        }

        return Vector3.Zero;
    }

    private void Place(WalkGrid grid, Vector3 feet, Vector3 facing, float seconds)
    {
        Vector3 front = grid.Ground.Grounded(feet + facing * (Stance * 0.5f));
        Vector3 hind = grid.Ground.Grounded(feet - facing * (Stance * 0.5f));
        _pitch = Scalar.Lerp(_pitch, Stance > 0f ? (front - hind).Pitch : 0f, SettlingRate * seconds);
        float height = MathF.Max((front.Y + hind.Y) * 0.5f, grid.WaterLevel - Draught) + Altitude;

        // A flyer glides over the bumps, but starts out at its full height.
        if (Flies && Entity.Position.Y > height - Altitude * 0.5f)
            height = Scalar.Lerp(Entity.Position.Y, height, seconds);
        (Entity.Position, Entity.Rotation) = (feet with { Y = height }, Rotations.Euler(_pitch, _heading, 0f));
    }

    private float DistanceTo(Vector3 point) => (point - _feet).Flat.Length();
}
