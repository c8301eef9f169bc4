using Silk.NET.OpenGL;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>A buffer on the graphics card.</summary>
internal sealed class GpuBuffer(GL gl, BufferTargetARB target, BufferUsageARB usage = BufferUsageARB.StreamDraw) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, _handle);

    public void BindTo(BlockSlot slot) => gl.BindBufferBase(target, (uint)slot, _handle);

    /// <summary>Binds the buffer and replaces its contents.</summary>
    public void Fill<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, data, usage);
    }

    /// <summary>Feeds consecutive attributes of the bound vertex array from records that are rows of floats.</summary>
    /// <param name="widths">The floats in each attribute. A width of 0 passes a location over.</param>
    public unsafe void Feed<T>(uint firstLocation, ReadOnlySpan<int> widths, int firstRecord = 0, bool perInstance = false)
        where T : unmanaged
    {
        Bind();
        int offset = firstRecord * sizeof(T);
        for (int i = 0; i < widths.Length; offset += widths[i++] * sizeof(float))
        {
            if (widths[i] == 0)
                continue;

            uint location = firstLocation + (uint)i;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, widths[i], VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        }
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
