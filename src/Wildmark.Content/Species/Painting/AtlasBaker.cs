/*
 * Turns the charts of an atlas into the pixels of one texture. Bake hands Fill to the new texture,
 * and Fill lays down a ground colour and a white corner before it paints the charts in parallel.
 * PaintFace takes one triangle at a time, blends its corner spots for each pixel and asks the
 * painter for the colour. The charts share the pixels and the painted flags without a lock, which
 * relies on the atlas keeping them more than two bleeds apart.
 */
using System.Runtime.InteropServices;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species.Painting;

/// <summary>Fills an atlas with the colour that the painter gives each place on the hide.</summary>
internal sealed class AtlasBaker(Atlas atlas, Shell shell, Spot[] spots, HidePainter painter)
{
    /// <summary>
    /// Covers pixels 0 to 3 each way, so that Atlas.BlankUv, at 1.5, has white on all sides.
    /// </summary>
    private const int BlankSize = 4;

    public Texture Bake() => new(atlas.Width, atlas.Height, Fill);

    private static uint Packed(Vector3 color)
    {
        // Unclamped, a channel above 1 would spill into the bits of the next.
        Vector3 channels = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255f;
        return (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | 0xFF000000;
    }

    private void Fill(byte[] bytes)
    {
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        pixels.Fill(Packed(painter.Ground));
        for (int row = 0; row < BlankSize; row++)
            pixels.Slice(row * atlas.Width, BlankSize).Fill(uint.MaxValue);

        // Insides first and bleeding edges after, so that no triangle paints over its neighbour.
        bool[] painted = new bool[pixels.Length];
        // A lambda cannot capture a span, so the bytes are cast again inside.
        Parallel.ForEach(atlas.Charts, chart =>
        {
            foreach (float bleed in (ReadOnlySpan<float>)[0f, 1f, Atlas.Bleed])
            {
                foreach (int face in chart.Faces)
                    PaintFace(chart, face, bleed, MemoryMarshal.Cast<byte, uint>(bytes.AsSpan()), painted);
            }
        });
    }

    private void PaintFace(Chart chart, int face, float bleed, Span<uint> pixels, bool[] painted)
    {
        (Spot first, Spot second, Spot third) =
            (spots[shell.Indices[face]], spots[shell.Indices[face + 1]], spots[shell.Indices[face + 2]]);
        (Vector2 a, Vector2 b, Vector2 c) = (chart.PixelOf(first.Position), chart.PixelOf(second.Position), chart.PixelOf(third.Position));
        float area = Vector2.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-4f)
            return;

        // A share falls by edge length over area for each pixel outside that edge, so this is the
        // share lost at the bleed's distance. With corners (0,0), (10,0) and (0,10), area is 100
        // and the third slack at bleed 1 is 0.1; pixel centre (4.5,-0.5) has a third share of
        // -0.05, so it fails at bleed 0 and passes at 1.
        Vector3 slack = new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length()) * (bleed / MathF.Abs(area));
        Vector2 low = Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(bleed);
        Vector2 high = Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(bleed);
        for (int y = (int)low.Y; y < high.Y; y++)
        {
            for (int x = (int)low.X, at = y * atlas.Width + x; x < high.X; x++, at++)
            {
                if (painted[at])
                    continue;

                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                Vector3 shares =
                    new Vector3(Vector2.Cross(c - b, pixel - b), Vector2.Cross(a - c, pixel - c), Vector2.Cross(b - a, pixel - a)) / area;
                if (Vector3.LessThanAny(shares, -slack))
                    continue;

                // Keeps thin triangles, whose slack is large, from extrapolating far beyond their
                // corners.
                shares = Vector3.Max(shares, new Vector3(-0.3f));
                Spot spot = Spot.Between(first, second, third, shares / Vector3.Sum(shares));
                (pixels[at], painted[at]) = (Packed(painter.ColorAt(spot, chart.Flatten(spot.Position))), true);
            }
        }
    }
}
