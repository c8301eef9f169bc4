namespace Wildmark.Platform.Physics;

/// <summary>
/// Ground heights on a square grid, with columns along x and rows along z. Each cell is two flat triangles that meet on the
/// diagonal from its lowest x and z to its highest. Beyond the grid the heights of its edge go on.
/// </summary>
public sealed class Heightfield
{
    private readonly float[] _heights;

    /// <summary>Samples a height, given x and z, at <paramref name="columns"/> by <paramref name="rows"/> points.</summary>
    public Heightfield(Vector2 origin, float cellSize, int columns, int rows, Func<float, float, float> height)
    {
        (Origin, CellSize, Columns, Rows) = (origin, cellSize, columns, rows);
        _heights = new float[columns * rows];
        for (int i = 0; i < _heights.Length; i++)
            _heights[i] = height(origin.X + i % columns * cellSize, origin.Y + i / columns * cellSize);

        Vector2 end = origin + new Vector2(columns - 1, rows - 1) * cellSize;
        Bounds = new Box(new Vector3(origin.X, _heights.Min(), origin.Y), new Vector3(end.X, _heights.Max(), end.Y));
        SteepestSlope = FindSteepestSlope();
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Box Bounds { get; }

    /// <summary>An upper limit of the rise per metre, in any direction.</summary>
    internal float SteepestSlope { get; }

    public float this[int column, int row] => _heights[row * Columns + column];

    public float HeightAt(float x, float z) => Sample(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        (_, float riseX, float riseZ) = Sample(x, z);
        return Vector3.Normalize(new Vector3(-riseX, CellSize, -riseZ));
    }

    /// <summary>The point on the ground above or below another.</summary>
    public Vector3 Grounded(Vector3 point) => point with { Y = HeightAt(point.X, point.Z) };

    internal bool Covers(Vector3 point) => Bounds.Contains(point with { Y = Bounds.Min.Y });

    private (float Height, float RiseX, float RiseZ) Sample(float x, float z)
    {
        float u = Math.Clamp((x - Origin.X) / CellSize, 0f, Columns - 1);
        float v = Math.Clamp((z - Origin.Y) / CellSize, 0f, Rows - 1);
        (int column, int row) = (Math.Min((int)u, Columns - 2), Math.Min((int)v, Rows - 2));
        (u, v) = (u - column, v - row);
        (float near, float far) = (this[column, row], this[column + 1, row + 1]);
        float side = u >= v ? this[column + 1, row] : this[column, row + 1];
        (float riseX, float riseZ) = u >= v ? (side - near, far - side) : (far - side, side - near);
        return (near + riseX * u + riseZ * v, riseX, riseZ);
    }

    private float FindSteepestSlope()
    {
        float rise = 0f;
        for (int i = 0; i < _heights.Length; i++)
        {
            if (i % Columns > 0)
                rise = MathF.Max(rise, MathF.Abs(_heights[i] - _heights[i - 1]));
            if (i >= Columns)
                rise = MathF.Max(rise, MathF.Abs(_heights[i] - _heights[i - Columns]));
        }

        return rise * MathF.Sqrt(2f) / CellSize;
    }
}
