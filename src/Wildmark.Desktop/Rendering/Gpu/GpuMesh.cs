/*
 * Uploads a mesh once into static buffers and draws any number of instances of it. The constructor
 * records the vertex layout and the index buffer in a vertex array, so a draw only binds that
 * array and points the per-instance attributes at the caller's placements. The list of buffers
 * exists so that disposal can free them along with the array.
 */
using Silk.NET.OpenGL;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint SkinLocation = 4;
    private const uint PlacementLocation = 6;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _vertexArray;
    private readonly List<GpuBuffer> _buffers = [];
    private readonly DrawElementsType _indexType;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh, _vertexArray) = (gl, mesh, gl.GenVertexArray());
        gl.BindVertexArray(_vertexArray);
        // Position, normal, texture coordinates and colour take locations 0 to 3. The widths must
        // follow the field order of Vertex.
        Store(BufferTargetARB.ArrayBuffer, [.. mesh.Positions.Select(VertexAt)]).Feed<Vertex>(0, [3, 3, 2, 4]);
        if (mesh.Skin.Length > 0)
            Store(BufferTargetARB.ArrayBuffer, Array.ConvertAll(mesh.Skin, SkinVertex.From)).Feed<SkinVertex>(SkinLocation, [4, 4]);

        // A mesh of 65,535 vertices still has 16-bit indices, the highest being 65,534; from
        // 65,536 vertices on they take 32 bits.
        _indexType = mesh.Positions.Length > ushort.MaxValue ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort;
        if (_indexType == DrawElementsType.UnsignedInt)
            Store(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        else
            Store(BufferTargetARB.ElementArrayBuffer, Array.ConvertAll(mesh.Indices, index => (ushort)index));
    }

    public unsafe void Draw(GpuBuffer placements, int first, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        // This draw call takes no first instance, so the attributes themselves start at that
        // record. Five rows of four floats fill locations 6 to 10.
        placements.Feed<Placement>(PlacementLocation, [4, 4, 4, 4, 4], first, perInstance: true);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)_mesh.Indices.Length, _indexType, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _buffers.ForEach(buffer => buffer.Dispose());
    }

    private Color ColorAt(int i) => _mesh.Colors.Length > 0 ? _mesh.Colors[i] : Color.White;

    /// <summary>
    /// Normals must match the positions one for one, while missing texture coordinates become zero
    /// and missing colours white.
    /// </summary>
    private Vertex VertexAt(Vector3 position, int i) =>
        new(position, _mesh.Normals[i], _mesh.Uvs.Length > 0 ? _mesh.Uvs[i] : default, ColorAt(i));

    private GpuBuffer Store<T>(BufferTargetARB target, T[] data)
        where T : unmanaged
    {
        var buffer = new GpuBuffer(_gl, target, BufferUsageARB.StaticDraw);
        buffer.Fill<T>(data);
        _buffers.Add(buffer);
        return buffer;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

    private readonly record struct SkinVertex(Vector4 Bones, Vector4 Weights)
    {
        public static SkinVertex From(BoneWeights skin) => new(new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3), skin.Weights);
    }
}
