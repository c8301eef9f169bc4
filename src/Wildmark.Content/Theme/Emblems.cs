/*
 * Holds coloured sprites in static fields, drawn by code. The pictures go through Sketch.Of, as
 * path strings on a square about 24 units wide with its middle at 12, 12; what is drawn later
 * covers what came before, so the order of calls within a picture matters. DrawCoin and DrawPile
 * are shared pieces that several pictures place at their own size. The soft lights are worked out
 * pixel by pixel with Texture.Shade instead, in white with only the alpha varying.
 */
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;
using static Wildmark.Content.Theme.Sketch;

namespace Wildmark.Content.Theme;

/// <summary>Pictures in their own colours, for what the player earns, and the lights that set them off.</summary>
public static class Emblems
{
    private const int Pixels = 256;
    /// <summary>
    /// Ten corners, tip and notch by turns. The shading in Star repeats these numbers, so a change
    /// here has to be made there too.
    /// </summary>
    private const string StarOutline = "M12 2.2L15.2 8.4L22 9.5L17.1 14.4L18.2 21.3L12 18.1L5.8 21.3L6.9 14.4L2 9.5L8.8 8.4Z";

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the sprites; a
    /// drawing made earlier would read them unset.
    /// </summary>
    private static readonly Color Bright = Color.Hex(0xFFE98F);
    private static readonly Color Deep = Color.Hex(0xE8961E);
    private static readonly Color Rim = Color.Hex(0x8F520C);

    public static readonly Sprite Coin = Of(DrawCoin, Pixels);

    /// <summary>The game's mark: a track in the cross-hair.</summary>
    public static readonly Sprite Mark = Of(s => s
        .Fill(Circle(12f, 12f, 10f), Palette.Night.WithAlpha(0.7f)).Line(Circle(12f, 12f, 10f), 1.3f, Palette.Action)
        .Around(4, t => t.Line("M12 0.7V3.8", 1.2f, Palette.Text))
        .At(12f, 11.8f, 14f, 0.58f, t => t.Fill(Icons.TrackOutline, Bright, Palette.Action)), Pixels);

    /// <summary>
    /// The fill hides the inner half of both strokes, which leaves 0.45 of gold and then 0.75 of
    /// rim outside it. The five pale triangles darken one side of each point, so that the star
    /// looks faceted.
    /// </summary>
    public static readonly Sprite Star = Of(s => s
        .Line(StarOutline, 2.4f, Rim).Line(StarOutline, 0.9f, Palette.Gold).Fill(StarOutline, Bright, Palette.Action)
        .Fill(
            "M12 12.6V2.2L15.2 8.4ZM12 12.6L22 9.5L17.1 14.4ZM12 12.6L18.2 21.3L12 18.1ZM12 12.6L5.8 21.3L6.9 14.4ZM12 12.6L2 9.5L8.8 8.4Z",
            Rim.WithAlpha(0.2f)), Pixels);

    public static readonly Sprite EmptyStar =
        Of(s => s.Line(StarOutline, 2.2f, Color.Hex(0x5C7161)).Fill(StarOutline, Palette.Night), Pixels);

    /// <summary>
    /// The single coin comes last because it leans in front of the right-hand pile's foot.
    /// </summary>
    public static readonly Sprite Coins = Of(s =>
    {
        DrawPile(s, 8f, 18f, 6);
        DrawPile(s, 17f, 17f, 4);
        s.At(14.5f, 17.2f, 12f, 0.52f, DrawCoin);
    }, Pixels);

    /// <summary>
    /// Handles and stem come before the bowl and base, which cover their loose ends.
    /// </summary>
    public static readonly Sprite Trophy = Of(s => s
        .Line("M6.5 5H2.8Q2.6 11.4 8.5 12.2M17.5 5H21.2Q21.4 11.4 15.5 12.2", 1.7f, Deep)
        .Fill("M10.6 13H13.4Q13.2 17.4 16 18.6H8Q10.8 17.4 10.6 13Z", Rim, Palette.Gold)
        .Fill("M5.6 2.2H18.4Q19 14.4 12 14.8Q5 14.4 5.6 2.2Z", Bright, Deep)
        .Fill("M6.6 18.4H17.4L18.2 22.4H5.8Z", Color.Hex(0x8A5A34), Color.Hex(0x4E3019))
        .Line("M10 20.4H14", 1.2f, Palette.Gold)
        .At(12f, 7.8f, 0f, 0.3f, t => t.Fill(Icons.TrackOutline, Rim)), Pixels);

    /// <summary>
    /// The lid overlaps the box from 11 to 12 and hides the foot of the bow; the ribbon has to
    /// follow both to run unbroken down the front.
    /// </summary>
    public static readonly Sprite Gift = Of(s => s
        .Line("M12 7C9 0 2.5 4 8 6.8ZM12 7C15 0 21.5 4 16 6.8Z", 1.8f, Palette.Gold)
        .Fill("M3.8 11H20.2V20.8Q20.2 22.2 18.8 22.2H5.2Q3.8 22.2 3.8 20.8Z", Color.Hex(0x9C2C22), Palette.Danger)
        .Fill("M3.2 7H20.8Q22 7 22 8.2V12H2V8.2Q2 7 3.2 7Z", Color.Hex(0xF57A62), Palette.Danger)
        .Fill("M10 7H14V22.2H10Z", Bright, Deep), Pixels);

    /// <summary>
    /// The sand lies over the half-clear glass, and the end bars go on last to cover the edges of
    /// both.
    /// </summary>
    public static readonly Sprite Hourglass = Of(s => s
        .Fill("M6 3H18Q18 9.5 13.2 12Q18 14.5 18 21H6Q6 14.5 10.8 12Q6 9.5 6 3Z", Color.Hex(0xBFE6F0, 0.75f), Color.Hex(0x7DB8CC, 0.6f))
        .Fill("M7.8 7H16.2Q15 10 12.4 11.5V16Q16 17 16.8 21H7.2Q8 17 11.6 16V11.5Q9 10 7.8 7Z", Bright, Deep)
        .Line("M4.8 2.6H19.2M4.8 21.4H19.2", 2.6f, Color.Hex(0xB07A45)), Pixels);

    /// <summary>
    /// The inner drawing holds two wedges of 45 degrees, starting at the top and at the right. Two
    /// turns of it make four coloured wedges with four pale ones between.
    /// </summary>
    public static readonly Sprite Wheel = Of(s => s
        .Fill(Circle(12f, 12f, 11f), Bright, Deep).Fill(Circle(12f, 12f, 9.2f), Palette.Text)
        .Around(2,
        t => t.Fill("M12 12V2.8A9.2 9.2 0 0 1 18.5 5.5Z", Palette.Danger).Fill("M12 12H21.2A9.2 9.2 0 0 1 18.5 18.5Z", Palette.Ad))
        .Fill(Circle(12f, 12f, 2.4f), Bright, Deep), Pixels);

    public static readonly Sprite Tick = Of(s => s
        .Fill(Circle(12f, 12f, 11.5f), Palette.Good, Palette.Good.Shaded(0.7f)).Line("M6.8 12.4L10.5 16.2L17.2 8.2", 2.8f));

    /// <summary>Treasure held up by a pin, for the puzzles.</summary>
    public static readonly Sprite Pins = Of(s => s
        .Fill("M3 2H17V23H3Z", Color.Hex(0x8B8F86), Color.Hex(0x50564F)).Fill("M5 2H15V21H5Z", Color.Hex(0x1B1F1C), Color.Hex(0x30251C))
        .Fill("M5 18.5Q7.5 16.5 10 18.2T15 18V21H5Z", Palette.Gold, Palette.Danger)
        .At(7.8f, 9f, -14f, 0.22f, DrawCoin).At(12.3f, 9f, 10f, 0.22f, DrawCoin).At(10f, 5f, 0f, 0.22f, DrawCoin)
        .Line("M1.6 12.4H18.5" + Circle(20.8f, 12.4f, 2.2f), 1.9f, Rim)
        .Line("M1.6 12.3H18.5" + Circle(20.8f, 12.3f, 2.2f), 1.1f, Palette.Gold), Pixels);

    /// <summary>A white disc that fades outwards.</summary>
    public static readonly Sprite Glow = Texture.Shade(128, 128, uv => Color.White.WithAlpha(Falloff(uv) * Falloff(uv)));

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Rays = Texture.Shade(Pixels, Pixels, uv => Color.White.WithAlpha(
        Falloff(uv) * (0.3f + 0.7f * Scalar.Smooth(-0.3f, 0.3f, MathF.Sin(12f * MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f))))));

    /// <summary>White at the edges and clear in the middle.</summary>
    public static readonly Sprite Vignette =
        Texture.Shade(128, 128, uv => Color.White.WithAlpha(Scalar.Smooth(0.25f, 0.75f, Vector2.Distance(uv, new Vector2(0.5f)))));

    /// <summary>
    /// The limits run from high to low, so the result falls from 1 in the middle to 0 at half the
    /// width. The corners, about 0.71 away, stay clear.
    /// </summary>
    private static float Falloff(Vector2 uv) => Scalar.Smooth(0.5f, 0f, Vector2.Distance(uv, new Vector2(0.5f)));

    /// <summary>
    /// The face sits 0.6 higher than the disc behind it, so the edge shows 1.4 thick below and only
    /// 0.2 above, like a coin seen from slightly above. The track is drawn twice, bright and then
    /// dark a little higher, to look stamped.
    /// </summary>
    private static void DrawCoin(Sketch sketch) => sketch
        .Fill(Circle(12f, 12.2f, 11.2f), Deep, Rim).Fill(Circle(12f, 11.6f, 10.4f), Bright, Deep)
        .Fill(Circle(12f, 11.6f, 8f), Deep, Palette.Gold)
        .At(12f, 11.9f, 0f, 0.5f, s => s.Fill(Icons.TrackOutline, Bright)).At(12f, 11.3f, 0f, 0.5f, s => s.Fill(Icons.TrackOutline, Rim));

    /// <summary>
    /// Works from the foot upwards, so each coin covers the one beneath. The sine shifts them
    /// unevenly but the same way every time: coin 1 goes 0.27 to the right and 2.3 up.
    /// </summary>
    private static void DrawPile(Sketch sketch, float x, float foot, int coins)
    {
        for (int i = 0; i < coins; i++)
        {
            (float across, float y) = (x + 0.4f * MathF.Sin(i * 2.4f), foot - 2.3f * i);
            sketch.Fill(Oval(across, y + 1.5f, 6f, 2.7f), Deep, Rim).Fill(Oval(across, y, 6f, 2.7f), Bright, Palette.Gold)
                .Line(Oval(across, y, 4.2f, 1.6f), 0.4f, Deep);
        }
    }
}
