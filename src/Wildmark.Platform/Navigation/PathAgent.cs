using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Navigation;

/// <summary>
/// Walks its entity to a destination over the <see cref="WalkArea"/>, round obstacles and other agents. Like an animal it moves
/// the way it faces and slows down to turn. It goes on from wherever the game puts or turns the entity.
/// </summary>
public sealed partial class PathAgent : Component
{
    /// <summary>The corners still ahead, the next one last.</summary>
    private readonly List<Vector3> _corners = new(32);
    private Vector3 _destination;
    private float _plannedAt;
    private bool _isInPlanningQueue;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float TurnRate { get; set; } = 180f;

    /// <summary>It turns no faster than its <see cref="Speed"/> would take it round a circle of this radius; 0 is no limit.</summary>
    public float TurnRadius { get; set; }

    /// <summary>The room kept from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The room kept from obstacles, where there is a choice.</summary>
    public float Clearance { get; set; } = 0.5f;

    /// <summary>How far above the ground the entity is carried. A flyer plans round obstacles, but none stops it.</summary>
    public float Altitude { get; set; }

    /// <summary>The distance between the front and hind feet, over which the entity is pitched to the slope; 0 keeps it level.</summary>
    public float Stance { get; set; }

    /// <summary>How far below the water's surface the entity goes before it swims.</summary>
    public float Draught { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the agent slows down towards its destination rather than passing it at speed.</summary>
    public bool BrakesOnArrival { get; set; } = true;

    /// <summary>A halted agent comes to a stand but keeps its route.</summary>
    [RuntimeState]
    public bool IsHalted { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>True from <see cref="GoTo"/> until the route is known; meanwhile the agent keeps to its old one.</summary>
    public bool IsPlanning { get; private set; }

    /// <summary>The length of the route ahead; 0 without one.</summary>
    public float DistanceLeft
    {
        get
        {
            float length = 0f;
            for (int i = _corners.Count - 1; i >= 0; i--)
                length += (_corners[i] - (i == _corners.Count - 1 ? Entity.Position : _corners[i + 1])).Flat.Length();
            return length;
        }
    }

    /// <summary>Heads for the nearest walkable point that has room for the agent.</summary>
    public void GoTo(Vector3 destination) => SetOut(destination, isPursuing: false);

    public void DropRoute()
    {
        _corners.Clear();
        IsPlanning = false;
    }

    internal void Plan(RoutePlanner planner)
    {
        if (IsPlanning && IsRunning)
        {
            planner.Plan(_feet, _isPursuing ? ApproachToQuarry(planner.Grid) : _destination, Clearance, _corners);
            ExtendRouteOffGrid(planner.Grid);
        }

        (IsPlanning, _isInPlanningQueue) = (false, false);
        (_leastDistanceLeft, _plannedAt) = (DistanceLeft, Clock.Time);
    }

    protected override void OnEnable() => Engine.System<Crowd>().Add(this);

    protected override void OnDisable()
    {
        Engine.System<Crowd>().Remove(this);
        DropRoute();
        (Velocity, _pace) = (Vector3.Zero, 0f);
    }

    private void SetOut(Vector3 destination, bool isPursuing)
    {
        (_destination, _isPursuing, _secondsWithoutProgress) = (destination, isPursuing, 0f);
        RequestRoute();
    }

    private void RequestRoute()
    {
        if (!_isInPlanningQueue)
            Engine.System<Crowd>().RequestRoute(this);
        (IsPlanning, _isInPlanningQueue) = (true, true);
    }
}
