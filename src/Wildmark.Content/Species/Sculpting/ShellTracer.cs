/*
 * Turns a clay's signed distance, negative inside, into points and triangle indices. StartBeside
 * seeds _cells from the solid lumps, and Trace then works through that list as a queue: Cross puts
 * one point in a cell and queues the neighbours the surface runs into. JoinPoints must come last,
 * since a quad needs the points of all four cells round its edge. Cells and grid places share one
 * packed number, a cell being named by its lowest corner. Only the half from x = 0 upwards is
 * traced.
 */
using System.Runtime.InteropServices;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>Finds the surface of clay by creeping along it through a grid, with one point in each cell that it crosses.</summary>
internal sealed class ShellTracer
{
    /// <summary>For each face of a cell (low x, high x, low y, and so on) the corners that lie on it, as bits.</summary>
    private static readonly int[] FaceCorners = [0x55, 0xAA, 0x33, 0xCC, 0x0F, 0xF0];

    /// <summary>A grid place is three numbers of ten bits.</summary>
    private static readonly int[] Strides = [1, 1 << 10, 1 << 20];

    private readonly Clay _clay;
    private readonly float[][] _planes;
    private readonly Dictionary<int, float> _distances = new(1 << 16);
    /// <summary>
    /// The value indexes both _cells and _points, which stay in step because Cross adds one point
    /// per cell, in queue order.
    /// </summary>
    private readonly Dictionary<int, int> _pointOfCell = new(1 << 15);
    private readonly List<int> _cells = [];
    private readonly List<Vector3> _points = [];

    private ShellTracer(Clay clay, Grain grain)
    {
        Box bounds = Box.Around([.. clay.Solids.SelectMany(lump => new[] { lump.Bounds.Min, lump.Bounds.Max })]);
        float margin = grain.Step * 8f;
        _clay = clay;

        // The first cell straddles the centre line, so that its points lie on it.
        _planes = [.. Enumerable.Range(0, 3).Select(axis =>
            grain.Planes(axis, axis == 0 ? -grain.FineStep * 0.5f : bounds.Min[axis] - margin, bounds.Max[axis] + margin))];
    }

    public static Shell Trace(Clay clay, Grain grain)
    {
        var tracer = new ShellTracer(clay, grain);
        foreach (Lump lump in clay.Solids)
            tracer.StartBeside(lump.Bounds.Center);
        // The list grows while it is walked, so this goes by index; a foreach would throw.
        for (int next = 0; next < tracer._cells.Count; next++)
            tracer.Cross(tracer._cells[next]);
        return new Shell([.. tracer._points], tracer.JoinPoints());
    }

    /// <summary>
    /// Place 3077 is 5 + 3 * 1024, so axis 0 gives 5 and axis 1 gives 3. An index above 1023 would
    /// spill into the next axis.
    /// </summary>
    private static int Index(int place, int axis) => place >> axis * 10 & 1023;

    private static int Corner(int cell, int corner) => cell + (corner & 1) + (corner >> 1 & 1) * Strides[1] + (corner >> 2) * Strides[2];

    private Vector3 Position(int place) => new(_planes[0][Index(place, 0)], _planes[1][Index(place, 1)], _planes[2][Index(place, 2)]);

    private float DistanceAt(int place)
    {
        // One lookup serves both reading and storing. Nothing may add to _distances before the
        // value is written, or the reference goes stale.
        ref float distance = ref CollectionsMarshal.GetValueRefOrAddDefault(_distances, place, out bool known);
        return known ? distance : distance = _clay.Distance(Position(place));
    }

    private void StartBeside(Vector3 inside)
    {
        int place = Enumerable.Range(0, 3).Sum(axis => Array.FindIndex(_planes[axis], plane => plane >= inside[axis]) * Strides[axis]);
        if (DistanceAt(place) >= 0f)
            return;

        // Stops with this place inside and the next one outside, so the queued cell has at least
        // one cut edge.
        while (DistanceAt(place + 1) < 0f)
            place++;
        Queue(place);
    }

    private void Queue(int cell)
    {
        if (_pointOfCell.TryAdd(cell, _cells.Count))
            _cells.Add(cell);
    }

    private void Cross(int cell)
    {
        Span<float> distances = stackalloc float[8];
        int inside = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            distances[corner] = DistanceAt(Corner(cell, corner));
            inside |= distances[corner] < 0f ? 1 << corner : 0;
        }

        Vector3 point = Position(cell) + (Position(Corner(cell, 7)) - Position(cell)) * MeanCrossing(distances);
        _points.Add(Index(cell, 0) == 0 ? point with { X = 0f } : point);
        for (int face = Index(cell, 0) == 0 ? 1 : 0; face < FaceCorners.Length; face++)
        {
            int insideOnFace = inside & FaceCorners[face];
            // Face 3 is the high y side: 3 / 2 picks axis 1 and 3 % 2 * 2 - 1 gives +1, so the
            // step is +1024.
            if (insideOnFace != 0 && insideOnFace != FaceCorners[face])
                Queue(cell + Strides[face / 2] * (face % 2 * 2 - 1));
        }
    }

    private static Vector3 MeanCrossing(ReadOnlySpan<float> distances)
    {
        Vector4 sum = default;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                (float near, float far) = (distances[corner], distances[corner | bit]);
                // A bit that the corner already has compares it with itself and is skipped here,
                // so an edge counts only once.
                if (near < 0f == far < 0f)
                    continue;

                // Distances of -1 and 3 put the cut at -1 / -4 = 0.25 of the edge. W counts the
                // cuts, and a queued cell has at least one, so the division below holds.
                sum += new Vector4(corner & 1, corner >> 1 & 1, corner >> 2, 1f)
                    + new Vector4(bit & 1, bit >> 1 & 1, bit >> 2, 0f) * (near / (near - far));
            }
        }

        return sum.AsVector3() / sum.W;
    }

    /// <summary>Makes a quad of the four cells around each grid edge that the surface cuts.</summary>
    private int[] JoinPoints()
    {
        List<int> indices = new(_cells.Count * 6);
        foreach (int cell in _cells)
        {
            bool inside = DistanceAt(cell) < 0f;
            // Edges that start in the first column are left out: there are no cells on their low x
            // side, and a quad within the column would lie flat on x = 0.
            for (int axis = 0; axis < 3 && Index(cell, 0) > 0; axis++)
            {
                if (inside == DistanceAt(cell + Strides[axis]) < 0f)
                    continue;

                (int u, int v) = (Strides[(axis + (inside ? 1 : 2)) % 3], Strides[(axis + (inside ? 2 : 1)) % 3]);
                (int a, int b, int c, int d) =
                    (_pointOfCell[cell], _pointOfCell[cell - u], _pointOfCell[cell - u - v], _pointOfCell[cell - v]);
                // The quad is split along a to c. Swapping u and v when the inside end changes
                // reverses the winding, so the triangles face out of the clay either way.
                indices.AddRange([a, b, c, a, c, d]);
            }
        }

        return [.. indices];
    }
}
