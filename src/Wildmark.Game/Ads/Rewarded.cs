namespace Wildmark.Game.Ads;

/// <summary>The unit of the rewarded ad.</summary>
public sealed class Rewarded : AdUnit;
