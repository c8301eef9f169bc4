/*
 * Stacks the radar from a dial face, a heading wedge and an inner map with the markers, and puts
 * the controller that runs them on the box around them. Both sprites are drawn about the centre
 * (12, 12) and kept in static fields.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.UI;
using static Wildmark.Content.Theme.Sketch;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>The radar. Its map turns, so that up is always where the player looks.</summary>
public static class RadarDial
{
    public const float Size = 160f;

    /// <summary>
    /// At a size of 160 this gives 2.4 pixels to a unit, which keeps the hairlines fine.
    /// </summary>
    private const int Pixels = 384;

    /// <summary>
    /// The dark disc comes first so that the rings, cross and ticks lie over it. The 36 ticks stand
    /// 10 degrees apart.
    /// </summary>
    private static readonly Sprite Face = Of(s => s
        .Fill(Circle(12f, 12f, 11.8f), Palette.Night.WithAlpha(0.72f))
        .Line(Circle(12f, 12f, 11.7f), 0.3f, Palette.Text.WithAlpha(0.55f))
        .Line(Circle(12f, 12f, 7.4f) + Circle(12f, 12f, 3.7f), 0.14f, Palette.Good.WithAlpha(0.35f))
        .Line("M12 1V23M1 12H23", 0.12f, Palette.Good.WithAlpha(0.22f))
        .Around(36, t => t.Line("M12 0.5V1.1", 0.13f, Palette.Text.WithAlpha(0.45f)))
        .Fill("M12 2.3L11.1 0.3H12.9Z", Palette.Action), Pixels);

    private static readonly Sprite Heading = Of(s => s
        .Fill("M12 12L4.6 3.8A11 11 0 0 1 19.4 3.8Z", Palette.Good.WithAlpha(0.04f), Palette.Good.WithAlpha(0.5f))
        .Fill("M12 10.6L13 13.1L12 12.5L11 13.1Z", Palette.Text), Pixels);

    public static void Build(Entity parent, Place place, Entity player)
    {
        Entity map = parent.Box("Radar", place);
        map.Picture(Face, Place.Fill());
        map.Picture(Heading, Place.Fill()).Entity.Add<MapArrow>();
        // Added after the face and the heading, so the markers are drawn over both.
        map.Box("Inner Map", Place.Fill(5f)).With(new InnerMap()).Box("Markers").Add<MarkerGroup>();
        // The controller is attached last, when the arrow, inner map and marker group already
        // exist.
        map.Add(new MapCanvasController
        {
            playerTransform = player,
            rotateMap = true,
            radarDistance = 85f,
            hideOutOfRadius = false,
            maxRadarDistance = 300f,
            minimalOpacity = 0.5f,
        });
    }
}
