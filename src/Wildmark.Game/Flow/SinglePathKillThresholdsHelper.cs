using static Wildmark.Game.State.RemoteConfigManager;

namespace Wildmark.Game.Flow;

/// <summary>Scales a level's authored kill thresholds by the remote multiplier and formats them for the saved list.</summary>
public static class SinglePathKillThresholdsHelper
{
    public static float ResolveStarKillMultiplier() =>
        MathF.Max(0f, Instance?.GetFloat(StarKillMultiplierKey, DefaultStarKillMultiplier) ?? DefaultStarKillMultiplier);

    /// <summary>Rounds up, and never asks for less than one kill.</summary>
    public static int ScaleStarKillThreshold(int baseThreshold, float multiplier)
    {
        float scaled = MathF.Ceiling(Math.Max(baseThreshold, 0) * multiplier);
        return float.IsPositiveInfinity(scaled) ? 1 : Math.Max(1, (int)scaled);
    }

    public static string FormatScaledThresholdRow(int oneStarBase, int twoStarBase, int threeStarBase, float multiplier)
    {
        int one = ScaleStarKillThreshold(oneStarBase, multiplier);
        int two = Math.Max(ScaleStarKillThreshold(twoStarBase, multiplier), one);
        int three = Math.Max(ScaleStarKillThreshold(threeStarBase, multiplier), two);
        return $"{one},{two},{three}";
    }

    /// <summary>One row a level, all scaled by one multiplier.</summary>
    public static string FormatScaledThresholdsCsv(IEnumerable<LevelsHandler.SinglePathStarKillThreshold> levels)
    {
        float multiplier = ResolveStarKillMultiplier();
        return string.Join('|', levels.Select(kills => FormatScaledThresholdRow(
            kills.oneStarKills, kills.twoStarKills, kills.threeStarKills, multiplier)));
    }
}
