/*
 * Builds a banner on a canvas of its own and fills it in one of two layouts, a strip with icon and
 * headline or a rectangle with picture and body text. The anchor picks the banner's place and the
 * size picks only the layout, so a caller has to pass a pair that belongs together.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The look of the built-in banners.</summary>
public static class BannerAd
{
    private const float Radius = 10f;

    private static readonly TextStyle Headline = new(17f, FontFace.Bold) { Color = Palette.Text };

    public static Entity Build(AdCopy copy, BannerSize size, BannerAnchor anchor)
    {
        // An anchor not named here falls through to the bottom right.
        Place place = anchor switch
        {
            BannerAnchor.Top => BannerPlaces.TopMiddle,
            BannerAnchor.TopRight => BannerPlaces.TopRight,
            _ => BannerPlaces.BottomRight,
        };

        Entity canvas = Widgets.Canvas($"Banner {anchor}", CanvasOrder.Banner);
        Entity banner = canvas.Box("Banner", place).Surface(Palette.Panel.WithAlpha(0.96f), Radius, shadow: 8f).Eased();
        if (size == BannerSize.Standard)
            FillStrip(banner, copy);
        else
            FillRectangle(banner, copy);
        // The canvas is returned, not the box on it, so that the caller holds the whole banner.
        return canvas;
    }

    /// <summary>
    /// The icon tile ends at 6 + 38 = 44 from the left, and the text starts at 54. The strip has no
    /// room for the picture or the body, and reads neither.
    /// </summary>
    private static void FillStrip(Entity banner, AdCopy copy)
    {
        banner.Shape(Place.Left(6f, 0f, 38f, 38f), Palette.Action, 7f, Palette.Action.Shaded(0.75f))
            .Entity.Picture(copy.Icon, Place.Fill(6f), Palette.Ink);
        banner.Text(copy.Kicker, AdLabel.Kicker, Place.TopLeft(54f, 6f, 200f, 17f), TextAlign.Left);
        banner.Text(copy.Headline, Headline, Place.Fill(54f, 22f, 8f, 5f), TextAlign.Left);
        banner.MarkAsAd(Place.TopRight(6f, 6f, 32f, 18f));
    }

    /// <summary>
    /// The rows are placed by hand from the top: the picture ends at 6 + 138 = 144, the kicker runs
    /// from 151 to 169, the headline from there to 196, and the body fills what is left from 198. A
    /// change to one height means moving the rows below it.
    /// </summary>
    private static void FillRectangle(Entity banner, AdCopy copy)
    {
        banner.Photo(copy.Picture, Place.TopBand(6f, 138f, 6f), 6f);
        banner.MarkAsAd(Place.TopLeft(12f, 12f, 32f, 18f));
        banner.Text(copy.Kicker, AdLabel.Kicker, Place.TopBand(151f, 18f, 14f), TextAlign.Left);
        banner.Text(copy.Headline, Headline with { Size = 20f }, Place.TopBand(169f, 27f, 14f), TextAlign.Left);
        banner.Paragraph(copy.Body, TextStyles.Small, Place.Fill(14f, 198f, 12f, 6f));
    }
}
