/*
 * Counts the kills of the running attempt and turns them into 0 to 3 stars, using the level's
 * saved kill thresholds or fixed ones when those are unusable. The tally is static and belongs to
 * one pair of level number and level count; a call with another pair starts it afresh. Playing the
 * same level again needs an explicit reset, because the pair does not change. Each registered kill
 * raises the count, rates it and awards the stars still missing, which others then read back.
 */
using System.Globalization;
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

/// <summary>Rates the running attempt with stars by its kills, keeps each level's best rating and decides which levels are open.</summary>
public static partial class StarProgressionService
{
    /// <summary>
    /// Serves both as the cap on saved ratings and as the number of values expected in a threshold
    /// row. Raising it alone adds no star, because the rating itself stops at 3 and rows of three
    /// would then be rejected.
    /// </summary>
    public const int MostStars = 3;

    /// <summary>The number of levels on the track, for a first install and wherever the save holds none. Content sets it at start-up.</summary>
    public static int DefaultLevelCount { get; set; } = 1;

    private const string LogPrefix = "StarProgressionService: ";

    private static int _runtimeLevelNumber = -1;
    private static int _runtimeLevelCount = -1;
    private static int _runtimeKillIndex;
    private static int _runtimeQualifiedStars;
    /// <summary>
    /// Read from the save only on a reset, so a list saved during an attempt has no effect on it.
    /// Null means that the fixed thresholds apply.
    /// </summary>
    private static KillThresholds? _runtimeThresholds;

    public static event Action? SecondStarEarnedThisAttempt;

    /// <summary>The level of the track that is being played.</summary>
    public static int CurrentLevel =>
        PersistentPrefs.GetInt(PrefKeys.SinglePathCurrentLevel, PersistentPrefs.GetInt(PrefKeys.LevelSinglePath, 1));

    public static int LevelCount => PersistentPrefs.GetInt(PrefKeys.SinglePathLevelCount, DefaultLevelCount);

    /// <summary>The rating of a level that has no usable thresholds.</summary>
    public static int CalculateStarsFromKills(int huntedAnimals) => QualifiedStarsFromKillCount(huntedAnimals, 5, 10, 15);

    /// <summary>
    /// Tests the highest threshold first, so equal thresholds give the higher rating: with 3, 3, 5
    /// the third kill is worth two stars.
    /// </summary>
    public static int QualifiedStarsFromKillCount(int killCount, int oneStar, int twoStars, int threeStars) =>
        killCount >= threeStars ? 3 : killCount >= twoStars ? 2 : killCount >= oneStar ? 1 : 0;

    public static void ResetRuntimeStarQualification(int levelNumber, int levelCount)
    {
        (_runtimeLevelNumber, _runtimeLevelCount) = (levelNumber, levelCount);
        (_runtimeKillIndex, _runtimeQualifiedStars) = (0, 0);
        _runtimeThresholds = TryGetLevelKillThresholds(levelNumber, levelCount);
    }

    public static void RegisterKillForStarQualification(int levelNumber, int levelCount, bool isSlowMoFatalKill)
    {
        EnsureRuntimeStarSession(levelNumber, levelCount);
        _runtimeKillIndex++;
        int target = _runtimeThresholds?.Rate(_runtimeKillIndex) ?? CalculateStarsFromKills(_runtimeKillIndex);
        // One kill can pass several thresholds. Awarding star by star makes sure that the event
        // for the second star is raised even when the rating jumps from 0 to 3.
        while (_runtimeQualifiedStars < target)
            AwardThresholdWithSlowMoFallback(isSlowMoFatalKill);
    }

    /// <summary>Whether the next kill raises the rating, which makes its shot a slow-motion one.</summary>
    public static bool IsNextKillThresholdForCurrentSession(int levelNumber, int levelCount)
    {
        EnsureRuntimeStarSession(levelNumber, levelCount);
        // Compares two ratings without counting a kill: with thresholds 3, 6, 9 and two kills so
        // far, the rating would go from 0 to 1, so the answer is true. Without saved thresholds it
        // is false, even where the fixed ones would give a star.
        return _runtimeThresholds is { } thresholds && thresholds.Rate(_runtimeKillIndex + 1) > thresholds.Rate(_runtimeKillIndex);
    }

    public static int GetRuntimeQualifiedStars(int levelNumber, int levelCount)
    {
        EnsureRuntimeStarSession(levelNumber, levelCount);
        return _runtimeQualifiedStars;
    }

    public static bool TryGetStarKillThresholds(
        int levelNumber, int levelCount, out int oneStarKills, out int twoStarKills, out int threeStarKills)
    {
        KillThresholds? thresholds = TryGetLevelKillThresholds(levelNumber, levelCount);
        (oneStarKills, twoStarKills, threeStarKills) = thresholds ?? default;
        // On false the three out values are 0, which are not thresholds to rate by, so callers
        // must check the result first.
        return thresholds.HasValue;
    }

    public static bool TryGetThreeStarKillThreshold(int levelNumber, int levelCount, out int threeStarKills) =>
        TryGetStarKillThresholds(levelNumber, levelCount, out _, out _, out threeStarKills);

    private static void EnsureRuntimeStarSession(int levelNumber, int levelCount)
    {
        if (levelNumber != _runtimeLevelNumber || levelCount != _runtimeLevelCount)
            ResetRuntimeStarQualification(levelNumber, levelCount);
    }

    private static void AwardThresholdWithSlowMoFallback(bool isSlowMoFatalKill)
    {
        // The count goes up before the event is raised, so a listener that reads the tally already
        // finds 2.
        if (++_runtimeQualifiedStars == 2)
            Guard.Run(static () => SecondStarEarnedThisAttempt?.Invoke());

        // The star is kept either way; only the log records that a saved threshold was reached
        // without a slow-motion kill.
        if (_runtimeThresholds.HasValue && !isSlowMoFatalKill)
            Log.Warning($"{LogPrefix}threshold {_runtimeQualifiedStars} awarded without SlowMo fallback.");
    }

    private static KillThresholds? TryGetLevelKillThresholds(int level, int levelCount)
    {
        string[] rows = PersistentPrefs.GetString(PrefKeys.SinglePathKillThresholdsCsv).Split('|');
        // Rows are separated by bars and level 1 is the first. A level outside the list or with an
        // empty row simply has no thresholds, so nothing is logged.
        if (level < 1 || level > Math.Min(levelCount, rows.Length) || rows[level - 1].Length == 0)
            return null;

        int?[] kills = ParseCounts(rows[level - 1]);
        if (kills.Length != MostStars)
            return Reject($"invalid kill threshold entry at level {level}. Expected 3 values.");
        // The pattern fails if any entry is null, as in 3,x,9. A negative entry has already become
        // 0, so -2,4,6 is accepted as 0,4,6.
        if (kills is not [int one, int two, int three])
            return Reject($"non-integer kill threshold entry at level {level}.");
        // Equal neighbours pass; only a falling pair such as 5,4,9 is rejected.
        if (one > two || two > three)
            return Reject($"kill thresholds must be ascending at level {level}. Falling back to defaults.");

        return new KillThresholds(one, two, three);
    }

    private static KillThresholds? Reject(string reason)
    {
        Log.Warning(LogPrefix + reason);
        return null;
    }

    /// <summary>Reads a comma-separated list: a negative number as 0, anything that is no number as null.</summary>
    private static int?[] ParseCounts(string list) =>
        [.. list.Split(',').Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int n) ? Math.Max(0, n) : (int?)null)];

    private readonly record struct KillThresholds(int OneStar, int TwoStars, int ThreeStars)
    {
        public int Rate(int kills) => QualifiedStarsFromKillCount(kills, OneStar, TwoStars, ThreeStars);
    }
}
