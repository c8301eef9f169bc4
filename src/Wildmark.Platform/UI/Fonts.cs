using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;
using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.UI;

/// <summary>The embedded Inter typeface and its measures, in parts of the font size.</summary>
[KeptBetweenRuns]
public static class Fonts
{
    public const float CapitalHeight = 0.727f;

    /// <summary>How far the tails of g, j, p and y reach below the baseline.</summary>
    public const float Descent = 0.22f;

    private const float MeasuringSize = 256f;
    private const float DisplaySlant = -0.16f;

    private static readonly Lazy<Dictionary<string, SKTypeface>> Typefaces = new(Unpack);
    private static readonly ConcurrentDictionary<(FontFace, char), float> Advances = new();
    private static readonly ConcurrentDictionary<FontFace, KerningTable> KerningTables = new();
    private static readonly ConcurrentDictionary<(FontFace, char, char), float> Kernings = new();

    /// <summary>A font for painting text into a texture; the caller disposes of it.</summary>
    public static SKFont Create(FontFace face, float size)
    {
        string cut = face == FontFace.Regular ? "Medium" : "Bold";
        return new SKFont(Typefaces.Value[$"Inter-{cut}"], size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Embolden = face == FontFace.Display,
            SkewX = face == FontFace.Display ? DisplaySlant : 0f,
        };
    }

    internal static float Advance(FontFace face, char letter) => Advances.GetOrAdd((face, letter), static key =>
    {
        using SKFont font = Create(key.Item1, MeasuringSize);
        return font.MeasureText(key.Item2.ToString()) / MeasuringSize;
    });

    /// <summary>How much further apart than their advances say two neighbouring letters stand; mostly nothing or less.</summary>
    internal static float Kerning(FontFace face, char left, char right) => Kernings.GetOrAdd((face, left, right), static key =>
    {
        using SKFont font = Create(key.Item1, MeasuringSize);
        SKTypeface typeface = font.Typeface;
        KerningTable table = KerningTables.GetOrAdd(key.Item1, _ => new KerningTable(typeface.GetTableData(KerningTable.Tag)));
        return (float)table.Between(font.GetGlyph(key.Item2), font.GetGlyph(key.Item3)) / typeface.UnitsPerEm;
    });

    /// <summary>The package keeps its fonts in one resource: an index of paths, offsets and sizes, and then the data.</summary>
    private static Dictionary<string, SKTypeface> Unpack()
    {
        using var embedded = new BinaryReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames().Single())!);
        int dataStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        (string Path, int Offset, int Size)[] files =
            [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()))];
        return files.Where(file => file.Path.EndsWith(".ttf", StringComparison.Ordinal)).ToDictionary(
            file => Path.GetFileNameWithoutExtension(file.Path),
            file =>
            {
                reader.BaseStream.Position = dataStart + file.Offset;
                return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(file.Size)));
            });
    }
}
