using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>
/// Moves a panel that stands in the middle of the window to the left as far as it takes to clear the banner at the bottom
/// right, which a canvas narrower than the usual one would otherwise bring over the panel's right edge.
/// </summary>
public sealed class ClearOfBottomBanner : Component, IUiEffect
{
    private const float Gap = 8f;

    public void Apply(ref UiLook look)
    {
        Place place = Entity.Require<UiRect>().Place;
        float room = Display.WindowSize.X / UiCanvas.Density;
        float right = room / 2f + place.Offset.X + place.Size.X / 2f;
        float free = room + BannerPlaces.BottomRight.Offset.X - BannerPlaces.BottomRight.Size.X - Gap;
        look.Shift.X += MathF.Min(0f, free - right);
    }
}
