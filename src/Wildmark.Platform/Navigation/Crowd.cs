using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Navigation;

/// <summary>Each frame, plans a few of the routes asked for, finds who is near whom, and lets every agent take its step.</summary>
internal sealed class Crowd() : FrameSystem(FramePhase.Navigation)
{
    /// <summary>A whole herd asks for routes at the same shot; they are spread over the next frames.</summary>
    private const int PlansPerFrame = 3;

    private readonly List<PathAgent> _agents = [];
    private readonly Queue<PathAgent> _awaitingRoutes = new(64);
    private RoutePlanner? _planner;

    public void Add(PathAgent agent) => _agents.Add(agent);

    public void Remove(PathAgent agent) => _agents.Remove(agent);

    public void RequestRoute(PathAgent agent) => _awaitingRoutes.Enqueue(agent);

    protected internal override void Run()
    {
        if (WalkArea.ActiveGrid is not { } grid || Clock.Delta <= 0f)
            return;

        if (_planner?.Grid != grid)
            _planner = new RoutePlanner(grid);
        foreach (PathAgent agent in _agents)
            agent.Locate(grid);
        for (int plans = 0; plans < PlansPerFrame && _awaitingRoutes.TryDequeue(out PathAgent? agent); plans++)
            agent.Plan(_planner);

        SortWestToEast();
        IntroduceNeighbours();
        foreach (PathAgent agent in _agents)
            agent.Advance(grid, Clock.Delta);
    }

    /// <summary>An insertion sort, which takes linear time since the order hardly changes between frames.</summary>
    private void SortWestToEast()
    {
        for (int i = 1; i < _agents.Count; i++)
        {
            for (int j = i; j > 0 && _agents[j].WestEdge < _agents[j - 1].WestEdge; j--)
                (_agents[j], _agents[j - 1]) = (_agents[j - 1], _agents[j]);
        }
    }

    private void IntroduceNeighbours()
    {
        for (int i = 0; i < _agents.Count; i++)
        {
            for (int j = i + 1; j < _agents.Count && _agents[j].WestEdge < _agents[i].EastEdge; j++)
                PathAgent.Introduce(_agents[i], _agents[j]);
        }
    }
}
