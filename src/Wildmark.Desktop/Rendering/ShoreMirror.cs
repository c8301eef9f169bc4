using Wildmark.Desktop.Rendering.Gpu;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Rendering;

/// <summary>What a lake mirrors: all that stands still round it, drawn once from its middle in four pictures side by side.</summary>
internal sealed class ShoreMirror(GpuDevice gpu, ScenePass scene)
{
    private const int Sides = 4;
    private const int Height = 192;
    private const float EyeHeight = 0.3f;

    /// <summary>Takes in a quarter of the horizon, from level to 45 degrees up; see water.glsl.</summary>
    private static readonly Lens SideLens =
        new(2f * MathF.Atan(0.5f) * Scalar.RadiansToDegrees, Aspect: 2f, Near: 1f, Far: 3000f) { Shift = new Vector2(0f, 0.5f) };

    private readonly Surface _panorama = new(gpu.Gl);
    private Visual? _lake;

    /// <summary>Readies the picture for the shot's lake, and gives the lake's middle and radius. None without a lake.</summary>
    public Vector4? Prepare(in Shot shot, in FrameBlock frame)
    {
        Visual? last = _lake;
        _lake = shot.Visuals.Find(static visual => visual is { IsStatic: true, Material.Shading: Shading.Water });
        if (_lake?.Bounds is not { } water)
            return null;

        if (_lake != last)
            DrawAround(water.Center + Vector3.Up * EyeHeight, shot, frame);
        _panorama.Picture.BindTo(TextureSlot.ShoreMap);
        return new Vector4(water.Center, water.Size.X * 0.5f);
    }

    private void DrawAround(Vector3 eye, in Shot shot, in FrameBlock frame)
    {
        List<Visual> scenery = shot.Visuals.FindAll(static visual => visual is { IsStatic: true, Material.IsBlended: false });
        _panorama.Begin(new SurfaceFormat(Sides * 2 * Height, Height, Depth: true));
        for (int side = 0; side < Sides; side++)
        {
            gpu.Gl.Viewport(side * 2 * Height, 0, 2 * Height, Height);
            var view = new View(eye, Rotations.Euler(0f, side * 360f / Sides, 0f), SideLens);
            scene.Draw(shot with { View = view, Visuals = scenery, IsMultisampled = false }, frame);
        }
    }
}
