namespace Wildmark.Platform.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A smooth sheet over u and v in 0..1. It faces the viewer when u runs to the right and v downwards.</summary>
    public void Surface(int columns, int rows, Func<Vector2, Vector3> pointAt) => Grid(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(pointAt(uv), default, uv, Color, Skin);
    });

    /// <summary>A sheet of (columns + 1) × (rows + 1) given vertices, facing as a <see cref="Surface"/> does.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                AddVertex(vertexAt(column, row));
        }

        for (int cell = 0; cell < columns * rows; cell++)
        {
            int corner = first + cell + cell / columns;
            AddQuad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
        }
    }

    /// <summary>
    /// A smooth skin over cross-sections, with flat ends. The first section's height lies towards <paramref name="up"/>
    /// and the rest follow without twisting. Texture u goes round from the top and v along.
    /// </summary>
    public void Loft(IReadOnlyList<Section> sections, int sides = 12, Vector3? up = null, bool capped = true)
    {
        Quaternion[] frames = FramesAlong(sections, up ?? Vector3.Up);
        int last = sections.Count - 1;
        Grid(sides, last, (side, row) => OnOutline(side, row) with { Uv = new Vector2((float)side / sides, (float)row / last) });
        if (!capped)
            return;

        Cap(0, -1);
        Cap(last, 1);

        // Going round anticlockwise, as seen along the loft, makes the sheet face outwards.
        Vertex OnOutline(int side, int row)
        {
            Section section = sections[row];
            Vector3 offset = new Vector3(section.Outline((float)((sides - side) % sides) / sides), 0f).Rotated(frames[row]);
            return new Vertex(section.Center + offset, default, default, section.Color ?? Color, section.Skin ?? Skin);
        }

        void Cap(int row, int facing)
        {
            if (sections[row].HalfWidth * sections[row].HalfHeight <= 0f)
                return;

            int first = VertexCount;
            Vector3 normal = Vector3.Forward.Rotated(frames[row]) * facing;
            for (int side = 0; side < sides; side++)
                AddVertex(OnOutline(facing > 0 ? side : sides - side, row) with { Normal = normal });
            for (int side = 2; side < sides; side++)
                AddTriangle(first, first + side - 1, first + side);
        }
    }

    /// <summary>
    /// Turns a profile of (radius, z) points about the z axis. The outside is the one away from the axis where z rises.
    /// Corners sharper than <paramref name="creaseAngle"/> stay crisp.
    /// </summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float creaseAngle = 35f)
    {
        for (int i = 0; i < profile.Count - 1; i++)
        {
            int edge = i;
            Grid(sides, 1, (side, end) =>
            {
                Vector2 point = profile[edge + end];
                Vector2 normal = EdgeNormal(profile, edge, edge + end * 2 - 1, creaseAngle, closed: false);
                (float sin, float cos) = float.SinCosPi(-2f * (side % sides) / sides);
                return new Vertex(
                    new Vector3(sin * point.X, cos * point.X, point.Y),
                    new Vector3(sin * normal.X, cos * normal.X, normal.Y),
                    new Vector2((float)side / sides, (float)(edge + end) / (profile.Count - 1)),
                    Color,
                    Skin);
            });
        }
    }

    private static Quaternion[] FramesAlong(IReadOnlyList<Section> sections, Vector3 up)
    {
        var frames = new Quaternion[sections.Count];
        for (int i = 0; i < frames.Length; i++)
        {
            Vector3 along = sections[Math.Min(i + 1, frames.Length - 1)].Center - sections[Math.Max(i - 1, 0)].Center;
            frames[i] = Rotations.Facing(along, up);
            up = Vector3.Up.Rotated(frames[i]);
        }

        return frames;
    }

    /// <summary>The right-hand normal of an outline's edge, blended with a neighbouring edge's unless they meet in a crease.</summary>
    private static Vector2 EdgeNormal(IReadOnlyList<Vector2> outline, int edge, int neighbour, float creaseAngle, bool closed)
    {
        Vector2 own = NormalOf(edge);
        if (!closed && (neighbour < 0 || neighbour >= outline.Count - 1))
            return own;

        Vector2 other = NormalOf(neighbour + outline.Count);
        return Vector2.Dot(own, other) > MathF.Cos(creaseAngle * Scalar.DegreesToRadians) ? Vector2.Normalize(own + other) : own;

        Vector2 NormalOf(int index)
        {
            Vector2 along = outline[(index + 1) % outline.Count] - outline[index % outline.Count];
            return new Vector3(along.Y, -along.X, 0f).Unit.AsVector2();
        }
    }
}
