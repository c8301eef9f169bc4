/*
 * Gives each point a quadric of the planes around it and then, pass by pass, folds the cheapest
 * points into a neighbour. A pass rebuilds the corner lists, ranks the points by their best fold,
 * makes the folds that turn no triangle too far and drops the triangles they flattened. Indices,
 * errors and the corner count carry over between calls, so successive calls should ask for fewer
 * triangles; a larger number folds nothing. The points themselves never move.
 */
namespace Wildmark.Content.Species.Sculpting;

/// <summary>Lightens a shell by folding points into their neighbours, first where that changes the shape least.</summary>
internal sealed class ShellThinner
{
    /// <summary>The price of a long edge even on flat skin, which needs points to bend and to carry shading.</summary>
    private const float Evenness = 0.004f;

    /// <summary>The cosine of the furthest that a fold may turn a triangle.</summary>
    private const float LeastAlignment = 0.4f;

    private const float ShareTriedPerPass = 0.45f;
    private const int MostPasses = 40;

    private readonly Vector3[] _points;
    private readonly Quadric[] _errors;
    private readonly int[] _indices;
    /// <summary>
    /// Heads of linked lists of the corners that use each point, continued in _nextCorner and ended
    /// by -1. They are rebuilt for each pass.
    /// </summary>
    private readonly int[] _firstCorner;
    private readonly int[] _nextCorner;
    private int _cornerCount;

    public ShellThinner(Shell shell, Grain grain)
    {
        (_points, _indices, _cornerCount) = (shell.Points, [.. shell.Indices], shell.Indices.Length);
        (_errors, _firstCorner, _nextCorner) = (new Quadric[_points.Length], new int[_points.Length], new int[_cornerCount]);
        for (int face = 0; face < _cornerCount; face += 3)
        {
            Vector3 a = _points[_indices[face]];
            Vector3 area = Vector3.Cross(_points[_indices[face + 1]] - a, _points[_indices[face + 2]] - a) / (grain.Step * grain.Step);
            // Finer regions weigh more: where the step is half as long, the plane counts four
            // times, which keeps detail around the focus for longer.
            Quadric plane = Quadric.Of(area.Unit, MathF.Sqrt(area.Length()) * MathF.Pow(grain.Step / grain.StepAt(a), 2f));
            for (int corner = face; corner < face + 3; corner++)
                _errors[_indices[corner]] += plane;
        }
    }

    /// <summary>Goes on from the last call down to about so many triangles.</summary>
    public Shell ThinTo(int triangles)
    {
        // A fold away from the centre line usually removes two triangles, so half the surplus is
        // wanted: from 100 down to 61 takes 20.
        for (int pass = 0; pass < MostPasses && _cornerCount > triangles * 3; pass++)
            Pass(foldsWanted: (_cornerCount / 3 - triangles + 1) / 2);

        Dictionary<int, int> renumbered = [];
        int[] indices = [.. _indices.Take(_cornerCount).Select(point =>
            renumbered.TryAdd(point, renumbered.Count) ? renumbered.Count - 1 : renumbered[point])];
        return new Shell([.. renumbered.Keys.Select(point => _points[point])], indices);
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private void Pass(int foldsWanted)
    {
        Array.Fill(_firstCorner, -1);
        for (int corner = 0; corner < _cornerCount; corner++)
            (_nextCorner[corner], _firstCorner[_indices[corner]]) = (_firstCorner[_indices[corner]], corner);

        bool[] busy = new bool[_points.Length];
        int[] order = [.. Enumerable.Range(0, _points.Length).Where(point => _firstCorner[point] >= 0)];
        float[] costs = Array.ConvertAll(order, point => Cheapest(point, float.MaxValue, busy: null).Cost);
        Array.Sort(costs, order);
        int tried = (int)(order.Length * ShareTriedPerPass);
        for (int i = 0; i < tried && foldsWanted > 0; i++)
        {
            // The search is repeated because neighbours may have been taken since. The cost of the
            // first untried point is the limit, so a dear second choice waits for a later pass.
            if (busy[order[i]] || Cheapest(order[i], costs[tried], busy).Target is not (>= 0 and int target))
                continue;

            Fold(order[i], target);
            // Both are closed for this pass: the target's corner list lacks the corners it has
            // just gained.
            busy[order[i]] = busy[target] = true;
            foldsWanted--;
        }

        DropFlatFaces();
    }

    /// <summary>The best neighbour to fold a point into. Given the busy points, only one that is free and safe.</summary>
    private (int Target, float Cost) Cheapest(int point, float limit, bool[]? busy)
    {
        (int Target, float Cost) best = (-1, limit);
        ref readonly Quadric error = ref _errors[point];
        // With unit normals, the three diagonal terms add up to the total weight of the planes.
        float lengthPrice = (error.X.X + error.Y.Y + error.Z.Z) * Evenness;
        bool onCentreLine = _points[point].X == 0f;
        for (int corner = _firstCorner[point]; corner >= 0; corner = _nextCorner[corner])
        {
            // Around an inner point each neighbour comes next in some triangle, but at the open
            // centre line one neighbour may only come last, so both other corners are looked at.
            for (int side = 0, at = Next(corner); side < (onCentreLine ? 2 : 1); side++, at = Next(at))
            {
                int other = _indices[at];
                // Centre points stay on the centre line, or the two halves would part.
                if (other == point || (onCentreLine && _points[other].X != 0f))
                    continue;

                Vector3 offset = _points[other] - _points[point];
                float cost = error.At(offset) + _errors[other].Constant + offset.LengthSquared() * lengthPrice;
                if (cost < best.Cost && (busy is null || (!busy[other] && !Flips(point, other))))
                    best = (other, cost);
            }
        }

        return best;
    }

    private bool Flips(int point, int target)
    {
        for (int corner = _firstCorner[point]; corner >= 0; corner = _nextCorner[corner])
        {
            (int b, int c) = (_indices[Next(corner)], _indices[Next(Next(corner))]);
            if (b == target || c == target || b == c)
                continue;

            Vector3 before = Vector3.Cross(_points[b] - _points[point], _points[c] - _points[point]);
            Vector3 after = Vector3.Cross(_points[b] - _points[target], _points[c] - _points[target]);
            // With no x below 0, a sum of 0 puts all three points on the centre plane, as a wall
            // inside the body.
            bool liesOnCentrePlane = _points[b].X + _points[c].X + _points[target].X == 0f;
            if (liesOnCentrePlane || Vector3.Dot(before, after) <= LeastAlignment * before.Length() * after.Length())
                return true;
        }

        return false;
    }

    private void Fold(int point, int target)
    {
        // A quadric must be measured from the target before it can be added to the target's own.
        _errors[target] += _errors[point].From(_points[target] - _points[point]);
        for (int corner = _firstCorner[point]; corner >= 0; corner = _nextCorner[corner])
            _indices[corner] = target;
    }

    private void DropFlatFaces()
    {
        int kept = 0;
        for (int face = 0; face < _cornerCount; face += 3)
        {
            (int a, int b, int c) = (_indices[face], _indices[face + 1], _indices[face + 2]);
            if (a != b && b != c && c != a)
                (_indices[kept++], _indices[kept++], _indices[kept++]) = (a, b, c);
        }

        _cornerCount = kept;
    }
}
