/*
 * Gathers animal, mode, gun and level for the start report and hands them to LevelAnalytics. The
 * rig activation calls NotifyStackReadyLogLevelStarted when world and player are in place.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

// Opens the attempt record and reports the start of the level.
public sealed partial class LevelManager
{
    public AnimalLevelInfoSO? animalLevelInfoSO;

    private bool _levelStartedLoggedForStackSession;

    public void NotifyStackReadyLogLevelStarted()
    {
        // The flag is set only after both tests pass, so a call outside the track does not use up
        // the single report.
        if (_levelStartedLoggedForStackSession || !GameplayEnvironmentSceneLoader.ShouldLoadGameplayStack())
            return;

        _levelStartedLoggedForStackSession = true;
        LogLevelStartedAnalytics();
    }

    private static string ModeName() =>
        HuntSelection.IsProHuntSelected() ? "pro_hunt" : HuntSelection.IsTimeHuntSelected() ? "time_hunt" : "easy_hunt";

    /// <summary>
    /// The default of -1 tells a missing entry from gun 0, which is a valid index.
    /// </summary>
    private static string GunName() =>
        GameManagerScript.Instance.IfSet()?.GetCurrentGunAnalyticsName()
        ?? (PersistentPrefs.GetInt(PrefKeys.Gun, -1) is >= 0 and int gun ? $"gun_{gun}" : "unknown");

    /// <summary>
    /// A spawned "Deer(Clone)" is reported as "Deer"; a name with nothing left counts as none.
    /// </summary>
    private static string? UsableName(Entity? entity) =>
        entity.IfSet()?.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim() is { Length: > 0 } name ? name : null;

    private void LogLevelStartedAnalytics()
    {
        long level = GameManagerScript.Instance.IsSet() ? Math.Max(0, GameManagerScript.GetGameplayLevelForAnalyticsPublic()) : 0;
        LevelAnalytics.LogStarted(AnimalName(HuntSelection.LevelNumber), ModeName(), GunName(), level);
    }

    private string AnimalName(int level)
    {
        if (animalLevelInfoSO?.TryGetEntry(level, out AnimalLevelInfoSO.Entry? card) == true && !string.IsNullOrWhiteSpace(card.animalName))
            return card.animalName.Trim();

        // Level 3 tries the creature at index 2 first, then the first one with a usable name, then
        // the kill counter's object.
        return UsableName(dinoList.ElementAtOrDefault(Math.Max(0, level - 1)))
            ?? dinoList.Select(UsableName).FirstOrDefault(name => name is not null)
            ?? UsableName(dinoCountScript.IfSet()?.Entity)
            ?? (level > 0 ? $"level_{level}" : "unknown");
    }
}
