using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;

namespace Wildmark.Desktop.Rendering;

/// <summary>A depth picture taken from the sun, bound to a texture slot of its own.</summary>
internal sealed class ShadowMap
{
    private readonly GpuDevice _gpu;
    private readonly GpuTexture _depth;
    private readonly uint _framebuffer;
    private int _size;

    public ShadowMap(GpuDevice gpu, TextureSlot slot)
    {
        (_gpu, _depth, _framebuffer) = (gpu, new GpuTexture(gpu.Gl), gpu.Gl.GenFramebuffer());
        _depth.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _depth.BindTo(slot);
        Begin(size: 1);
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _depth.Handle, 0);
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Makes this the picture that is drawn to.</summary>
    public void Begin(int size)
    {
        if (size != _size)
            _depth.Allocate(InternalFormat.DepthComponent24, _size = size, size);

        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gpu.Gl.Viewport(0, 0, (uint)size, (uint)size);
    }
}
