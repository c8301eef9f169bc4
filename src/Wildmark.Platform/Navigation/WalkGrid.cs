using Wildmark.Platform.Physics;

namespace Wildmark.Platform.Navigation;

/// <summary>
/// Where on a terrain one can walk, in square cells. Only the largest connected part is kept, so every walkable point can be
/// reached from every other. It never changes once made.
/// </summary>
public sealed class WalkGrid
{
    private readonly Vector3 _corner;
    private readonly int[] _nearestWalkable;
    private readonly float[] _clearance;

    /// <summary>Covers an area as seen from above. <paramref name="isWalkable"/> is asked about points on the ground.</summary>
    public WalkGrid(
        Heightfield ground, Box area, float cellSize, Func<Vector3, bool> isWalkable, IEnumerable<(Vector3 Center, float Radius)> obstacles)
    {
        (Ground, CellSize, _corner) = (ground, cellSize, area.Min.Flat);
        Cells = new CellLayout((int)MathF.Ceiling(area.Size.X / cellSize), (int)MathF.Ceiling(area.Size.Z / cellSize));
        bool[] open = [.. Enumerable.Range(0, Cells.Count).Select(cell => !Cells.IsOnBorder(cell) && isWalkable(CenterOf(cell)))];
        foreach ((Vector3 center, float radius) in obstacles)
            Block(open, center, radius);

        open = Cells.LargestRegion(open);
        _nearestWalkable = Cells.NearestWhere(cell => open[cell]);
        _clearance = [.. Cells.NearestWhere(cell => !open[cell]).Select((wall, cell) => Cells.Distance(cell, wall) * cellSize)];
    }

    public Heightfield Ground { get; }
    public float CellSize { get; }

    /// <summary>The surface of the terrain's water, on which an agent floats where it is too deep to wade.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    internal CellLayout Cells { get; }

    public bool IsWalkable(Vector3 point) => ClearanceAt(point) > 0f;

    /// <summary>Roughly how far a point is from the nearest place where one cannot walk; 0 in such a place.</summary>
    public float ClearanceAt(Vector3 point) => _clearance[CellAt(point)];

    /// <summary>Finds the walkable point on the ground nearest to a point, if it is within a radius of it.</summary>
    public bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        int cell = CellAt(point);
        int walkable = _nearestWalkable[cell];
        nearest = walkable == cell || walkable < 0 ? Ground.Grounded(point) : CenterOf(walkable);
        return walkable >= 0 && Vector3.Distance(point, nearest) <= radius;
    }

    /// <summary>Whether the straight way between two points keeps a clearance, or at least as much as its ends have.</summary>
    internal bool IsClear(Vector3 from, Vector3 to, float clearance)
    {
        float needed = MathF.Max(CellSize, MathF.Min(clearance, MathF.Min(ClearanceAt(from), ClearanceAt(to))));
        int samples = (int)((to - from).Flat.Length() / (CellSize * 0.4f)) + 1;
        for (int i = 1; i <= samples; i++)
        {
            if (ClearanceAt(Vector3.Lerp(from, to, (float)i / samples)) < needed)
                return false;
        }

        return true;
    }

    /// <summary>Moves a walkable point away from the obstacles near it, until it has a clearance or there is no more to be had.</summary>
    internal Vector3 WithRoom(Vector3 point, float clearance)
    {
        int start = CellAt(point);
        int cell = start;
        for (int from = -1; cell != from && _clearance[cell] < clearance;)
        {
            from = cell;
            foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Cells.Columns, Cells.Columns])
                cell = _clearance[from + step] > _clearance[cell] ? from + step : cell;
        }

        return cell == start ? point : CenterOf(cell);
    }

    internal float ClearanceOf(int cell) => _clearance[cell];

    /// <summary>A point beyond the grid gets the cell on the border, which is never walkable.</summary>
    internal int CellAt(Vector3 point) => Cells.Clamped((int)((point.X - _corner.X) / CellSize), (int)((point.Z - _corner.Z) / CellSize));

    internal Vector3 CenterOf(int cell) =>
        Ground.Grounded(_corner + new Vector3(cell % Cells.Columns + 0.5f, 0f, cell / Cells.Columns + 0.5f) * CellSize);

    private void Block(bool[] open, Vector3 center, float radius)
    {
        open[CellAt(center)] = false;
        for (float z = -radius; z < radius + CellSize; z += CellSize)
        {
            for (float x = -radius; x < radius + CellSize; x += CellSize)
            {
                int cell = CellAt(center + new Vector3(x, 0f, z));
                open[cell] &= (CenterOf(cell) - center).Flat.Length() > radius;
            }
        }
    }
}
