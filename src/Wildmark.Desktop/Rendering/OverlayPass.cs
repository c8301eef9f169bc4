/*
 * Draws the interface in two steps that share one Overlay. Compose lays it out and hands each
 * batch's texture to the device as wanted; Draw then uploads the vertices and draws the batches in
 * turn, each within its own clip rectangle. Compose has to come first in a frame, and Renderer has
 * wanted pictures taken between the two.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>Draws the interface over the finished picture, at the window's own resolution.</summary>
internal sealed class OverlayPass
{
    private readonly GpuDevice _gpu;
    private readonly GpuBuffer _vertices;
    private readonly uint _vertexArray;
    private readonly Overlay _overlay = new();

    public OverlayPass(GpuDevice gpu)
    {
        (_gpu, _vertices, _vertexArray) = (gpu, new GpuBuffer(gpu.Gl, BufferTargetARB.ArrayBuffer), gpu.Gl.GenVertexArray());
        // The attribute layout is recorded in whichever vertex array is bound, so this comes
        // before Feed.
        gpu.Gl.BindVertexArray(_vertexArray);
        _vertices.Feed<OverlayVertex>(0, [2, 2, 4]);
    }

    /// <summary>Lays the frame's interface out, and asks for the pictures in it that have yet to be taken.</summary>
    public void Compose()
    {
        _overlay.Compose();
        foreach (OverlayBatch batch in _overlay.Batches)
            _gpu.Want(batch.Texture);
    }

    public void Draw()
    {
        _vertices.Fill<OverlayVertex>(CollectionsMarshal.AsSpan(_overlay.Vertices));
        Vector2 window = Display.WindowSize;
        _gpu.Gl.Viewport(0, 0, (uint)window.X, (uint)window.Y);
        // With no depth test, the order of the batches alone decides what lies on top.
        _gpu.SetState(testDepth: false, writeDepth: false, blend: true);
        _gpu.Switch(EnableCap.ScissorTest, true);
        foreach (OverlayBatch batch in _overlay.Batches)
        {
            Vector2 min = Vector2.Round(Vector2.Clamp(batch.ClipMin, Vector2.Zero, window));
            // Clamping from min upwards keeps the size from going negative: a batch wholly outside
            // the window gets an empty rectangle.
            Vector2 max = Vector2.Round(Vector2.Clamp(batch.ClipMax, min, window));
            // OpenGL measures from the bottom edge, the overlay from the top: in a window 600
            // high, a clip ending at 100 starts at 500.
            _gpu.Gl.Scissor((int)min.X, (int)(window.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            _gpu.Bind(TextureSlot.MainTexture, batch.Texture);
            _gpu.Use("overlay", "overlay", MaterialBinder.When(batch.Texture is not null, ShaderOptions.Textured))
                .Set("windowSize", new Vector3(window, 0f));
            _gpu.DrawTriangles(_vertexArray, batch.FirstVertex, batch.VertexCount);
        }

        // The scissor would also cut later clears and draws.
        _gpu.Switch(EnableCap.ScissorTest, false);
    }
}
