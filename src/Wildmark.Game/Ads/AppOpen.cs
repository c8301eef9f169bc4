namespace Wildmark.Game.Ads;

/// <summary>The unit of an ad at start-up, which the game does not show.</summary>
public sealed class AppOpen : AdUnit;
