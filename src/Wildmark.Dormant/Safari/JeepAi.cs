using Wildmark.Platform.Navigation;

namespace Wildmark.Dormant.Safari;

/// <summary>Drives the jeep from waypoint to waypoint, and halts it until it is sent on.</summary>
public sealed class JeepAi : Component
{
    private const float ArrivalDistance = 3f;
    private const float RestartSeconds = 1f;

    public List<Entity> points = [];

    /// <summary>The waypoint that the jeep sets out for next.</summary>
    public int destPoint;

    public int stoppingPoint;
    public bool continueAgain;

    /// <summary>Goes round and round without halting.</summary>
    public bool dontStop;

    private Routine? _restart;

    private PathAgent Agent => Entity.Require<PathAgent>();

    public void NextPoint(int point) => (stoppingPoint, Agent.IsHalted) = (point, false);

    /// <summary>Despite its name, this halts the jeep.</summary>
    public void Continue() => Agent.IsHalted = true;

    public void Set_WayPoint(Entity wayPoint) => points.AddRange(wayPoint.Children);

    public void UpdateDestPoint()
    {
        Log.Info($"{destPoint}");
        Agent.GoTo(points[destPoint].Position);
    }

    protected override void OnStart()
    {
        Agent.BrakesOnArrival = false;
        GotoNextPoint();
    }

    protected override void OnFrame()
    {
        if (Agent is { IsPlanning: false, DistanceLeft: < ArrivalDistance })
        {
            if (dontStop || destPoint != stoppingPoint)
                GotoNextPoint();
            else
                Agent.IsHalted = true;
        }

        if (continueAgain && _restart is not { IsRunning: true })
            _restart = CallAfter(RestartSeconds, () => Agent.IsHalted = continueAgain = false);
    }

    private void GotoNextPoint()
    {
        if (points.Count == 0)
            return;

        Agent.GoTo(points[destPoint].Position);
        destPoint = dontStop ? (destPoint + 1) % points.Count : Math.Min(destPoint + 1, points.Count - 1);
    }
}
