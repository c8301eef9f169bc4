using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Where the ad banners go. A screen keeps the places of those it asks for free.</summary>
public static class BannerPlaces
{
    /// <summary>How far below the middle a dialog stands, so that a tall one clears the top banner.</summary>
    public const float DialogDrop = 24f;

    /// <summary>Shown in the menu and during a hunt.</summary>
    public static readonly Place TopMiddle = Place.Top(0f, 8f, 320f, 50f);

    /// <summary>Shown with <see cref="BottomRight"/> on the pause and results screens.</summary>
    public static readonly Place TopRight = Place.TopRight(8f, 8f, 320f, 50f);

    public static readonly Place BottomRight = Place.BottomRight(8f, 8f, 300f, 250f);
}
