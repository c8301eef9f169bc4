namespace Wildmark.Game.Ads;

/// <summary>The unit of the medium rectangle.</summary>
public sealed class BannerRect : AdUnit;
