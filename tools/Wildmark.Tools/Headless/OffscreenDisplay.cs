using SkiaSharp;
using Wildmark.Desktop.Rendering;
using Wildmark.Desktop.Windowing;
using Wildmark.Platform.Hosting;

namespace Wildmark.Tools.Headless;

/// <summary>The real renderer for a <see cref="HeadlessGame"/>. It needs OpenGL but no display.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenOffscreen();

    public OffscreenDisplay() => Renderer = new Renderer(_window.Gl, DeviceProbe.IsSoftware(_window.Device));

    public Renderer Renderer { get; }

    /// <summary>Runs one more frame of the game and saves it as a PNG file.</summary>
    public void Save(HeadlessGame game, string path)
    {
        byte[] pixels = [];
        game.Step(draw: () => pixels = Renderer.Capture());
        var format = new SKImageInfo((int)Display.WindowSize.X, (int)Display.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _window.Dispose();
}
