namespace Wildmark.Platform.Services;

/// <summary>The sizes of banner, in canvas units.</summary>
public enum BannerSize
{
    /// <summary>320 by 50.</summary>
    Standard,

    /// <summary>300 by 250.</summary>
    Rectangle,
}
