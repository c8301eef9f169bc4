namespace Wildmark.Game.Ads;

/// <summary>The switch and id of each ad unit. A unit that the JSON leaves out is off.</summary>
public sealed class AdUnits
{
    public AppOpen? app_open = new();
    public BannerRect? banner_rect = new();
    public Banner? banner = new();
    public SplashInterstitial? Splash_interstitial = new();
    public Interstitial? interstitial = new();
    public Rewarded? rewarded = new();
}
