/*
 * Gathers the geometry of a tree in growing lists until ToMesh copies them into a mesh. AddTube
 * lays a ring of vertices at each station of a limb, joins neighbouring rings and closes the ends
 * on request; AddLeafQuad adds single cards. Indices count from the start of the shared lists, so
 * each shape notes the current vertex count before it adds anything.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Modelling.Trees;

/// <summary>
/// Collects the tubes and leaf cards of one tree. Vertex colours carry data: blue is the wind weight, alpha is 1 for leaves
/// and 0 for bark, and red and green hold a leaf card's random variation.
/// </summary>
internal sealed class TreeGeometry(float barkUvScale)
{
    private const int VertexRoom = 8192;

    /// <summary>
    /// The four vertex lists stay equally long, because one index addresses them all; add to them
    /// only through AddVertex.
    /// </summary>
    private readonly List<Vector3> _positions = new(VertexRoom);
    private readonly List<Vector3> _normals = new(VertexRoom);
    private readonly List<Vector2> _uvs = new(VertexRoom);
    private readonly List<Color> _colors = new(VertexRoom);
    private readonly List<int> _indices = new(2 * VertexRoom);

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Positions = [.. _positions],
        Normals = [.. _normals],
        Uvs = [.. _uvs],
        Colors = [.. _colors],
        Indices = [.. _indices],
    };

    public void AddTube(Limb limb, int sides, bool capStart, bool capEnd)
    {
        BranchPoint[] path = limb.Path;
        int first = _positions.Count;
        // Wind follows the station's index, not its distance in metres. The path needs at least
        // two stations, or this divides zero by zero.
        for (int ring = 0; ring < path.Length; ring++)
            AddRing(path[ring], sides, limb.EvaluateWindAlongPath(ring / (path.Length - 1f)));

        for (int ring = 0; ring < path.Length - 1; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // A ring holds sides + 1 vertices. With 6 sides, ring 2 and side 3 give first +
                // 17, joined to 18 and, one ring on, to 25 and 24.
                int corner = first + ring * (sides + 1) + side;
                AddFace(corner, corner + 1, corner + sides + 2, corner + sides + 1);
            }
        }

        if (capStart)
            AddCap(path[0], sides, forwardFacing: false, limb.WindStart);
        if (capEnd)
            AddCap(limb.End, sides, forwardFacing: true, limb.WindEnd);
    }

    /// <summary>Adds a card that grows from the middle of its lower edge along the rotation's up.</summary>
    public void AddLeafQuad(Vector3 root, Quaternion rotation, Vector2 size, float variation, float windWeight, bool doubleSided)
    {
        // Halved because corner x is mapped to -1..1 below: a width of 0.4 reaches 0.2 to either
        // side of the root.
        Vector3 right = Vector3.Right.Rotated(rotation) * (size.X * 0.5f);
        Vector3 up = Vector3.Up.Rotated(rotation) * size.Y;
        Vector3 normal = Vector3.Forward.Rotated(rotation);
        var color = new Color(variation, variation, windWeight, 1f);

        AddSide([new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)], normal);
        // The second side needs its own vertices for the opposite normal, and takes the corners in
        // reverse order.
        if (doubleSided)
            AddSide([new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)], -normal);

        void AddSide(ReadOnlySpan<Vector2> corners, Vector3 facing)
        {
            int first = _positions.Count;
            foreach (Vector2 corner in corners)
                AddVertex(root + right * (2f * corner.X - 1f) + up * corner.Y, facing, corner, color);
            AddFace(first, first + 1, first + 2, first + 3);
        }
    }

    private static Color Bark(float windWeight) => new(1f, 1f, windWeight, 0f);

    private void AddRing(BranchPoint point, int sides, float windWeight)
    {
        // The extra vertex repeats the first spoke with u at 1, so the bark texture does not run
        // backwards across the last face.
        for (int side = 0; side <= sides; side++)
        {
            float turn = (float)side / sides;
            Vector3 outward = point.Around(turn);
            AddVertex(point.Position + outward * point.Radius, outward, new Vector2(turn, point.V * barkUvScale), Bark(windWeight));
        }
    }

    private void AddCap(BranchPoint point, int sides, bool forwardFacing, float windWeight)
    {
        // The cap repeats the rim's vertices because it needs a flat normal, where the ring's
        // point outwards.
        Vector3 normal = forwardFacing ? point.Tangent : -point.Tangent;
        int center = _positions.Count;
        AddVertex(point.Position, normal, new Vector2(0.5f), Bark(windWeight));
        for (int side = 0; side < sides; side++)
        {
            Vector3 outward = point.Around((float)side / sides);
            Vector2 uv = new Vector2(0.5f) + new Vector2(outward.X, outward.Y) * 0.5f;
            AddVertex(point.Position + outward * point.Radius, normal, uv, Bark(windWeight));
            (int rim, int next) = (center + 1 + side, center + 1 + (side + 1) % sides);
            // The last side wraps to the first rim vertex. Swapping the two rim indices turns the
            // winding for the cap at the base.
            _indices.AddRange(forwardFacing ? [center, rim, next] : [center, next, rim]);
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color);
    }

    private void AddFace(int a, int b, int c, int d) => _indices.AddRange([a, b, c, a, c, d]);
}
