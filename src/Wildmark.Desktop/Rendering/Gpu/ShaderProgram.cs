/*
 * Compiles a vertex and a fragment shader with the same options, links them, and ties their
 * samplers and uniform blocks to the fixed slots by name. Afterwards callers set the remaining
 * uniforms by name. Those writes go to whichever program is in use, so this one must be current,
 * as it is after construction or GpuDevice.Use.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>A compiled variant of a pair of shaders. Setting a uniform that the variant lacks does nothing.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    /// <summary>
    /// Holds -1 for names that the variant lacks, so they too are looked up once; OpenGL ignores
    /// writes to that location.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, ShaderOptions options)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert.glsl", options);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag.glsl", options);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader '{fragment}' ({options}) does not link: {gl.GetProgramInfoLog(Handle)}");

        // The sampler values below are written to the program in use, so this has to come first.
        gl.UseProgram(Handle);
        // A sampler's name is its slot's in camel case, as Workbench gives "workbench", and its
        // value is the texture unit that GpuTexture.BindTo picks.
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(LocationOf(JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        foreach (BlockSlot slot in Enum.GetValues<BlockSlot>())
        {
            // The highest uint is OpenGL's answer for a block that the variant does not have.
            if (gl.GetUniformBlockIndex(Handle, slot.ToString()) is not uint.MaxValue and uint block)
                gl.UniformBlockBinding(Handle, block, (uint)slot);
        }
    }

    public uint Handle { get; }

    public void Set(string uniform, float value) => _gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(LocationOf(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The shader must declare such a uniform as a vec4; its last component arrives as 0.
    /// </summary>
    public void Set(string uniform, Vector3 value) => Set(uniform, new Vector4(value, 0f));

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    private int LocationOf(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out int location))
            _locations[uniform] = location = _gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string file, ShaderOptions options)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, ShaderSource.Of(file, options));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader '{file}' ({options}) does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        // An attached shader is only marked here, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}
