/*
 * Paints a square tile of irregular cells once, when the class is first used, and afterwards only
 * looks brightness up in it. Paint scatters one scale centre per cell and Shade compares each
 * pixel's distances to the centres around it.
 */
namespace Wildmark.Content.Species.Painting;

/// <summary>A repeating picture of pebbly scales, lit from above, as a factor on brightness.</summary>
internal static class ScaleTile
{
    private const int Cells = 24;
    private const int PixelsPerCell = 16;
    private const int Size = Cells * PixelsPerCell;

    private static readonly float[] Brightness = Paint();

    /// <param name="place">In scales.</param>
    public static float At(Vector2 place)
    {
        // The offset is a whole number of tiles, so it leaves the pattern in place but keeps the
        // remainders from going negative, down to -6144 scales.
        Vector2 pixel = place * PixelsPerCell + new Vector2(Size * 256f);
        return Brightness[(int)pixel.Y % Size * Size + (int)pixel.X % Size];
    }

    private static float[] Paint()
    {
        var rng = new Rng(7);
        // X and Y place the centre within its cell and Z is its tone. Odd rows sit 0.4 further
        // along; an even number of rows keeps that stagger unbroken where the tile repeats.
        Vector3[] scales = [.. Enumerable.Range(0, Cells * Cells).Select(cell =>
            new Vector3(rng.InsideCircle() * 0.3f + new Vector2(cell / Cells % 2 * 0.4f + 0.3f, 0.5f), rng.Range(-0.07f, 0.07f)))];
        float[] brightness = new float[Size * Size];
        for (int i = 0; i < brightness.Length; i++)
            brightness[i] = Shade(new Vector2(i % Size, i / Size) / PixelsPerCell, scales);
        return brightness;
    }

    private static float Shade(Vector2 place, Vector3[] scales)
    {
        (float nearest, float second, float tone) = (9f, 9f, 0f);
        for (int around = 0; around < 9; around++)
        {
            (int x, int y) = ((int)place.X + around % 3 - 1, (int)place.Y + around / 3 - 1);
            // Only the lookup wraps, so cell -1 borrows scale 23 yet is measured from its place
            // beyond the edge, and the tile joins up.
            Vector3 scale = scales[(y + Cells) % Cells * Cells + (x + Cells) % Cells];
            Vector2 offset = place - new Vector2(x + scale.X, y + scale.Y);
            float distance = offset.Length();
            if (distance < nearest)
                (second, nearest, tone) = (nearest, distance, scale.Z + offset.Y * 0.2f);
            else
                second = MathF.Min(second, distance);
        }

        // Where two centres are equally near the difference is 0, which gives the dark groove of
        // 0.79; from 0.3 on, the scale has its full brightness.
        return float.Lerp(0.79f, 1.06f + tone, Scalar.Smooth(0f, 0.3f, second - nearest));
    }
}
