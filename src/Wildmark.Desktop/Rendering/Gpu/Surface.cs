/*
 * Holds a picture that can be drawn into, with several samples to a pixel if the format asks for
 * them. Begin comes first and allocates storage when the format differs from the last one; then
 * come the draws, then Resolve. With one sample the draws land in Picture directly and Resolve has
 * nothing to do. With more they land in a separate buffer, and Picture, the copies and Read show
 * the older contents until Resolve has run.
 */
using Silk.NET.OpenGL;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture to draw into.</summary>
internal sealed class Surface(GL gl) : IDisposable
{
    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _multisampledFrame = gl.GenFramebuffer();
    private readonly uint _multisampledColor = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public SurfaceFormat Format { get; private set; }
    public GpuTexture Picture { get; } = new(gl);
    public uint Framebuffer => Format.Samples > 1 ? _multisampledFrame : _frame;

    /// <summary>Makes this the surface that is drawn to, in the given format.</summary>
    public void Begin(SurfaceFormat format)
    {
        // An unchanged format keeps its storage, and the earlier contents with it, so callers
        // clear what they do not want.
        if (format != Format)
            Allocate(format);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
    }

    /// <summary>Brings <see cref="Picture"/> up to date with what was drawn.</summary>
    public void Resolve()
    {
        // The blit merges the samples of each pixel. Passing this surface's own format keeps both
        // sizes equal, which OpenGL demands of a multisampled source.
        if (Format.Samples > 1)
            Copy(_multisampledFrame, Format);
    }

    /// <summary>Fills this surface with another one's picture, scaled to fit.</summary>
    public void CopyFrom(Surface source) => Copy(source._frame, source.Format);

    /// <summary>Puts the picture into a rectangle of another framebuffer, scaled to fit, without a shader.</summary>
    public void CopyTo(uint framebuffer, Vector2 origin, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _frame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        (int left, int bottom, int right, int top) = ((int)origin.X, (int)origin.Y, (int)(origin.X + size.X), (int)(origin.Y + size.Y));
        // The far edges are cut to whole pixels after the sum, so an origin of 10.6 and a size of
        // 20.6 span 10 to 31, and rectangles that share an edge still meet.
        gl.BlitFramebuffer(0, 0, Format.Width, Format.Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, GLEnum.Linear);
    }

    /// <summary>Reads the picture as red, green, blue and alpha bytes, top row first.</summary>
    public void Read(byte[] pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _frame);
        int stride = Format.Width * 4;
        // OpenGL counts rows from the bottom, so the first row of the array is read from Height -
        // 1. The array needs room for Width * Height * 4 bytes.
        for (int row = 0; row < Format.Height; row++)
            gl.ReadPixels(0, Format.Height - 1 - row, (uint)Format.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan(row * stride));
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([_frame, _multisampledFrame]);
        gl.DeleteRenderbuffers([_multisampledColor, _depth]);
        Picture.Dispose();
    }

    private void Copy(uint from, SurfaceFormat size)
    {
        // Drawing stays bound to the single-sample framebuffer afterwards, so more draws into a
        // multisampled surface need Begin again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _frame);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, Format.Width, Format.Height, ClearBufferMask.ColorBufferBit, GLEnum.Linear);
    }

    private void Allocate(SurfaceFormat format)
    {
        // Framebuffer and Attach read the property, so it has to change before they are used.
        Format = format;
        InternalFormat color = format.Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        Picture.Allocate(color, format.Width, format.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture.Handle, 0);
        // An earlier single-sample format may have left the depth buffer attached here. Once that
        // buffer has several samples it would no longer match the picture, and the framebuffer
        // would be incomplete.
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // With one sample, the framebuffer bound here already has the picture as its colour.
        if (format.Samples > 1)
            Attach(_multisampledColor, color, GLEnum.ColorAttachment0);
        if (format.Depth)
            Attach(_depth, InternalFormat.DepthComponent24, GLEnum.DepthAttachment);
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new InvalidOperationException($"The graphics card cannot draw into {format}: {status}.");
    }

    private void Attach(uint buffer, InternalFormat kind, GLEnum attachment)
    {
        // Zero asks for ordinary storage, which is what matches the plain texture in a
        // single-sample framebuffer; colour and depth must agree in their sample count.
        uint samples = Format.Samples > 1 ? (uint)Format.Samples : 0;
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, kind, (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
