using System.Globalization;
using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

/// <summary>The moment at which the game was first opened, from which a new player's periods of grace are counted.</summary>
internal static class FirstOpen
{
    /// <summary>Notes the present moment unless one is on record, and tells whether it did.</summary>
    public static bool RecordIfAbsent()
    {
        if (PersistentPrefs.HasKey(PrefKeys.FirstOpenUtcTicksForAds))
            return false;

        PersistentPrefs.SetString(PrefKeys.FirstOpenUtcTicksForAds, WallClock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>What is left of a period that began at the first open; 0 when it is over or the record cannot be read.</summary>
    public static double SecondsLeftOf(float minutes)
    {
        if (minutes <= 0f || SavedTime.FromUtcTicks(PersistentPrefs.GetString(PrefKeys.FirstOpenUtcTicksForAds)) is not { } opened)
            return 0;

        return Math.Max(0, minutes * 60.0 - (WallClock.UtcNow - opened).TotalSeconds);
    }
}
