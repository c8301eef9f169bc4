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
        if (LevelCount > 0)
            Publish(thresholds, starsConfig, LevelCount);
    }

    /// <summary>Writes a track's tables for the scenes that read them from the store; thresholds only where there are some.</summary>
    public static void Publish(LevelsHandler.SinglePathStarKillThreshold[] thresholds, LevelStarsConfig? starsConfig, int levelCount)
    {
        PublishThresholds(thresholds);
        StarProgressionService.CacheRequiredStars(levelCount, starsConfig);
        PersistentPrefs.SetInt(PrefKeys.SinglePathLevelCount, levelCount);
    }

    /// <summary>Writes the kill thresholds alone, scaled by the multiplier of the moment, unless there are none.</summary>
    public static void PublishThresholds(LevelsHandler.SinglePathStarKillThreshold[] thresholds)
    {
        if (thresholds.Length > 0)
        {
            PersistentPrefs.SetString(
                PrefKeys.SinglePathKillThresholdsCsv, SinglePathKillThresholdsHelper.FormatScaledThresholdsCsv(thresholds));
        }
    }
}
