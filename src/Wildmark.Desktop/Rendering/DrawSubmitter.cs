using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>Holds the draw list of the pass in hand, and sends its draws to the graphics card.</summary>
internal sealed class DrawSubmitter
{
    /// <summary>The options that change where a mesh's vertices go, as opposed to how it looks.</summary>
    private const ShaderOptions PlacingShape = ShaderOptions.Built | ShaderOptions.Skinned;

    private readonly GpuDevice _gpu;
    private readonly GpuBuffer _frame;
    private readonly GpuBuffer _bones;
    private readonly GpuBuffer _placements;
    private readonly GpuBuffer _triangles;
    private readonly uint _triangleArray;
    private readonly Matrix4x4[] _poses = new Matrix4x4[SkinnedVisual.MostBones];

    public DrawSubmitter(GpuDevice gpu)
    {
        GL gl = (_gpu = gpu).Gl;
        _frame = new GpuBuffer(gl, BufferTargetARB.UniformBuffer);
        _bones = new GpuBuffer(gl, BufferTargetARB.UniformBuffer);
        _placements = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        _triangles = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        _bones.Fill<Matrix4x4>(_poses);
        _bones.BindTo(BlockSlot.Bones);
        gl.BindVertexArray(_triangleArray = gl.GenVertexArray());
        _triangles.Feed<DynamicVertex>(0, [3, 0, 2, 4]);
    }

    public DrawList List { get; } = new();

    /// <summary>Hands over what every shader of the view shares, for a pass that has no draw list of its own.</summary>
    public void UploadFrame(in FrameBlock frame)
    {
        _frame.Fill([frame]);
        _frame.BindTo(BlockSlot.Frame);
    }

    /// <summary>Sorts the list and hands its data over, ready for its draws.</summary>
    public void Upload(in FrameBlock frame)
    {
        List.Sort();
        UploadFrame(frame);
        _placements.Fill<Placement>(CollectionsMarshal.AsSpan(List.Placements));
        _triangles.Fill<DynamicVertex>(CollectionsMarshal.AsSpan(List.Triangles));
    }

    /// <summary>Picks the variant of a fragment shader for a draw, and gives it the draw's shape.</summary>
    public ShaderProgram Prepare(in Draw draw, string fragment, ShaderOptions options = ShaderOptions.None)
    {
        ShaderOptions shape = MaterialBinder.ShapeOf(draw);
        if (_gpu.DrawsBare)
            return _gpu.Use("bare", "bare", shape & PlacingShape);

        ShaderProgram program = _gpu.Use("surface", fragment, options | shape);
        MaterialBinder.BindShape(_gpu, program, draw.Material);
        return program;
    }

    public void Submit(in Draw draw)
    {
        // A mirror image winds the other way.
        bool mirrored = draw.Mesh is not null && List.Placements[draw.First].Matrix.GetDeterminant() < 0f;
        _gpu.Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.Mesh is null)
        {
            _gpu.DrawTriangles(_triangleArray, draw.First, draw.Count);
            return;
        }

        Span<Matrix4x4> poses = CollectionsMarshal.AsSpan(List.BonePoses)[draw.Bones];
        if (!poses.IsEmpty)
        {
            poses.CopyTo(_poses);
            _bones.Fill<Matrix4x4>(_poses);
        }

        _gpu.MeshOf(draw.Mesh).Draw(_placements, draw.First, draw.Count);
        _gpu.Count(draw.Mesh.TriangleCount * draw.Count);
    }
}
