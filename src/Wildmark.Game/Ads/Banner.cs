namespace Wildmark.Game.Ads;

/// <summary>The unit of the standard banners.</summary>
public sealed class Banner : AdUnit;
