namespace Wildmark.Game.State;

/// <summary>The unit of the rewarded ad.</summary>
public sealed class Rewarded : AdUnit;
