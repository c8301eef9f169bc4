namespace Wildmark.Game.Ads;

/// <summary>The switches of the ad configuration.</summary>
public enum AdsStatus
{
    Ads_Enabled,
    Interstitial_Enabled,
    Banner_Enabled,
    App_Open_Enabled,
    Rewarded_Enabled,
    Splash_interstitial_Enabled,
    Banner_rect_Enabled,
}
