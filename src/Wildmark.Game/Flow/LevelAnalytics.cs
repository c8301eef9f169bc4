/*
 * Reports the start and the end of a level attempt from the record kept in CurrentSessionData.
 * LogStarted fills that record, and the two ending methods send only if the record exists and lets
 * itself be marked, so a repeated call adds no event.
 */
using Wildmark.Platform.Services;
using static Wildmark.Game.State.FirebaseAnalyticsService;

namespace Wildmark.Game.Flow;

/// <summary>The three analytics events of a level attempt.</summary>
public static class LevelAnalytics
{
    /// <summary>Begins the attempt record and announces it.</summary>
    public static void LogStarted(string? animal, string? mode, string? gun, long level)
    {
        CurrentSessionData session = CurrentSessionData.EnsureInstance();
        session.BeginLevelAttempt(animal, mode, gun, level);
        Send("LevelStarted", session);
    }

    /// <summary>Reports a won or lost attempt, once, and clears the record.</summary>
    public static void LogCompleted(bool passed)
    {
        if (CurrentSessionData.Instance is not { } session || !session.TryMarkLevelCompletedOnce())
            return;

        Send("LevelCompleted", session, [CreateParam("is_pass", passed ? 1 : 0)]);
        // Send reads animal, mode, gun and level from the record, so clearing must wait until the
        // event is out.
        session.ClearAttempt();
    }

    /// <summary>
    /// LevelAbandonmentTracker can call this twice for one attempt, on quitting and again when it
    /// is destroyed; the mark lets one through.
    /// </summary>
    internal static void LogAbandoned(string exitReason)
    {
        if (CurrentSessionData.Instance is not { } session || !session.TryMarkLevelAbandonedOnce())
            return;

        AnalyticsParameter duration = CreateParam("duration_sec", session.GetAttemptDurationSeconds());
        Send("LevelAbandoned", session, [CreateParam("exit_reason", exitReason)], [duration]);
    }

    /// <summary>
    /// The two arrays place an event's own parameters around the level: an abandoned attempt sends
    /// exit_reason, level, duration_sec in that order. Without a level context nothing is sent.
    /// </summary>
    private static void Send(
        string name, CurrentSessionData session, AnalyticsParameter[]? beforeLevel = null, AnalyticsParameter[]? afterLevel = null)
    {
        if (!session.TryGetCurrentLevelContext(out string? animal, out string? mode, out string? gun, out long level))
            return;

        LogEvent(name,
        [
            CreateParam("animal_name", animal),
            CreateParam("game_mode", mode),
            CreateParam("gun_name", gun),
            CreateParam("isftui", CurrentSessionData.ResolveIsFtuiForAnalytics() ? 1 : 0),
            .. beforeLevel ?? [],
            CreateParam("level", level),
            .. afterLevel ?? [],
        ]);
    }
}
