/*
 * Holds one-colour symbols in static fields, drawn through Sketch on the same square of about 24
 * units that Emblems uses. They are white so that a tint gives them their colour, and details
 * inside a shape are therefore cut out as holes, not painted in a second colour. A Cut works on
 * what is already drawn, so it must follow the shape it opens. Emblems borrows TrackOutline for
 * its own pictures.
 */
using Wildmark.Platform.UI;
using static Wildmark.Content.Theme.Sketch;

namespace Wildmark.Content.Theme;

/// <summary>White symbols, to be tinted.</summary>
public static class Icons
{
    private const string Speaker = "M3 9.5H7L12 5V19L7 14.5H3Z";
    private const string Triangle = "M7.5 5L19 12L7.5 19Z";

    public static readonly Sprite Back = Of(s => s.Line("M15 4.5L7.5 12L15 19.5", 3.2f));
    public static readonly Sprite Next = Of(s => s.Line("M9 4.5L16.5 12L9 19.5", 3.2f));
    public static readonly Sprite Close = Of(s => s.Line("M6 6L18 18M18 6L6 18", 3.2f));
    public static readonly Sprite Plus = Of(s => s.Line("M12 5V19M5 12H19", 3.6f));
    /// <summary>
    /// The stroke along the fill's own outline adds half its width all round, which makes the
    /// triangle heavier.
    /// </summary>
    public static readonly Sprite Play = Of(s => s.Fill(Triangle).Line(Triangle));
    public static readonly Sprite Pause = Of(s => s.Line("M8 5.5V18.5M16 5.5V18.5", 4.4f));
    /// <summary>
    /// The arc takes the long way round and leaves a gap at the right, where the arrowhead sits on
    /// its end.
    /// </summary>
    public static readonly Sprite Restart = Of(s => s.Line("M19.6 13.5A7.8 7.8 0 1 1 17 6.2", 2.8f).Fill("M21.5 2.5V10.5H13.5Z"));
    public static readonly Sprite Home = Of(s => s.Fill("M12 2.5L23 12.5H19.5V21H14.3V15H9.7V21H4.5V12.5H1Z"));
    /// <summary>
    /// The arc runs the long way under the middle, leaving the top open for the upright bar.
    /// </summary>
    public static readonly Sprite Power = Of(s => s.Line("M7 6.2A8 8 0 1 0 17 6.2M12 3V11.5", 2.8f));
    public static readonly Sprite Clock = Of(s => s.Line(Circle(12f, 13.2f, 8.3f) + "M12 8.5V13.4L15 15.2M9.5 1.8H14.5", 2.2f));
    public static readonly Sprite Sound = Of(s => s.Fill(Speaker).Line("M15.3 9Q17.5 12 15.3 15M18.2 5.8Q23 12 18.2 18.2", 2f));
    /// <summary>
    /// The control points at -5 and 29 lie off the square, but the curve is only drawn towards them
    /// and turns back at about 2.6 from either side.
    /// </summary>
    public static readonly Sprite Heart = Of(s => s.Fill("M12 21.5C-5 10.5 5 -2.5 12 6.5C19 -2.5 29 10.5 12 21.5Z"));
    public static readonly Sprite Pin = Of(s => s.Line(Circle(17f, 7f, 4.2f), 2.4f).Line("M13.8 10.2L3.5 20.5", 3f));
    public static readonly Sprite Lock = Of(s => DrawLock(s, Color.White));
    /// <summary>
    /// One square from 4 to 10, turned about the middle, also lands on 14 to 20. The stroke narrows
    /// the gap of 4 to 2.4.
    /// </summary>
    public static readonly Sprite Tiles = Of(s => s.Around(4, t => t.Fill("M4 4H10V10H4Z").Line("M4 4H10V10H4Z", 1.6f)));

    public static readonly Sprite Ad = Of(s => s
        .Fill("M4.5 4H19.5Q23 4 23 7.5V16.5Q23 20 19.5 20H4.5Q1 20 1 16.5V7.5Q1 4 4.5 4Z").Cut("M9.3 7.8L16.5 12L9.3 16.2Z"));

    /// <summary>
    /// The teeth reach in to 6.5 from the middle, inside the disc's 7.8, so that no seam shows
    /// between them.
    /// </summary>
    public static readonly Sprite Settings = Of(s => s
        .Fill(Circle(12f, 12f, 7.8f)).Around(8, t => t.Fill("M10.2 1.4H13.8L14.6 5.5H9.4Z")).Cut(Circle(12f, 12f, 3.6f)));

    public static readonly Sprite Music = Of(s => s
        .Fill(Oval(6f, 18f, 3.6f, 3f)).Fill(Oval(17f, 16f, 3.6f, 3f)).Line("M8.6 18V6M19.6 16V4", 2f).Fill("M8 5L20.6 2.4V7L8 9.6Z"));

    public static readonly Sprite Vibration = Of(s => s.Line("M8 3.5H16V20.5H8ZM4 8V16M20 8V16M1.2 10.5V13.5M22.8 10.5V13.5", 1.9f));

    public static readonly Sprite Crosshair = Of(s => s
        .Line(Circle(12f, 12f, 7.6f), 2f).Around(4, t => t.Line("M12 1.4V7", 2f)).Fill(Circle(12f, 12f, 1.7f)));

    /// <summary>
    /// The lids only go halfway to their control points, so the eye spans 4.5 to 19.5. The pupil
    /// has to come after the cut, which would otherwise remove it.
    /// </summary>
    public static readonly Sprite Eye = Of(s => s
        .Fill("M0.8 12Q12 -3 23.2 12Q12 27 0.8 12Z").Cut(Circle(12f, 12f, 5f)).Fill(Circle(12f, 12f, 2.7f)));

    public static readonly Sprite Skull = Of(s => s
        .Fill("M12 2C22 2 23 14 17.5 16.8V21.5H6.5V16.8C1 14 2 2 12 2Z")
        .Cut(Circle(8.3f, 11.3f, 2.4f) + Circle(15.7f, 11.3f, 2.4f) + "M12 14L13.3 16.5H10.7Z").Cut("M10 19V22M14 19V22", 1f));

    /// <summary>The three-toed track that is the game's mark.</summary>
    public static readonly Sprite Track = Of(s => s.Fill(TrackOutline));

    /// <summary>
    /// Drawn level and then tilted. The muzzle is 13.2 from the middle after scaling, but the tilt
    /// brings that to about 10.8 across, so it still fits.
    /// </summary>
    public static readonly Sprite Rifle = Of(s => s.At(12f, 12f, -35f, 1.1f, t => t
        .Fill("M0 11.8L6 12.2L7.5 11H17V13.2H10.5L8.5 15.2L7 14L0.5 16.3Z").Line("M16 11.6H24M12 9V11", 1.2f).Line("M9 8.6H15", 2.2f)));

    /// <summary>
    /// As a constant it can stand below the sprites that use it, and Emblems can read it without
    /// setting up the icons.
    /// </summary>
    internal const string TrackOutline =
        "M12 4.9C14.4 4.9 14.2 9.6 14 13.2C15.6 11.4 17.4 8.2 19.4 9.6C21.2 11 18.2 15 15.9 17.8C15.2 20.6 14.4 23.2 12 23.2" +
        "C9.6 23.2 8.8 20.6 8.1 17.8C5.8 15 2.8 11 4.6 9.6C6.6 8.2 8.4 11.4 10 13.2C9.8 9.6 9.6 4.9 12 4.9Z" +
        "M12 0.2L13.3 4.3Q12 3.6 10.7 4.3ZM22.4 5.4L20.9 9.6Q20.2 8.3 18.8 8.2ZM1.6 5.4L5.2 8.2Q3.8 8.3 3.1 9.6Z";

    /// <summary>
    /// The shackle's feet end at 11, under the body that starts at 10. The keyhole is cut last, as
    /// a round hole with a slit below it.
    /// </summary>
    internal static void DrawLock(Sketch sketch, Color color) => sketch
        .Line("M7.8 11V7.2A4.2 4.2 0 0 1 16.2 7.2V11", color: color)
        .Fill("M6.5 10H17.5Q20 10 20 12.5V19.5Q20 22 17.5 22H6.5Q4 22 4 19.5V12.5Q4 10 6.5 10Z", color)
        .Cut(Circle(12f, 14.8f, 1.8f)).Cut("M12 15V18.4", 1.5f);
}
