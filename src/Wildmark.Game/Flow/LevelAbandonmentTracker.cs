namespace Wildmark.Game.Flow;

/// <summary>Reports an attempt that ends without an outcome: the game quits or the gameplay scene goes away.</summary>
public sealed class LevelAbandonmentTracker : Component
{
    public static void LogAbandonedIfInProgress(string exitReason) => LevelAnalytics.LogAbandoned(exitReason);

    protected override void OnAppQuit() => LogAbandonedIfInProgress("app_quit");

    protected override void OnDestroy() => LogAbandonedIfInProgress("scene_unloaded");
}
