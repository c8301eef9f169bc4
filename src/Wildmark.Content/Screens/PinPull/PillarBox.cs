/*
 * Fills the window on both sides of the upright view with one continuous picture of the scenery.
 * Build makes a pane for each side, and Side lays a picture as wide as the window in each, shifted
 * so that the two line up. Apply clips each pane to its own part, and OnStart fetches the texture.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.PinPull;

/// <summary>One side of the window beside the upright view. The scenery behind the tower goes on across it, in shade.</summary>
internal sealed class PillarBox : Component, IUiEffect
{
    private const float ViewWidth = UiCanvas.PortraitWidth;

    public MeshVisual Scenery { get; set; } = null!;

    public UiImage Picture { get; set; } = null!;

    public static void Build(Scene scene, MeshVisual scenery)
    {
        Entity canvas = scene.Canvas("Pillar Box", CanvasOrder.Backdrop).OverWholeWindow();
        Entity left = Side(canvas, scenery, side: 0f);
        // The shade deepens towards the view, so the clear and the dark end change places on the
        // right.
        left.Shape(Place.RightBand(0f, 120f), Palette.Night.WithAlpha(0f), end: Palette.Night.WithAlpha(0.6f), across: true);
        left.Shape(Place.RightBand(0f, 3f), Palette.Gold, end: Palette.Action.Shaded(0.6f));
        Entity right = Side(canvas, scenery, side: 1f);
        right.Shape(Place.LeftBand(0f, 120f), Palette.Night.WithAlpha(0.6f), end: Palette.Night.WithAlpha(0f), across: true);
        right.Shape(Place.LeftBand(0f, 3f), Palette.Gold, end: Palette.Action.Shaded(0.6f));
    }

    public void Apply(ref UiLook look) => look.Clips = true;

    /// <summary>
    /// The texture is read here and not in Side, so the material must have it by the time the
    /// component starts.
    /// </summary>
    protected override void OnStart() => Picture.Sprite = Scenery.Material.Texture!;

    /// <param name="side">0 for the left and 1 for the right.</param>
    private static Entity Side(Entity canvas, MeshVisual scenery, float side)
    {
        var half =
            new Place(new(side / 2f, 0f), new(side / 2f + 0.5f, 1f), default, new(side * ViewWidth / 2f, 0f), new(-ViewWidth / 2f, 0f));
        // In a window 1000 wide with a view of 400, the panes cover 0 to 300 and 700 to 1000.
        // Twice a pane plus the view is 1000, the picture's width, and the right one starts at 700
        // - 300 - 400 = 0.
        var window = new Place(new(-side, 0f), new(2f - side, 1f), default, new(-side * ViewWidth, 0f), new(ViewWidth, 0f));
        Entity pane = canvas.Box("Side", half);
        UiImage picture = pane.Photo(null, window, 0f);
        (picture.Color, picture.EndColor) = (Color.White.Shaded(0.9f), Color.White.Shaded(0.6f));
        return pane.With(new PillarBox { Scenery = scenery, Picture = picture });
    }
}
