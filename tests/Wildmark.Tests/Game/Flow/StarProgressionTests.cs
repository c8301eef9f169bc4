/*
 * Covers how kills become stars, how best stars are stored and how they open levels. Thresholds
 * and best stars are written to the preferences as text, then read back through
 * StarProgressionService, whose kill count for the running attempt is shared by its static
 * methods. Each test therefore starts a fresh fixture game and disposes of it afterwards.
 */
using Wildmark.Content.Levels;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using static Wildmark.Game.Flow.StarProgressionService;

namespace Wildmark.Tests.Game.Flow;

public sealed class StarProgressionTests : IDisposable
{
    /// <summary>
    /// One digit per kill, giving the stars held after it: the first star comes with kill 5, the
    /// second with 10 and the third with 15.
    /// </summary>
    private const string FixedRule = "000011111222223";

    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rows are split by a bar and level 2 reads the second. With 1,3,5 the kills rate 1,1,2,2,3,3.
    /// With 2,2,4 the second kill jumps from no star to two. A missing or malformed row falls back
    /// to the fixed rule, and only a malformed one warns.
    /// </summary>
    [Theory]
    [InlineData("9,9,9|1,3,5", "112233", "x.x.x.", null)]
    [InlineData("9,9,9| 2, 2,+4", "0223", ".x.x", null)]
    [InlineData("9,9,9", FixedRule, "...............", null)]
    [InlineData("9,9,9|3,2,5", FixedRule, "...............", "must be ascending at level 2")]
    [InlineData("9,9,9|1,3", FixedRule, "...............", "Expected 3 values")]
    [InlineData("9,9,9|1,x,5", FixedRule, "...............", "non-integer")]
    public void EachKillIsRatedByTheLevelsRowOrTheFixedRule(string thresholds, string stars, string slowMotionKills, string? warning)
    {
        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, thresholds);
        (string rated, string announced, int secondStars) = ("", "", 0);
        SecondStarEarnedThisAttempt += () => secondStars++;

        foreach (char _ in stars)
        {
            // This asks about the kill to come, so it has to run before that kill is registered.
            announced += IsNextKillThresholdForCurrentSession(2, 30) ? 'x' : '.';
            RegisterKillForStarQualification(2, 30, isSlowMoFatalKill: true);
            rated += GetRuntimeQualifiedStars(2, 30);
        }

        Assert.Equal((stars, slowMotionKills, 1), (rated, announced, secondStars));
        // When no warning is expected the search text is empty, which matches every warning, so
        // the count of 0 means that none was logged at all.
        Assert.Equal(warning is null ? 0 : 1, _game.Warnings.Count(text => text.Contains(warning ?? "")));
        // The kills belong to level 2, so level 1 has no stars in this attempt.
        Assert.Equal(0, GetRuntimeQualifiedStars(1, 30));
    }

    [Fact]
    public void BestStarsOnlyRiseAndTheListIsKeptWhole()
    {
        PersistentPrefs.SetString(PrefKeys.SinglePathBestStarsCsv, "7,x,2");

        // The stored 7 is capped at 3 and the x reads as 0. Level 2 then rises to 1, level 3 keeps
        // its 2 against a lower result, and level 5 is outside a track of 4 and yields 0.
        Assert.Equal([1, 2, 0], [UpdateBestStarsForLevel(2, 1, 4), UpdateBestStarsForLevel(3, 1, 4), UpdateBestStarsForLevel(5, 3, 4)]);
        _game.Restart();

        Assert.Equal("3,1,2,0", PersistentPrefs.GetString(PrefKeys.SinglePathBestStarsCsv));
        Assert.Equal((6, 0), (GetTotalStars(4), GetBestStarsForLevel(0, 4)));
    }

    [Fact]
    public void LevelsOpenByTotalStarsWithTheConfigOrItsCachedList()
    {
        var config = new LevelStarsConfig { requiredTotalStarsToUnlock = [0, 2, 5] };
        // Before any list has been cached, a null config leaves the level open.
        Assert.True(IsLevelUnlocked(4, 0, null));

        CacheRequiredStars(4, config);

        // With 4 stars, levels 1 and 2 open at 0 and 2, and level 3 stays shut at 5. Level 4 is
        // past the end of the list and takes its last value, so 5 stars open it.
        foreach (LevelStarsConfig? source in new[] { config, null })
            Assert.Equal([true, true, false, false], Enumerable.Range(1, 4).Select(level => IsLevelUnlocked(level, 4, source)));
        Assert.True(IsLevelUnlocked(4, 5, null));
    }

    /// <summary>
    /// 1, 3 and 5 times 1.5 give 1.5, 4.5 and 7.5, rounded up to 2, 5 and 8. A multiplier of zero
    /// or infinity yields 1,1,1, and a falling row is lifted to its highest value so far.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 1.5f, "2,5,8")]
    [InlineData(1, 3, 5, 0f, "1,1,1")]
    [InlineData(1, 3, 5, float.PositiveInfinity, "1,1,1")]
    [InlineData(3, 2, 1, 1f, "3,3,3")]
    public void ScaledThresholdsRoundUpAndNeverFall(int one, int two, int three, float multiplier, string row) =>
        Assert.Equal(row, SinglePathKillThresholdsHelper.FormatScaledThresholdRow(one, two, three, multiplier));

    [Theory]
    [InlineData(false, new[] { true, true, false, false })]
    [InlineData(true, new[] { false, false, false, false })]
    public void TheHudShowsTheAttemptsStarsOnlyInEasyHunt(bool proHunt, bool[] shown)
    {
        PersistentPrefs.SetString(PrefKeys.SinglePathKillThresholdsCsv, "1,1,2");
        PersistentPrefs.SetFlag(PrefKeys.SinglePathMode, true);
        PersistentPrefs.SetFlag(PrefKeys.SinglePathEnabled, true);
        PersistentPrefs.SetFlag(PrefKeys.ProHunt, proHunt);
        Entity slots = Stage.Spawn("Stars");
        Entity[] stars = [.. shown.Select(_ => slots.Child("Star"))];
        slots.Add(new SinglePathRuntimeStarsHud { starsParent = slots });

        // One kill meets both thresholds of 1 but not the 2, so two stars light up, and the fourth
        // slot has no star to show.
        RegisterKillForStarQualification(1, LevelTrack.All.Count, isSlowMoFatalKill: true);
        _game.Step();

        Assert.Equal(shown, stars.Select(star => star.Active));
    }
}
