/*
 * Gives ads their shared marks: the style of the small line over a headline, and a coloured label
 * whose wording a caller can replace where there is room for more.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The mark that every ad carries.</summary>
internal static class AdLabel
{
    public static readonly TextStyle Kicker = TextStyles.Tag with { Color = Palette.Action };

    public static void MarkAsAd(this Entity parent, Place place, string text = "Ad") => parent.Box("Ad Label", place)
        .With(new UiImage { Color = Palette.Ad, Radius = 5f })
        .With(new Label { Text = text, Style = TextStyles.Tag with { Color = Color.White } });
}
