using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>Reads the level and the hunt mode that were handed to the gameplay scene through the save store.</summary>
public static class HuntSelection
{
    /// <summary>A level can be skipped for a rewarded ad only when its number is below this.</summary>
    public const int SkipLimit = 20;

    /// <summary>Whether a level of the track is played.</summary>
    public static bool IsSinglePathMode => PersistentPrefs.GetFlag(PrefKeys.SinglePathMode);

    public static bool IsTrackEnabled => PersistentPrefs.GetFlag(PrefKeys.SinglePathEnabled);

    /// <summary>Whether a level slot has been handed over.</summary>
    public static bool IsGameplayActive => PersistentPrefs.GetFlag(PrefKeys.SinglePathGameplayActive);

    public static bool IsEasyHunt => !IsProHuntSelected() && !IsTimeHuntSelected();
    public static int LevelNumber => PersistentPrefs.GetInt(PrefKeys.LevelSinglePath, 1);

    /// <summary>The level that the attempt's stars are counted and saved for.</summary>
    public static int RatedLevel => StarProgressionService.CurrentLevel;

    public static int LevelCount => StarProgressionService.LevelCount;
    public static int ObjectiveKills => PersistentPrefs.GetInt(PrefKeys.SinglePathCurrentObjectiveKills, 0);

    public static bool IsProHuntSelected() => PersistentPrefs.GetFlag(PrefKeys.ProHunt);

    public static bool IsTimeHuntSelected() => PersistentPrefs.GetFlag(PrefKeys.TimeHunt);

    /// <summary>Whether the level is won by reaching the track's kill objective.</summary>
    public static bool IsSinglePathObjectiveSessionActive() =>
        !IsTimeHuntSelected()
        && (IsSinglePathMode || IsGameplayActive || (PersistentPrefs.GetInt(PrefKeys.LevelSinglePath, 0) > 0 && ObjectiveKills > 0));

    /// <summary>Moves on to a level in the same hunt mode where that mode is open there, and otherwise in Easy Hunt.</summary>
    public static void SelectLevelKeepingOpenMode(int levelNumber)
    {
        SelectLevel(levelNumber);
        if (StarProgressionService.GetBestStarsForLevel(levelNumber, LevelCount) >= StarProgressionService.MostStars)
            return;

        PersistentPrefs.SetFlag(PrefKeys.ProHunt, false);
        PersistentPrefs.SetFlag(PrefKeys.TimeHunt, false);
    }

    /// <summary>Makes a level both the one that is played and the one that is rated.</summary>
    public static void SelectLevel(int levelNumber)
    {
        PersistentPrefs.SetInt(PrefKeys.LevelSinglePath, levelNumber);
        PersistentPrefs.SetInt(PrefKeys.SinglePathCurrentLevel, levelNumber);
    }
}
