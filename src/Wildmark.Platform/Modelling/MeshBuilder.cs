using System.Runtime.InteropServices;
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Modelling;

/// <summary>Assembles a mesh from shapes. Each takes the current <see cref="Color"/>, <see cref="Skin"/> and placement.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;

    public Color Color { get; set; } = Color.White;
    public BoneWeights Skin { get; set; } = BoneWeights.Rigid(0);
    public int VertexCount => _vertices.Count;

    /// <summary>Places the shapes that follow, within the current placement, until the result is disposed.</summary>
    public PlacementScope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(position, Rotations.Euler(angles), scale);

    public PlacementScope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new PlacementScope(this, _placement);
        Matrix4x4 local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        Place(local with { Translation = position } * _placement);
        return outer;
    }

    /// <summary>Builds the shapes as given and again mirrored in x.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            shapes();
    }

    public int AddVertex(Vector3 position, Vector2 uv = default, Vector3 normal = default) =>
        AddVertex(new Vertex(position, normal, uv, Color, Skin));

    public int AddVertex(Vertex vertex)
    {
        _vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, _placement),
            Normal = Vector3.TransformNormal(vertex.Normal, _normalPlacement).Unit,
        });
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, _mirrored ? c : b, _mirrored ? b : c]);

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Rewrites the vertices added so far, to paint or deform them. Return a zero normal to have it worked out anew.</summary>
    public void Rework(Func<Vertex, Vertex> change, int firstVertex = 0)
    {
        FillMissingNormals();
        for (int i = firstVertex; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
    }

    /// <summary>Makes the mesh; it is skinned when bind poses are given.</summary>
    public Mesh Build(string name = "", Matrix4x4[]? bindPoses = null)
    {
        FillMissingNormals();
        return new Mesh
        {
            Name = name,
            Indices = [.. _indices],
            Positions = [.. _vertices.Select(vertex => vertex.Position)],
            Normals = [.. _vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. _vertices.Select(vertex => vertex.Uv)],
            Colors = [.. _vertices.Select(vertex => vertex.Color)],
            Skin = bindPoses is null ? [] : [.. _vertices.Select(vertex => vertex.Skin)],
            BindPoses = bindPoses ?? [],
        };
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0f;
        _normalPlacement = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    /// <summary>Vertices in the same place share their normal, so that seams and poles do not show.</summary>
    private void FillMissingNormals()
    {
        Span<Vertex> vertices = CollectionsMarshal.AsSpan(_vertices);
        Dictionary<Vector3, Vector3> sums = [];
        for (int i = 0; i < _indices.Count; i++)
        {
            if (vertices[_indices[i]] is not { Normal: { X: 0f, Y: 0f, Z: 0f } } corner)
                continue;

            int face = i - i % 3;
            Vector3 a = vertices[_indices[face]].Position;
            Vector3 normal = Vector3.Cross(vertices[_indices[face + 1]].Position - a, vertices[_indices[face + 2]].Position - a);
            CollectionsMarshal.GetValueRefOrAddDefault(sums, corner.Position, out _) += normal;
        }

        foreach (ref Vertex vertex in vertices)
        {
            if (vertex.Normal != Vector3.Zero)
                continue;

            Vector3 sum = sums.GetValueOrDefault(vertex.Position);
            vertex = vertex with { Normal = sum.Length() > 0f ? Vector3.Normalize(sum) : Vector3.Up };
        }
    }

    /// <summary>Restores the placement that held before <see cref="At(Vector3, Vector3, Vector3?)"/>.</summary>
    public readonly struct PlacementScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
