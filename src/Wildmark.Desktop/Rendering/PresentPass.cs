using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;
using static Wildmark.Desktop.Rendering.MaterialBinder;

namespace Wildmark.Desktop.Rendering;

/// <summary>Brings the picture of the world to the window: scaled to the view, with bloom and lens effects, over a backdrop.</summary>
internal sealed class PresentPass(GpuDevice gpu)
{
    private const int BloomHeight = 200;
    private const float BloomThreshold = 1f;

    private readonly Surface _bright = new(gpu.Gl);
    private readonly Surface _bloom = new(gpu.Gl);

    /// <param name="world">Null when no camera runs.</param>
    public void Draw(uint window, Surface? world, bool throughLens)
    {
        gpu.SetState(testDepth: false, writeDepth: false, blend: false);
        bool blooms = world is { Format.Hdr: true };
        if (blooms)
            DrawBloom(world!);

        gpu.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, window);
        if (world is null || Peephole.VisibleSize != Display.ViewSize)
            gpu.Clear(Color.Black);
        if (Display.ViewSize != Display.WindowSize)
            DrawBackdrop();
        if (world is null)
            return;

        Vector2 origin = Vector2.Round((Display.WindowSize - Peephole.VisibleSize) * 0.5f);
        ShaderOptions effects = When(blooms, ShaderOptions.Bloom) | When(throughLens, ShaderOptions.Lens)
            | When(SmoothsEdges(world), ShaderOptions.Smooth);

        // A plain copy leaves the driver free to move the pixels as they are, with no shader run on each, where nothing is scaled.
        if (effects == ShaderOptions.None)
        {
            world.CopyTo(window, origin, Peephole.VisibleSize);
            return;
        }

        SetViewport(origin, Peephole.VisibleSize);
        world.Picture.BindTo(TextureSlot.MainTexture);
        _bloom.Picture.BindTo(TextureSlot.DetailTexture);
        gpu.Use("screen", "present", effects);
        gpu.FillViewport();
    }

    /// <summary>A stand-in for multisampling. Where speed comes first, only a narrowed picture has the time for it.</summary>
    private bool SmoothsEdges(Surface world) =>
        world.Format.Samples == 1 && (!gpu.FavoursSpeed || Peephole.VisibleSize != Display.ViewSize);

    private void DrawBackdrop()
    {
        Vector2 window = Display.WindowSize;
        SetViewport(Vector2.Zero, window);
        gpu.Bind(TextureSlot.Noise, NoiseTexture.Shared);
        gpu.Use("screen", "backdrop").Set("shape", new Vector3(window.X / window.Y, 0.5f * Display.ViewSize.X / window.X, 0f));
        gpu.FillViewport();
    }

    private void DrawBloom(Surface world)
    {
        var format = new SurfaceFormat(Math.Max(1, BloomHeight * world.Format.Width / world.Format.Height), BloomHeight, Hdr: true);
        var across = new Vector2(1f / format.Width, 0f);
        var down = new Vector2(0f, 1f / format.Height);
        Blur(world, _bright, format, down * 0.4f, BloomThreshold);
        Blur(_bright, _bloom, format, across * 1.5f);
        Blur(_bloom, _bright, format, down * 2f);
        Blur(_bright, _bloom, format, across * 1.3f);
    }

    private void Blur(Surface from, Surface to, SurfaceFormat format, Vector2 spread, float threshold = 0f)
    {
        to.Begin(format);
        from.Picture.BindTo(TextureSlot.MainTexture);
        gpu.Use("screen", "blur").Set("spread", new Vector3(spread, threshold));
        gpu.FillViewport();
    }

    private void SetViewport(Vector2 origin, Vector2 size) => gpu.Gl.Viewport((int)origin.X, (int)origin.Y, (uint)size.X, (uint)size.Y);
}
