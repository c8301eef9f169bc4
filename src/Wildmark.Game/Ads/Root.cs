namespace Wildmark.Game.Ads;

/// <summary>The ad configuration. The field names are the keys of its JSON.</summary>
public sealed class Root
{
    public bool ads_enabled;
    public AdUnits? ad_units;

    /// <summary>What holds when no configuration can be had: every ad off.</summary>
    public static Root OfflineFallback() => new() { ad_units = new AdUnits { interstitial = new() { cooldown_seconds = 90 } } };
}
