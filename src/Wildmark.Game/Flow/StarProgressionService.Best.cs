/*
 * Keeps the best star rating of each level in one saved list, level 1 first, and works out from
 * stars which levels are open. A new rating is merged into the list, which is then written back
 * whole along with its sum. The stars a level requires come from the config, or from a saved copy
 * of its answers when there is no config.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Flow;

public static partial class StarProgressionService
{
    /// <summary>
    /// The result has exactly levelCount entries: missing or unreadable ones become 0 and surplus
    /// ones are left out.
    /// </summary>
    public static int[] GetBestStarsArray(int levelCount)
    {
        int?[] saved = ParseCounts(PersistentPrefs.GetString(PrefKeys.SinglePathBestStarsCsv));
        return [.. Enumerable.Range(0, Math.Max(levelCount, 0)).Select(i => ClampStars(saved.ElementAtOrDefault(i) ?? 0))];
    }

    public static void SetBestStarsArray(int[]? stars)
    {
        int[] clamped = [.. (stars ?? []).Select(ClampStars)];
        PersistentPrefs.SetString(PrefKeys.SinglePathBestStarsCsv, string.Join(',', clamped));
        PersistentPrefs.SetInt(PrefKeys.SinglePathTotalStars, clamped.Sum());
    }

    /// <summary>
    /// Sums the list anew instead of reading the saved total, and saves the sum, so this getter
    /// also writes.
    /// </summary>
    public static int GetTotalStars(int levelCount)
    {
        int total = GetBestStarsArray(levelCount).Sum();
        PersistentPrefs.SetInt(PrefKeys.SinglePathTotalStars, total);
        return total;
    }

    public static int GetBestStarsForLevel(int levelNumber, int levelCount) =>
        GetBestStarsArray(levelCount).ElementAtOrDefault(levelNumber - 1);

    /// <summary>Keeps the better of the stored rating and the new one, and returns it.</summary>
    public static int UpdateBestStarsForLevel(int levelNumber, int earnedStars, int levelCount)
    {
        int[] best = GetBestStarsArray(levelCount);
        if (levelNumber < 1 || levelNumber > best.Length)
            return 0;

        best[levelNumber - 1] = Math.Max(best[levelNumber - 1], ClampStars(earnedStars));
        // The array replaces the saved list, so levelCount must cover the whole track: with 5, a
        // list of 8 would lose its last three ratings.
        SetBestStarsArray(best);
        return best[levelNumber - 1];
    }

    public static bool IsLevelUnlocked(int levelNumber, int totalStars, LevelStarsConfig? config) =>
        levelNumber < 2 || totalStars >= GetRequiredStarsForLevel(levelNumber, config);

    /// <summary>Without a config, the list that <see cref="CacheRequiredStars"/> last saved answers.</summary>
    public static int GetRequiredStarsForLevel(int levelNumber, LevelStarsConfig? config)
    {
        if (levelNumber <= 1)
            return 0;

        // A level past the end of the saved list, or one with an unreadable entry, requires 0
        // stars and so counts as open.
        return config?.GetRequiredStarsForLevel(levelNumber)
            ?? ParseCounts(PersistentPrefs.GetString(PrefKeys.SinglePathRequiredStarsCsv)).ElementAtOrDefault(levelNumber - 1)
            ?? 0;
    }

    public static void CacheRequiredStars(int levelCount, LevelStarsConfig? config)
    {
        // The sequence is lazy, but Join reads it to the end before the list is overwritten, so
        // without a config the old entries are still there to copy.
        IEnumerable<int> required = Enumerable.Range(1, Math.Max(levelCount, 0)).Select(level => GetRequiredStarsForLevel(level, config));
        PersistentPrefs.SetString(PrefKeys.SinglePathRequiredStarsCsv, string.Join(',', required));
    }

    private static int ClampStars(int stars) => Math.Clamp(stars, 0, MostStars);
}
