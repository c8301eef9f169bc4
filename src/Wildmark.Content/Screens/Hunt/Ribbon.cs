using Wildmark.Content.Theme;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>A dark band between two fine rules that fades out sideways, for announcements over the world.</summary>
public static class Ribbon
{
    private static readonly Sprite Band =
        Texture.Shade(128, 2, uv => Color.White.WithAlpha(Scalar.Smooth(0.5f, 0.26f, MathF.Abs(uv.X - 0.5f))));

    public static Entity Build(Entity parent, string name, Place place)
    {
        Entity ribbon = parent.Box(name, place).With(new UiImage { Sprite = Band, Color = Palette.Plate });
        ribbon.Rule(Place.TopBand(0f, 2f, 40f));
        ribbon.Rule(Place.BottomBand(0f, 2f, 40f));
        return ribbon;
    }
}
