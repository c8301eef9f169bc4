using Silk.NET.OpenGL;
using Wildmark.Platform.Rendering;
using Texture = Wildmark.Platform.Rendering.Texture;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>The graphics card as the passes share it: its programs, meshes and textures, and the tally of a frame.</summary>
internal sealed class GpuDevice
{
    private const int Anisotropy = 8;
    private const int TrianglesBetweenFlushes = 10_000;
    private const int MostTrianglesQueued = 160_000;

    private readonly Dictionary<(string Fragment, ShaderOptions Options), ShaderProgram> _programs = [];
    private readonly ResourceCache<Mesh, GpuMesh> _meshes;
    private readonly ResourceCache<Texture, GpuTexture> _textures;
    private readonly uint _noVertices;
    private readonly bool _isSoftware;
    private readonly bool _filtersAnisotropically;
    private int _unflushedTriangles;

    public GpuDevice(GL gl, bool isSoftware)
    {
        (Gl, _isSoftware) = (gl, isSoftware);
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(CreateTexture);
        _noVertices = gl.GenVertexArray();
        _filtersAnisotropically = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public FrameCounts Counts { get; set; }

    /// <summary>Reads one mipmap in place of two where that saves time.</summary>
    public bool FavoursSpeed { get; set; }

    /// <summary>Gives every surface the plainest shaders, to show what the rasteriser itself spends on the triangles.</summary>
    public bool DrawsBare { get; set; }

    /// <summary>The pictures of models that were asked for before they had been taken.</summary>
    public List<ModelPicture> WantedPictures { get; } = [];

    public GpuMesh MeshOf(Mesh mesh) => _meshes.Get(mesh);

    public ShaderProgram Use(string vertex, string fragment, ShaderOptions options = ShaderOptions.None)
    {
        if (!_programs.TryGetValue((fragment, options), out ShaderProgram? program))
            _programs[(fragment, options)] = program = new ShaderProgram(Gl, vertex, fragment, options);
        Gl.UseProgram(program.Handle);
        return program;
    }

    public void Want(Texture? texture)
    {
        if (texture is ModelPicture { Version: 0 } picture && !WantedPictures.Contains(picture))
            WantedPictures.Add(picture);
    }

    public void Bind(TextureSlot slot, Texture? texture)
    {
        if (texture is null)
            return;

        Want(texture);
        GpuTexture held = _textures.Get(texture);
        if (held.Version != texture.Version)
            held.Fill(texture);
        held.Minification = _isSoftware && FavoursSpeed ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        held.BindTo(slot);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Sets how the next draws meet what is there. Blending takes premultiplied colours.</summary>
    public void SetState(bool testDepth, bool writeDepth, bool blend, bool cull = false, bool alphaToCoverage = false)
    {
        Switch(EnableCap.DepthTest, testDepth);
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.SampleAlphaToCoverage, alphaToCoverage);
        Gl.DepthMask(writeDepth);
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Runs the program in use, which has the vertex shader "screen", on every pixel of the viewport.</summary>
    public void FillViewport() => DrawTriangles(_noVertices, 0, 3);

    public void DrawTriangles(uint vertexArray, int firstVertex, int vertexCount)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
        Count(vertexCount / 3);
    }

    /// <summary>Notes a draw that has been made.</summary>
    public void Count(int triangles)
    {
        Counts = Counts with { Triangles = Counts.Triangles + triangles, DrawCalls = Counts.DrawCalls + 1 };
        _unflushedTriangles += triangles;
        if (!_isSoftware || _unflushedTriangles < TrianglesBetweenFlushes)
            return;

        // A software rasteriser's threads idle until a flush. Early ones let them fill pixels while this thread moves vertices.
        // It keeps for good the memory of the longest queue it has had, so in an outsize frame the queue is not let grow.
        _unflushedTriangles = 0;
        if (Counts.Triangles > MostTrianglesQueued)
            Gl.Finish();
        else
            Gl.Flush();
    }

    public void BeginScene()
    {
        _meshes.BeginScene();
        _textures.BeginScene();
    }

    public void EndFrame()
    {
        _meshes.Age(Clock.RealDelta);
        _textures.Age(Clock.RealDelta);
    }

    private GpuTexture CreateTexture(Texture texture)
    {
        var held = new GpuTexture(Gl, texture.Repeats);

        // Only what is tiled over the world is seen at a slant; some drivers would blur the interface's letters with it.
        if (_filtersAnisotropically && texture.Repeats)
            held.Set(GLEnum.TextureMaxAnisotropy, Anisotropy);
        return held;
    }
}
