using static Wildmark.Game.State.RemoteConfigManager;

namespace Wildmark.Game.Flow;

/// <summary>Scales a level's authored kill thresholds by the remote multiplier and formats them for the saved list.</summary>
public static class SinglePathKillThresholdsHelper
{
    /// <summary>
    /// Beyond these a level would ask for more creatures than the world can run, or give three stars for next to nothing.
    /// The hardest level asks for 13 kills, and its herd is spawned to match.
    /// </summary>
    public const float LeastStarKillMultiplier = 0.25f, MostStarKillMultiplier = 3f;

    private static float _warnedOfMultiplier = float.NaN;

    /// <summary>The remote multiplier, clamped to what a level can hold; a value out of range is warned of once.</summary>
    public static float ResolveStarKillMultiplier()
    {
        float remote = Instance?.GetFloat(StarKillMultiplierKey, DefaultStarKillMultiplier) ?? DefaultStarKillMultiplier;
        float held = float.IsNaN(remote) ? DefaultStarKillMultiplier : Math.Clamp(remote, LeastStarKillMultiplier, MostStarKillMultiplier);
        if (held != remote && !remote.Equals(_warnedOfMultiplier))
        {
            _warnedOfMultiplier = remote;
            Log.Warning(FormattableString.Invariant(
                $"The remote {StarKillMultiplierKey} of {remote} is more than a level can hold; {held} is used instead."));
        }

        return held;
    }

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
