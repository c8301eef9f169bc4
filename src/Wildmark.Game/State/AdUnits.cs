namespace Wildmark.Game.State;

/// <summary>The switch and id of each ad unit. A unit that the JSON leaves out is off.</summary>
public sealed class AdUnits
{
    public AdUnit? app_open = new();
    public AdUnit? banner_rect = new();
    public AdUnit? banner = new();
    public AdUnit? Splash_interstitial = new();
    public AdUnit? interstitial = new();
    public AdUnit? rewarded = new();
}
