namespace Wildmark.Platform.Navigation;

// Following a quarry to where the grid does not reach, such as into a thicket or a lake, and getting back from there.
public sealed partial class PathAgent
{
    /// <summary>The dash begins this long before the end of the walkable way, so that the agent does not brake for it.</summary>
    private const float DashLeadSeconds = 0.6f;

    private bool _isPursuing;

    /// <summary>The route runs straight at the quarry, whatever the grid says.</summary>
    private bool _isDashing;

    /// <summary>A dash has carried the agent off the grid, and it has not got back yet.</summary>
    private bool _isOffGrid;

    private bool IgnoresGrid => _isDashing || _isOffGrid;

    /// <summary>
    /// Heads for a quarry, and is to be called again as the chase goes on: once the walkable ground gets no nearer, the agent
    /// leaves it and makes straight for the point.
    /// </summary>
    public void Pursue(Vector3 quarry) => SetOut(quarry, isPursuing: true);

    /// <summary>Leans to the agent's own side, or it would run round a whole lake for a shore that is a step nearer.</summary>
    private Vector3 ApproachToQuarry(WalkGrid grid)
    {
        grid.TryFindNearest(_destination, float.PositiveInfinity, out Vector3 nearest);
        return _destination.MovedTowards(_feet, (nearest - _destination).Flat.Length());
    }

    /// <summary>A planned route begins and ends on the grid; this adds the way on to it or off it.</summary>
    private void ExtendRouteOffGrid(WalkGrid grid)
    {
        _isDashing = _isPursuing && _corners.Count > 0 && (_isOffGrid || IsAsNearAsTheGridAllows(_corners[0], grid));
        if (_isDashing)
        {
            _corners.Clear();
            _corners.Add(_destination);
        }
        else if (_isOffGrid && grid.TryFindNearest(_feet, float.PositiveInfinity, out Vector3 shore))
        {
            _corners.Add(shore);
        }
    }

    private bool IsAsNearAsTheGridAllows(Vector3 routeEnd, WalkGrid grid)
    {
        float shortfall = (_destination - routeEnd).Flat.Length();
        return shortfall > grid.CellSize && DistanceTo(_destination) <= shortfall + Radius + Speed * DashLeadSeconds;
    }
}
