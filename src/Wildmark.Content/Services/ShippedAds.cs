using Wildmark.Game.State;

namespace Wildmark.Content.Services;

/// <summary>The ad configuration that the game ships with: every unit that it uses is on, so that each reward can be earned.</summary>
public static class ShippedAds
{
    public static Root Configuration() => new()
    {
        ads_enabled = true,
        ad_units = new AdUnits
        {
            banner = On("wildmark/banner"),
            banner_rect = On("wildmark/rectangle"),
            interstitial = On("wildmark/interstitial"),
            rewarded = On("wildmark/rewarded"),
        },
    };

    private static AdUnit On(string id) => new() { enabled = true, id = id };
}
