using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;
using static Wildmark.Desktop.Rendering.MaterialBinder;

namespace Wildmark.Desktop.Rendering;

/// <summary>Draws the sky: straight into the current surface, or into a picture of its own at a share of the world's size.</summary>
internal sealed class SkyPass(GpuDevice gpu, DrawSubmitter submitter)
{
    /// <summary>
    /// Along each side. A day's sky is gradients and soft clouds, which lose nothing at half the size, and its shader is the
    /// costliest per pixel of an empty frame; spreading it out again takes one read a pixel. Stars would swell into blurs, so
    /// a night's sky is drawn at full size.
    /// </summary>
    private const int Reduction = 2;

    private readonly Surface _picture = new(gpu.Gl);

    /// <summary>Paints the sky of the view into its own picture for a world picture of the given format, and gives the picture.</summary>
    public GpuTexture Paint(View view, Sky sky, FrameBlock frame, SurfaceFormat world)
    {
        frame.LookThrough(view);
        submitter.UploadFrame(frame);
        _picture.Begin(new SurfaceFormat(Math.Max(1, world.Width / Reduction), Math.Max(1, world.Height / Reduction), world.Hdr));
        gpu.SetState(testDepth: false, writeDepth: false, blend: false);
        Draw(view, sky);
        return _picture.Picture;
    }

    /// <summary>Fills what is still at the far plane of the current surface with a painted picture of the sky.</summary>
    public void Spread(GpuTexture picture)
    {
        picture.BindTo(TextureSlot.MainTexture);
        gpu.Use("screen", "skyspread");
        gpu.SetState(testDepth: true, writeDepth: false, blend: false);
        gpu.FillViewport();
    }

    /// <summary>Fills what is still at the far plane of the current surface with the sky of the view.</summary>
    public void DrawBehind(View view, Sky sky)
    {
        gpu.SetState(testDepth: true, writeDepth: false, blend: false);
        Draw(view, sky);
    }

    private void Draw(View view, Sky sky)
    {
        view = view with { Position = Vector3.Zero };
        Vector3 corner = view.PointAt(Vector2.UnitY, 1f);
        ShaderProgram program = gpu.Use("screen", "sky", When(sky.IsNight, ShaderOptions.Night));
        program.Set("cornerRay", corner);
        program.Set("acrossRay", view.PointAt(Vector2.One, 1f) - corner);
        program.Set("upRay", view.PointAt(Vector2.Zero, 1f) - corner);
        gpu.FillViewport();
    }
}
