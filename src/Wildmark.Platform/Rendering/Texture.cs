using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wildmark.Platform.Rendering;

/// <summary>A picture of sRGB pixels with premultiplied alpha, top row first. It is painted when it is first drawn.</summary>
public class Texture(int width, int height, Action<byte[]> fill)
{
    private readonly Lazy<byte[]> _pixels = new(() =>
    {
        byte[] pixels = new byte[width * height * 4];
        fill(pixels);
        return pixels;
    });

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates outside 0..1 tile the picture.</summary>
    public bool Repeats { get; init; }

    /// <summary>Red, green, blue and alpha for each pixel.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Rises with each <see cref="Refill"/>, so that the renderer knows to take the pixels again.</summary>
    public int Version { get; private set; }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, pixels => PaintInto(pixels, width, height, paint));

    /// <summary>Makes a picture from the colour at each texture coordinate.</summary>
    public static Texture Shade(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, pixels => ShadeInto(pixels, width, height, colorAt)) { Repeats = repeats };

    /// <summary>Makes a large picture row by row on several threads, so <paramref name="shadeRow"/> must keep no state.</summary>
    public static Texture ShadeRows(int width, int height, Action<int, Color[]> shadeRow) => new(width, height, pixels =>
        Parallel.For(0, height, y =>
        {
            var row = new Color[width];
            shadeRow(y, row);
            for (int x = 0; x < width; x++)
                Store(pixels, y * width + x, row[x]);
        }));

    public void Repaint(Action<SKCanvas> paint) => Refill(pixels => PaintInto(pixels, Width, Height, paint));

    public void Refill(Action<byte[]> change)
    {
        change(Pixels);
        Version++;
    }

    private static void PaintInto(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<byte[]>(pixels);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        paint(surface.Canvas);
    }

    private static void ShadeInto(byte[] pixels, int width, int height, Func<Vector2, Color> colorAt)
    {
        for (int i = 0; i < width * height; i++)
            Store(pixels, i, colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
    }

    private static void Store(byte[] pixels, int index, Color color)
    {
        Vector4 channels = Vector4.Clamp(color.WithAlpha(1f).ToVector(), Vector4.Zero, Vector4.One) * Scalar.Clamp01(color.A);
        for (int channel = 0; channel < 4; channel++)
            pixels[index * 4 + channel] = (byte)(channels[channel] * 255f + 0.5f);
    }
}
