namespace Wildmark.Game.Ads;

/// <summary>The unit of the interstitial at the start and the end of a level.</summary>
public sealed class Interstitial : AdUnit
{
    /// <summary>Part of the configuration's format; the game caps interstitials by level, not by time.</summary>
    public int cooldown_seconds;
}
