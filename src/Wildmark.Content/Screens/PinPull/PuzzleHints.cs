/*
 * Gives each level its hint line and adds a pointing hand for indexes 0 to 2. Pointer builds the
 * hand round a PinMarker, and Add passes it to the onboarding component that fits the index. The
 * canvases are children of the level, so they belong to it and not to the scene's controls.
 */
using Wildmark.Content.Puzzles;
using Wildmark.Content.Puzzles.Props;
using Wildmark.Content.Theme;
using Wildmark.Game.PinPull;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.PinPull;

/// <summary>The line under every tower, and the hand that points at the pins of the first three.</summary>
internal static class PuzzleHints
{
    private const int Order = CanvasOrder.Screen - 1;

    private const string HandOutline = "M8 3.2Q8 1.5 9.7 1.5T11.4 3.2V9Q14.4 8 14.6 10Q17.5 9 17.7 11.2Q20.8 10.4 20.8 13"
        + "V17Q20.8 20 18.6 22.5H10L3.6 14.6Q2.8 13 4.2 12.4T8 14.5Z";

    private static readonly Sprite Hand =
        Sketch.Of(s => s.Fill(HandOutline, Color.White, Color.Hex(0xE2DCCB)).Line(HandOutline, 1.1f, Palette.Ink));
    private static readonly Sprite Ripple = Sketch.Of(s => s.Line(Sketch.Circle(12f, 12f, 10.5f), 1.4f));

    public static void Add(Entity level, Puzzle puzzle, int index)
    {
        CanvasUnder(level, "Hint").Box("Hint", Place.BottomBand(12f, 58f, 14f)).Surface(Palette.Panel, shadow: 10f).Eased(0f, 24f)
            .Paragraph(puzzle.Hint, TextStyles.Body, Place.Fill(12f, 2f, 12f, 2f), TextAlign.Centre);

        // The marker's parent is its canvas. The first level hides that canvas and hands it to
        // onboarding1; the next two leave it showing.
        if (index == 0)
            level.Add(new onboarding1 { canvas = Pointer(level, puzzle).Entity.Parent!.Hidden() });
        else if (index <= 2)
            AddTutorial(Pointer(level, puzzle));
    }

    private static void AddTutorial(PinMarker marker) =>
        marker.Pulled = marker.Entity.Parent!.Add(new OnBoaddingPinPull { NumberOfObjects = marker.Rings.Length }).ClickOnBtn;

    private static PinMarker Pointer(Entity level, Puzzle puzzle)
    {
        // The box has no size, so it is a bare point for PinMarker to shift, and the pictures are
        // laid out around it.
        Entity marker = CanvasUnder(level, "Pointer").Box("Marker", Place.TopLeft(0f, 0f, 0f, 0f));
        marker.Picture(Ripple, Place.Sized(52f, 52f), Palette.Text).Entity.Add(new Throb { Period = 0.9f, Swell = 0.35f, Fade = 0.7f });
        marker.Picture(Hand, Place.Centre(10f, 38f, 64f, 64f))
            .Entity.Add(new Throb { Period = 0.9f, Swell = 0f, Bob = new Vector2(4f, 12f) });
        // The rings follow the order of the solution, which is the order the hand points in. The
        // pins must already stand in the level under their names.
        return marker.Add(new PinMarker { Rings = [.. puzzle.Solution.Select(pin => level.Find(Puzzle.PinName(pin))!.Find(Pins.Ring)!)] });
    }

    private static Entity CanvasUnder(Entity level, string name)
    {
        Entity canvas = Widgets.Canvas(name, Order);
        canvas.SetParent(level);
        return canvas;
    }
}
