/*
 * Owns one texture object, which is either filled from a picture, with mipmaps, or allocated empty
 * to be drawn into. Changes to it go through the Workbench unit, so the textures bound to the
 * other slots stay in place. Version records which picture was uploaded last, for callers to
 * compare before they fill it again.
 */
using Silk.NET.OpenGL;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, bool repeats = false)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        // OpenGL's default filter expects mipmaps, without which the texture would be incomplete,
        // so it starts with one that needs none.
        Minification = GLEnum.Linear;
    }

    public uint Handle { get; }

    /// <summary>The version of the picture that it holds, or -1.</summary>
    public int Version { get; private set; } = -1;

    public GLEnum Minification
    {
        get;
        set
        {
            // Repeated requests for the same filter cost no driver call, which matters as this is
            // set at every bind.
            if (field != value)
                Set(GLEnum.TextureMinFilter, (int)(field = value));
        }
    }

    public void BindTo(TextureSlot slot)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(GLEnum parameter, int value)
    {
        BindTo(TextureSlot.Workbench);
        _gl.TexParameter(GLEnum.Texture2D, parameter, value);
    }

    public unsafe void Allocate(InternalFormat format, int width, int height)
    {
        BindTo(TextureSlot.Workbench);
        // Nothing is uploaded, but OpenGL still rejects a colour layout for a depth format.
        PixelFormat layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
    }

    public void Fill(Platform.Rendering.Texture picture)
    {
        BindTo(TextureSlot.Workbench);
        (uint width, uint height) = ((uint)picture.Width, (uint)picture.Height);
        _gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Version = picture.Version;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
