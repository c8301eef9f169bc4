namespace Wildmark.Game.State;

/// <summary>The unit of the medium rectangle.</summary>
public sealed class BannerRect : AdUnit;
