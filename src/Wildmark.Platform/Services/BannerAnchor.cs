namespace Wildmark.Platform.Services;

/// <summary>Where a banner sits in the view.</summary>
public enum BannerAnchor
{
    Top,
    TopRight,
    BottomRight,
}
