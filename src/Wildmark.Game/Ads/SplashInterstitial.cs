namespace Wildmark.Game.Ads;

/// <summary>The unit of an ad on the splash, which the game does not show.</summary>
public sealed class SplashInterstitial : AdUnit;
