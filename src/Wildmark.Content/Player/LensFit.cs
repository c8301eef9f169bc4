using Wildmark.Content.Theme;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Player;

/// <summary>Makes the scope's lens small enough that its ring stays clear of the top and bottom banners' band.</summary>
internal sealed class LensFit : Component, IUiEffect
{
    private const float Gap = 8f;

    /// <summary>From the canvas's top edge to the foot of the top banner, and as much again at the bottom for balance.</summary>
    private static float BannerBand => BannerPlaces.TopMiddle.Offset.Y + BannerPlaces.TopMiddle.Size.Y + Gap;

    public void Apply(ref UiLook look)
    {
        float height = Display.ViewSize.Y / UiCanvas.Density;
        look.Scale *= MathF.Min(1f, (height - 2f * BannerBand) / (2f * ScopeLens.OuterRadius));
    }
}
