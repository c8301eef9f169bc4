namespace Wildmark.Game.Flow;

/// <summary>The total of stars that opens each level, from level 1 on. Levels beyond the list take its last entry.</summary>
public sealed class LevelStarsConfig
{
    public int[] requiredTotalStarsToUnlock = [0];

    public int GetRequiredStarsForLevel(int levelNumber)
    {
        int listed = Math.Min(levelNumber, requiredTotalStarsToUnlock.Length);
        return levelNumber <= 1 || listed == 0 ? 0 : Math.Max(0, requiredTotalStarsToUnlock[listed - 1]);
    }
}
