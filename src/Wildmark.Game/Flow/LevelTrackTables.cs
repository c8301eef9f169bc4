using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>The track's kill thresholds and star gates, as the scenes without the level list read them from the store.</summary>
public sealed class LevelTrackTables
{
    public LevelsHandler.SinglePathStarKillThreshold[] thresholds = [];
    public LevelStarsConfig? starsConfig;

    public int LevelCount => thresholds.Length;

    /// <summary>Writes the tables, scaled by the multiplier of the moment, as the level list does on each visit.</summary>
    public void Publish()
    {
        if (LevelCount == 0)
            return;

        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, SinglePathKillThresholdsHelper.FormatScaledThresholdsCsv(thresholds));
        StarProgressionService.CacheRequiredStars(LevelCount, starsConfig);
        PersistentPrefs.SetInt(PrefKeys.SinglePathLevelCount, LevelCount);
    }
}
