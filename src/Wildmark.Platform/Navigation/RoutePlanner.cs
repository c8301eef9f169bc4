namespace Wildmark.Platform.Navigation;

/// <summary>Finds routes over one grid by A*, and straightens them into a few corners.</summary>
internal sealed class RoutePlanner(WalkGrid grid)
{
    /// <summary>Overrating the distance left searches far fewer cells, for routes that are hardly longer once straightened.</summary>
    private const float Eagerness = 1.5f;

    /// <summary>A gap that is too narrow is dear rather than shut, so that a large walker is never left without a route.</summary>
    private const float SqueezeCost = 6f;

    private readonly Visit[] _visits = new Visit[grid.Cells.Count];
    private readonly PriorityQueue<int, float> _frontier = new(1024);
    private readonly List<Vector3> _trail = new(512);
    private int _search;

    public WalkGrid Grid => grid;

    /// <summary>Lists the corners between the walkable points nearest to two places, the goal first and the next corner last.</summary>
    public void Plan(Vector3 from, Vector3 to, float clearance, List<Vector3> corners)
    {
        corners.Clear();
        if (!grid.TryFindNearest(from, float.PositiveInfinity, out Vector3 start))
            return;

        grid.TryFindNearest(to, float.PositiveInfinity, out Vector3 goal);
        goal = grid.WithRoom(goal, clearance);
        corners.Add(goal);
        if (grid.IsClear(start, goal, clearance))
            return;

        (int first, int last) = (grid.CellAt(start), grid.CellAt(goal));
        Search(first, last, clearance);
        _trail.Clear();
        for (int cell = last; cell != first; cell = _visits[cell].From)
            _trail.Add(grid.CenterOf(cell));
        _trail.Add(start);

        for (int i = 1; i < _trail.Count; i++)
        {
            if (!grid.IsClear(corners[^1], _trail[i], clearance))
                corners.Add(_trail[i - 1]);
        }
    }

    private void Search(int first, int last, float clearance)
    {
        _frontier.Clear();
        _visits[first] = new Visit(++_search, first, 0f);
        _frontier.Enqueue(first, 0f);
        while (_frontier.TryDequeue(out int cell, out _) && cell != last)
        {
            if (_visits[cell].IsSettled)
                continue;

            _visits[cell] = _visits[cell] with { IsSettled = true };
            for (int neighbour = 0; neighbour < 9; neighbour++)
                Reach(cell, neighbour % 3 - 1, (neighbour / 3 - 1) * grid.Cells.Columns, last, clearance);
        }
    }

    private void Reach(int from, int across, int along, int last, float clearance)
    {
        int cell = from + across + along;
        float room = grid.ClearanceOf(cell);
        if (room == 0f || grid.ClearanceOf(from + across) == 0f || grid.ClearanceOf(from + along) == 0f)
            return;

        float length = across != 0 && along != 0 ? MathF.Sqrt(2f) : 1f;
        float cost = _visits[from].Cost + length * (room < clearance ? 1f + SqueezeCost * (1f - room / clearance) : 1f);
        if (_visits[cell] is var known && known.Search == _search && (known.IsSettled || known.Cost <= cost))
            return;

        _visits[cell] = new Visit(_search, from, cost);
        _frontier.Enqueue(cell, cost + grid.Cells.Distance(cell, last) * Eagerness);
    }

    private readonly record struct Visit(int Search, int From, float Cost, bool IsSettled = false);
}
