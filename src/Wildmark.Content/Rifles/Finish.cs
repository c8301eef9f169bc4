/*
 * Paints the stock surfaces in code, with no image files, by giving a texture a function from a
 * position in the picture to a colour. The four recipes, for wood, camouflage, paint and stripes,
 * differ in that function and in gloss, and all of them pass through Of, which fixes the size and
 * asks for a repeating texture. Their variation comes from Tiled, whose noise meets itself at the
 * edges. A new recipe must likewise come back to its starting value after one step in U or V, or a
 * seam will show on the stock.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles;

/// <summary>The surface of a rifle's stock. Each is a picture that tiles, twice as long as it is high.</summary>
public sealed record Finish(Texture Texture, float Gloss)
{
    /// <summary>
    /// The finest grain in use sets how small the picture can get: the wood fibres have 128 rows
    /// over the height of 256, two pixels each, and the paint has 200 columns over 512, about two
    /// and a half pixels each. Much smaller sizes would lose them.
    /// </summary>
    private const int Width = 512;
    private const int Height = 256;

    /// <summary>
    /// The first use of any finish runs all of these initialisers, so each recipe runs once and its
    /// result is shared by everything that wears it. The seed is what sets two woods apart in
    /// pattern; with equal seeds they would differ in colour alone.
    /// </summary>
    public static Finish Walnut { get; } = Wood(0x4A2814, 0x96602F, seed: 1);
    public static Finish Maple { get; } = Wood(0x8A5222, 0xD39A52, seed: 2);
    public static Finish Cherry { get; } = Wood(0x4E170C, 0x9C4220, seed: 3);
    public static Finish Amber { get; } = Wood(0x6E3010, 0xC8702A, seed: 4);
    public static Finish Birch { get; } = Wood(0x3A2A22, 0x94704C, seed: 5);
    public static Finish Woodland { get; } = Camouflage(6, 0x65733F, 0x3B4A2A, 0x8E8A58, 0x2B261C);
    public static Finish Fatigues { get; } = Camouflage(11, 0x76794E, 0x555E3C, 0x9A9266, 0x4A3E2C);
    public static Finish Desert { get; } = Camouflage(7, 0xC2A676, 0xA38352, 0xD9C69C, 0x7A5C3A);
    public static Finish Arctic { get; } = Camouflage(8, 0xE6ECF0, 0xB4C2CE, 0xF8FAFB, 0x6B7A88);
    public static Finish Urban { get; } = Camouflage(9, 0x5B6268, 0x3C4248, 0x858C90, 0x24272B);
    public static Finish Slate { get; } = Paint(0x76838A);
    public static Finish Yellow { get; } = Paint(0xD9A21E);
    public static Finish Crimson { get; } = Paint(0x9E2420);
    public static Finish Bone { get; } = Paint(0xB5A683);
    /// <summary>
    /// The copy keeps the painted texture and replaces just the gloss of 0.3 that Paint gives.
    /// </summary>
    public static Finish Ceramic { get; } = Paint(0xB9C4CE) with { Gloss = 0.7f };
    public static Finish Tiger { get; } = Stripes(0xF08A1E, 0x1E140E);
    public static Finish Frost { get; } = Camouflage(10, 0x3FA9E0, 0x1D5FA8, 0xA8E6FA, 0xFFFFFF) with { Gloss = 0.6f };
    public static Finish Venom { get; } = Stripes(0x8FE02A, 0x35164F);

    /// <summary>
    /// Wood is a blend from dark to light, driven by rings, fibres and broad blotches that all
    /// share one blend fraction.
    /// </summary>
    private static Finish Wood(uint dark, uint light, int seed) => Of(0.5f, uv =>
    {
        // A slow wave plus a small ripple bends the rings. With noise from -1 to 1 the shift
        // reaches 0.105 of the height, or about 2.3 rings.
        float wave = Tiled(uv, 2, 3, seed) * 0.09f + Tiled(uv, 5, 8, seed + 1) * 0.015f;
        // Taking the absolute value gives one ring for each whole step, so 22 rings fit the
        // height; the number must stay whole for the top to meet the bottom. The power of 0.6
        // broadens the light bands and leaves narrow dark lines where the sine crosses zero.
        float rings = MathF.Pow(MathF.Abs(float.SinPi((uv.Y + wave) * 22f)), 0.6f);
        // Few features along and many across make long, thin streaks. Adding the same wave makes
        // them follow the rings; the sum may leave 0 to 1, which Tiled wraps.
        float fibres = Tiled(uv with { Y = uv.Y + wave }, 12, 128, seed + 2);
        return Color.Lerp(Color.Hex(dark), Color.Hex(light), 0.28f + 0.42f * rings + 0.16f * fibres + 0.2f * Tiled(uv, 3, 6, seed + 3));
    });

    /// <summary>
    /// Lays the patches over the ground in the order given, so a later colour covers an earlier
    /// one.
    /// </summary>
    private static Finish Camouflage(int seed, uint ground, params uint[] patches) => Of(0.2f, uv =>
    {
        Color color = Color.Hex(ground);
        for (int i = 0; i < patches.Length; i++)
        {
            // Each further patch has smaller blots and a higher threshold, 0.2, then 0.35, then
            // 0.5, so it covers less and leaves the earlier ones in view. The finer second noise
            // frays the outlines. The seeds step by nine from one camouflage to the next, which
            // keeps the large blots of different finishes apart for up to nine patches.
            float blot = Tiled(uv, 8 + i * 3, 7 + i * 3, seed * 9 + i) + 0.35f * Tiled(uv, 30, 20, seed + i) - 0.2f - 0.15f * i;
            // With the factor of 25, a rise of only 0.04 in the noise takes the blend from one
            // colour to the other, which gives the patches crisp edges.
            color = Color.Lerp(color, Color.Hex(patches[i]), blot * 25f);
        }

        return color;
    });

    /// <summary>
    /// The shade stays within 0.89 to 1.05 of the plain colour, from a fine grain and a broad
    /// unevenness. The seeds are fixed, so all painted stocks share one pattern.
    /// </summary>
    private static Finish Paint(uint rgb) =>
        Of(0.3f, uv => Color.Hex(rgb).Shaded(0.97f + 0.04f * Tiled(uv, 200, 100, 0) + 0.04f * Tiled(uv, 8, 6, 1)));

    private static Finish Stripes(uint ground, uint stripe) => Of(0.5f, uv =>
    {
        // The 24 half-turns make 12 slanted stripes along the picture, while the third of V adds 8
        // half-turns, 4 whole waves, over its height. Both counts must be even to tile, so the
        // factor has to be a multiple of 6. The small noise inside the sine bends the stripes, and
        // the one outside it varies their width.
        float band = float.SinPi((uv.X + uv.Y / 3f + 0.03f * Tiled(uv, 8, 7, 1)) * 24f) + 0.7f * Tiled(uv, 20, 5, 2);
        // The colour changes over as the band rises from 0.35 to 0.475. Since that lies above the
        // middle of the wave, the stripes come out narrower than the ground between them.
        return Color.Lerp(Color.Hex(ground), Color.Hex(stripe), (band - 0.35f) * 8f);
    });

    /// <summary>
    /// The one place where the texture is made, so the size and the repeat setting hold for all
    /// finishes.
    /// </summary>
    private static Finish Of(float gloss, Func<Vector2, Color> colorAt) => new(Texture.Shade(Width, Height, colorAt, repeats: true), gloss);

    /// <summary>Noise that tiles with a different number of features along and across.</summary>
    private static float Tiled(Vector2 uv, int along, int across, int seed)
    {
        (float x, float y) = (Scalar.Wrap(uv.X, 1f) * along, Scalar.Wrap(uv.Y, 1f) * across);
        (float u, float v) = (Scalar.Smooth(0f, 1f, x % 1f), Scalar.Smooth(0f, 1f, y % 1f));
        // Blends the four corners of the cell, first along and then across, with eased fractions
        // so that the cell borders don't show as creases. The last step maps a hash of 0 to 1 onto
        // -1 to 1.
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v) * 2f - 1f;

        // The remainder makes the last cell borrow its far corners from the first, which is what
        // closes the tile: with 12 features along, x = 11.4 blends column 11 with column 12 % 12 =
        // 0.
        float Corner(int right, int down) => Noise.Hash(((int)x + right) % along, ((int)y + down) % across, seed);
    }
}
