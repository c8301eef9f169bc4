using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>Takes a new player from the splash straight into level 1, with the tutorial on and no ad after it.</summary>
public static class FirstInstallDirectLevelFlow
{
    /// <param name="track">The track's tables, so that the levels after the first have their own targets and star gates.</param>
    public static bool TryStartFromSplash(LevelTrackTables? track = null)
    {
        if (!IsFirstInstallDirectFlowPending())
            return false;

        PrepareDirectLevelOneContext(track);
        PersistentPrefs.SetInt(PrefKeys.FirstInstallConsumed, 1);
        Log.Info("FirstInstallDirectLevelFlow: first-install bootstrap prepared. Loading gameplay stack.");
        GameplayEnvironmentSceneLoader.LoadGameplayStack();
        return true;
    }

    /// <summary>False for anyone who has played before, also in an older version whose values were imported.</summary>
    public static bool IsFirstInstallDirectFlowPending() =>
        !PersistentPrefs.GetFlag(PrefKeys.FirstInstallConsumed)
        && !PersistentPrefs.HasKey(PrefKeys.OnBoarded)
        && !PersistentPrefs.HasKey(PrefKeys.LevelSinglePath)
        && !PersistentPrefs.HasKey(PrefKeys.Coins);

    public static void PrepareDirectLevelOneContext(LevelTrackTables? track = null)
    {
        PersistentPrefs.SetInt(PrefKeys.SinglePathMode, 1);
        PersistentPrefs.SetInt(PrefKeys.SinglePathEnabled, 1);
        PersistentPrefs.SetInt(PrefKeys.SinglePathLevelCount, StarProgressionService.DefaultLevelCount);
        HuntSelection.SelectLevel(1);
        PersistentPrefs.SetInt(PrefKeys.SinglePathMenuLaunch, 0);
        track?.Publish();
        EnsureKillThresholdsCsvInitialized();
        LevelsHandler.PrepareLevelSlotLoad(1);
        PersistentPrefs.SetString(PrefKeys.EnvScene, SceneNames.JungleDay);
        PersistentPrefs.SetString(PrefKeys.LoadScene, SceneNames.JungleDay);
        PersistentPrefs.SetInt(PrefKeys.Gun, 0);
        PersistentPrefs.SetInt(PrefKeys.OnBoarded, 1);
        PersistentPrefs.SetInt(PrefKeys.FirstInstallTutorialPending, 1);
        PersistentPrefs.SetInt(PrefKeys.FirstInstallSkipResultInterstitial, 1);
        PersistentPrefs.Save();
    }

    public static bool TryConsumeFirstResultInterstitialSkip()
    {
        if (!PersistentPrefs.GetFlag(PrefKeys.FirstInstallSkipResultInterstitial))
            return false;

        PersistentPrefs.SetInt(PrefKeys.FirstInstallSkipResultInterstitial, 0);
        Log.Info("FirstInstallDirectLevelFlow: consumed one-time first completion interstitial skip.");
        return true;
    }

    /// <summary>Gives every level the first level's thresholds until the menu's level list writes the real ones.</summary>
    public static void EnsureKillThresholdsCsvInitialized()
    {
        if (!string.IsNullOrWhiteSpace(PersistentPrefs.GetString(PrefKeys.SinglePathKillThresholdsCsv, "")))
            return;

        string row = SinglePathKillThresholdsHelper.FormatScaledThresholdRow(
            1, 3, 5, SinglePathKillThresholdsHelper.ResolveStarKillMultiplier());
        IEnumerable<string> rows = Enumerable.Repeat(row, Math.Max(1, HuntSelection.LevelCount));
        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, string.Join('|', rows));
        Log.Info("FirstInstallDirectLevelFlow: seeded missing kill thresholds CSV for first-install direct route.");
    }
}
