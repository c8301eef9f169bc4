/*
 * Sets how many kills win the level and shows that number on the label. The target goes to the
 * kill counter, where GameManagerScript reads it to tell a won level, and to the save store, where
 * HuntSelection reads it. It comes from the level's three-star threshold, with FallbackTarget
 * stepping in when there is none.
 */
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

// The kill objective: the level's three-star threshold, or none in Time Hunt.
public sealed partial class LevelManager
{
    public Label totalDinos = null!;

    /// <summary>The kill counter of the running level's group.</summary>
    [RuntimeState] public DinoCountScript? dinoCountScript;

    private bool _hasLoggedMissingThreeStarTarget;

    /// <summary>Puts the threshold back as the target, which a spawner may have changed.</summary>
    public void ReapplyEasyHuntObjectiveAfterSpawn()
    {
        if (HuntSelection.IsTimeHuntSelected() || FindKillCounter() is not { } counter)
            return;

        bool onTrack = HuntSelection.IsSinglePathMode || HuntSelection.IsGameplayActive;
        ApplyKillObjectiveFromThreeStarThreshold(onTrack ? HuntSelection.LevelNumber : -1);
        Log.Info($"LevelManager: Reapplied single-path objective after spawn. target={counter.thiscount}.");
    }

    /// <summary>Stores the kill target as the kills that the results pay for.</summary>
    public void Set_Dino_Count()
    {
        if (FindKillCounter() is { } counter)
            PersistentPrefs.SetInt(PrefKeys.DinoCount, counter.thiscount);
    }

    /// <summary>
    /// Turns a missing threshold and one of zero kills alike into null, so that callers can chain
    /// their fallbacks with ??.
    /// </summary>
    private static int? ThreeStarKills(int level, int levelCount) =>
        StarProgressionService.TryGetThreeStarKillThreshold(level, levelCount, out int kills) && kills > 0 ? kills : null;

    /// <summary>
    /// Keeps the counter it finds and searches the stage again only once that one is unset or gone.
    /// </summary>
    private DinoCountScript? FindKillCounter() => dinoCountScript = dinoCountScript.IfSet() ?? Stage.Find<DinoCountScript>();

    private void ApplyKillObjectiveFromThreeStarThreshold(int level)
    {
        if (FindKillCounter() is not { } counter)
            return;

        // Time Hunt stores an objective of 0 and empties the label, but leaves the counter's own
        // target untouched.
        if (HuntSelection.IsTimeHuntSelected())
        {
            PersistentPrefs.SetInt(PrefKeys.SinglePathCurrentObjectiveKills, 0);
            totalDinos.IfSet()?.Text = "";
            return;
        }

        // The larger count wins: a stored 0 with 30 level entries gives 30.
        int levelCount = Math.Max(PersistentPrefs.GetInt(PrefKeys.SinglePathLevelCount, 0), SinglePath_Levels.Length);
        counter.thiscount = ThreeStarKills(level, levelCount) ?? FallbackTarget(level, levelCount);
        PersistentPrefs.SetInt(PrefKeys.SinglePathCurrentObjectiveKills, counter.thiscount);
        totalDinos.IfSet()?.Text = DinoCountScript.TargetText(counter.thiscount);
    }

    private int FallbackTarget(int level, int levelCount)
    {
        string thresholds = PersistentPrefs.GetString(PrefKeys.SinglePathKillThresholdsCsv);
        int rows = thresholds.Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
        // Asks once more with the number of stored rows as the level count, "4|6||9" making three
        // rows, before settling for the default. The target is worked out on each call, while the
        // warning is logged only the first time.
        int target = ThreeStarKills(level, rows) ?? DinoCountScript.DefaultTarget;
        if (!_hasLoggedMissingThreeStarTarget)
        {
            _hasLoggedMissingThreeStarTarget = true;
            Log.Warning($"LevelManager: Easy mode 3-star threshold missing. level={level}, configuredLevelCount={levelCount}, "
                + $"csvRowCount={rows}, fallbackTarget={target}.");
        }

        return target;
    }
}
