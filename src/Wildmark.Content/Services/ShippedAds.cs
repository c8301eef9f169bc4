using Wildmark.Game.Ads;
namespace Wildmark.Content.Services;

/// <summary>The ad configuration that the game ships with: every unit that it uses is on, so that each reward can be earned.</summary>
public static class ShippedAds
{
    public static Root Configuration() => new()
    {
        ads_enabled = true,
        ad_units = new AdUnits
        {
            banner = new() { enabled = true, id = "wildmark/banner" },
            banner_rect = new() { enabled = true, id = "wildmark/rectangle" },
            interstitial = new() { enabled = true, id = "wildmark/interstitial" },
            rewarded = new() { enabled = true, id = "wildmark/rewarded" },
        },
    };
}
