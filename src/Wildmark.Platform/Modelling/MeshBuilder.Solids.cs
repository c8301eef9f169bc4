/*
 * Turns simple solids into vertices and triangles of the mesh being built. Most shapes only work
 * out the vertex at a grid position and leave the joining to Grid, Surface or Loft; Quad and the
 * two ends of Extrude join their own. Vertices are written in local coordinates, since AddVertex
 * applies the current placement. Ring and the side of a Rod leave their normals zero, for
 * FillMissingNormals to work out later.
 */
namespace Wildmark.Platform.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A flat picture: its corners go clockwise from the top left.</summary>
    public void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        // Crossing the diagonals weighs all four corners, so a slightly bent quad gets an averaged
        // normal. Parallel diagonals would leave nothing to normalize.
        Vector3 normal = Vector3.Normalize(Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight));
        AddQuad(
            AddVertex(topLeft, Vector2.Zero, normal),
            AddVertex(topRight, Vector2.UnitX, normal),
            AddVertex(bottomRight, Vector2.One, normal),
            AddVertex(bottomLeft, Vector2.UnitY, normal));
    }

    /// <summary>A box; <paramref name="rounding"/> eases its edges so that they catch the light.</summary>
    public void Block(Vector3 center, Vector3 size, float rounding = 0f)
    {
        Vector3 half = size * 0.5f;
        // Capped at the smallest half extent so that the core cannot turn inside out: size (2, 1,
        // 4) with rounding 0.8 gets 0.5 and a core of (0.5, 0, 1.5).
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(rounding);
        int cells = rounding > 0f ? 3 : 1;
        ReadOnlySpan<Vector3> faces = [Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Forward, -Vector3.Forward];
        foreach (Vector3 normal in faces)
        {
            // On the top and bottom faces, Down would be parallel to the normal and the cross
            // product below would vanish.
            Vector3 down = normal.Y == 0f ? Vector3.Down : -Vector3.Forward;
            Vector3 right = Vector3.Cross(down, normal);
            Grid(cells, cells, (column, row) =>
            {
                Vector3 corner = normal + right * Side(column) + down * Side(row);
                // With three cells, columns 0 and 1 share a core corner but differ here: column 0
                // leans towards the next face, column 1 points straight out. Neighbouring faces
                // compute the same lean, so their edges meet without a gap.
                Vector3 outward = (normal + right * Rim(column) + down * Rim(row)).Unit;
                var uv = new Vector2(Side(column) + 1f, Side(row) + 1f) * 0.5f;
                return new Vertex(center + corner * core + outward * rounding, outward, uv, Color, Skin);
            });
        }

        float Side(int index) => index * 2 < cells ? -1f : 1f;
        float Rim(int index) => rounding > 0f && index % cells == 0 ? Side(index) : 0f;
    }

    public void Ball(Vector3 center, float radius, int sides = 12) => Ellipsoid(center, new Vector3(radius), sides);

    public void Ellipsoid(Vector3 center, Vector3 radii, int sides = 12)
    {
        int rows = Math.Max(2, (sides + 1) / 2);
        Grid(sides, rows, (side, row) =>
        {
            (float across, float height) = float.SinCosPi((float)row / rows);
            (float sin, float cos) = float.SinCosPi(2f * (side % sides) / sides);
            var direction = new Vector3(across * cos, height, across * sin);
            var uv = new Vector2((float)side / sides, (float)row / rows);
            // Dividing by the radii keeps the normal square to a stretched surface, so no radius
            // may be zero.
            return new Vertex(center + direction * radii, Vector3.Normalize(direction / radii), uv, Color, Skin);
        });
    }

    /// <summary>A cylinder or, with another <paramref name="endRadius"/>, a cone.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12) =>
        Loft([new Section(from, radius), new Section(to, endRadius ?? radius)], sides);

    /// <summary>A torus about the z axis.</summary>
    public void Ring(Vector3 center, float radius, float thickness, int sides = 20, int tubeSides = 8) => Surface(sides, tubeSides, uv =>
    {
        (float sin, float cos) = float.SinCosPi(-2f * (uv.X % 1f));
        (float along, float outward) = float.SinCosPi(2f * (uv.Y % 1f));
        // The remainders above put the last column and row exactly on the first, which
        // FillMissingNormals needs to smooth the seams. Thickness is the tube's radius: radius 2
        // and thickness 0.5 reach from 1.5 to 2.5.
        return center + new Vector3(sin, cos, 0f) * (radius + outward * thickness) + Vector3.Forward * along * thickness;
    });

    /// <summary>
    /// Gives a thickness along z, centred on 0, to an outline in x and y that may be concave and may run either way round.
    /// <paramref name="bevel"/> rounds the edges. Texture coordinates are x and y.
    /// </summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0f, float creaseAngle = 35f)
    {
        Vector2[] points = Outlines.Anticlockwise(outline);
        Vector2[] inner = Outlines.Inset(points, bevel);
        // Rims run from low z to high: thickness 1 and bevel 0.1 give -0.5, -0.4, 0.4 and 0.5.
        // Facing 0 takes the side normal, so the shading turns within the bevel strips.
        float half = thickness * 0.5f;
        (Vector2[] Points, float Z, float Facing)[] rims = bevel > 0f
            ? [(inner, -half, -1f), (points, bevel - half, 0f), (points, half - bevel, 0f), (inner, half, 1f)]
            : [(points, -half, 0f), (points, half, 0f)];
        for (int i = 0; i < points.Length; i++)
        {
            int edge = i;
            // Each edge has its own vertices, so that a creased corner can hold two normals.
            Grid(1, rims.Length - 1, (end, row) =>
            {
                (Vector2[] rim, float z, float facing) = rims[row];
                Vector2 point = rim[(edge + end) % points.Length];
                // End 0 blends with the edge before and end 1 with the edge after.
                Vector2 side = EdgeNormal(points, edge, edge + end * 2 - 1, creaseAngle, closed: true);
                Vector3 normal = facing == 0f ? new Vector3(side, 0f) : Vector3.Forward * facing;
                return new Vertex(new Vector3(point, z), normal, point, Color, Skin);
            });
        }

        List<(int A, int B, int C)> triangles = Outlines.Triangulate(points);
        foreach (int facing in (ReadOnlySpan<int>)[-1, 1])
        {
            int first = VertexCount;
            foreach (Vector2 point in inner)
                AddVertex(new Vector3(point, half * facing), point, Vector3.Forward * facing);
            // The triangles run anticlockwise in x and y, which is already clockwise seen from +z;
            // the other end needs b and c swapped.
            foreach ((int a, int b, int c) in triangles)
                AddTriangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
        }
    }
}
