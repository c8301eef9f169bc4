/*
 * Checks the events logged for one attempt at a level, from its start to its completion or
 * abandonment. The constructor starts the attempt for each test, which then leaves the scene,
 * restarts the game or both, and compares the whole event list, so a duplicate fails as surely as
 * a gap.
 */
using Wildmark.Game.Flow;

namespace Wildmark.Tests.Game.Flow;

public sealed class LevelAnalyticsTests : IDisposable
{
    /// <summary>
    /// Expected after cleaning: names are trimmed, the mode is put in lower case and an empty gun
    /// becomes `unknown`.
    /// </summary>
    private const string Attempt = "animal_name=Wolf game_mode=pro_hunt gun_name=unknown isftui=0";

    private readonly HeadlessGame _game = HeadlessGame.Fixture(scene => scene.Add("Hunt").Add<LevelAbandonmentTracker>());

    public LevelAnalyticsTests()
    {
        LevelAnalytics.LogStarted(" Wolf ", " Pro_Hunt ", "", level: 4);
        // Just short of three seconds, so the logged duration of 2 shows truncation, not rounding.
        _game.Run(2.9f);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("main_menu_button")]
    [InlineData("scene_unloaded")]
    [InlineData("app_quit")]
    public void AnAttemptIsAbandonedOnceForTheFirstReason(string reason)
    {
        // The button case goes on to unload the scene and restart, yet only its own reason may be
        // logged.
        if (reason == "main_menu_button")
            LevelAbandonmentTracker.LogAbandonedIfInProgress(reason);
        if (reason != "app_quit")
            LeaveScene();

        _game.Restart();

        Assert.Equal(
            [$"levelstarted {Attempt} level=4", $"levelabandoned {Attempt} exit_reason={reason} level=4 duration_sec=2"],
            _game.Events());
    }

    [Fact]
    public void AnAttemptWithAnOutcomeIsCompletedOnceAndNeverAbandoned()
    {
        // With an outcome pending, leaving the scene must not count as giving up.
        CurrentSessionData.Instance!.MarkOutcomePending();
        LeaveScene();

        LevelAnalytics.LogCompleted(passed: true);
        LevelAnalytics.LogCompleted(passed: true);
        _game.Restart();

        Assert.Equal([$"levelstarted {Attempt} level=4", $"levelcompleted {Attempt} is_pass=1 level=4"], _game.Events());
    }

    private void LeaveScene()
    {
        Stage.Load(Stage.ActiveScene.Name);
        _game.Step();
    }
}
