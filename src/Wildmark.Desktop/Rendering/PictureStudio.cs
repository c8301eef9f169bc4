using System.Diagnostics;
using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>Takes the pictures of models that are asked for, before the frame that shows them if time allows.</summary>
internal sealed class PictureStudio(GpuDevice gpu, SunShadows shadows, ScenePass scene)
{
    private const int Oversampling = 2;
    private const float SunBesideCamera = 180f + 40f;

    /// <summary>A short wait for a whole page is less noticeable than its pictures arriving one by one.</summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(200);

    private static readonly RenderQuality Best = new();

    public void TakeWanted()
    {
        // A foreseen picture was asked for so that it shows from the first frame on, which no budget may put off.
        while (ModelPicture.TryTakeForeseen(out ModelPicture? picture))
        {
            if (picture.Version == 0)
                Develop(picture);
            gpu.WantedPictures.Remove(picture);
        }

        long start = Stopwatch.GetTimestamp();
        while (gpu.WantedPictures.Count > 0 && Stopwatch.GetElapsedTime(start) < Budget)
        {
            Develop(gpu.WantedPictures[0]);
            gpu.WantedPictures.RemoveAt(0);
        }
    }

    /// <summary>A picture that fails stays clear, and is not tried again.</summary>
    private void Develop(ModelPicture picture) => picture.Refill(pixels => Guard.Run(() => Take(picture, pixels)));

    private void Take(ModelPicture picture, byte[] pixels)
    {
        Entity model = picture.Build();
        List<Visual> visuals = [.. model.GetAllInChildren<Visual>().Where(visual => visual.Enabled && DetailGroup.IsFinest(visual))];
        var shot = new Shot(picture.Frame(model), visuals, LayerMask.All, Best) { Sky = picture.Sky };
        Lighting lighting = picture.Lighting ?? Lighting.Day with { SunBearing = picture.Yaw + SunBesideCamera };
        var frame = new FrameBlock(picture.Sky ?? Sky.Day, lighting, foggy: picture.Sky is not null);
        frame.TakeLamps(model.GetAllInChildren<Lamp>());
        Box subject = picture.SubjectBounds(model);
        shadows.DrawWithin(new Vector4(subject.Center, MathF.Max(subject.Size.Length(), 0.01f)), shot, ref frame);

        using Surface large = new(gpu.Gl), small = new(gpu.Gl);
        large.Begin(new SurfaceFormat(picture.Width * Oversampling, picture.Height * Oversampling, Depth: true));
        gpu.Clear(Color.Clear);
        scene.Draw(shot, frame);
        small.Begin(new SurfaceFormat(picture.Width, picture.Height));
        small.CopyFrom(large);
        small.Read(pixels);
    }
}
