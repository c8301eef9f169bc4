/*
 * Every event passes through one queue, which keeps the order in which events were logged. The
 * first LogEvent starts the connection, and events wait until OnConnected reports the outcome.
 * Success flushes the queue, and later events are flushed as they come; failure empties it, and
 * from then on LogEvent drops whatever it is given.
 */
using System.Text.RegularExpressions;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Game.State;

/// <summary>The way out for every analytics event. It tidies names and holds events back until the service has answered.</summary>
public static partial class FirebaseAnalyticsService
{
    private const int LongestName = 40;
    private const int LongestText = 100;

    private static readonly string[] ReservedPrefixes = ["firebase_", "google_", "ga_"];
    private static readonly Queue<QueuedEvent> PendingEvents = new();
    private static Status _status;

    private enum Status
    {
        Idle,
        Initializing,
        Ready,
        Unavailable,
    }

    private static IAnalytics Service => Engine.Host.Get<IAnalytics>();

    public static AnalyticsParameter CreateParam(string? key, string? value) =>
        new(SanitizeName(key, "param"), Cut(value ?? "", LongestText));

    public static AnalyticsParameter CreateParam(string? key, long value) => new(SanitizeName(key, "param"), null, value);

    /// <summary>Never throws: a failure inside the service is logged.</summary>
    public static void LogEvent(string? eventName, params AnalyticsParameter[] parameters)
    {
        if (_status == Status.Unavailable)
            return;

        PendingEvents.Enqueue(new QueuedEvent(SanitizeName(eventName, "event"), parameters));
        if (_status == Status.Ready)
        {
            Flush();
        }
        else if (_status == Status.Idle)
        {
            // Set before connecting, because OnConnected ignores an answer in any other state,
            // even one that comes during the call.
            _status = Status.Initializing;
            // A failed call counts as the answer "unavailable"; if an answer has already arrived,
            // this one is ignored.
            if (!Guard.Run(() => Service.Connect(OnConnected)))
                OnConnected(available: false);
        }
    }

    /// <summary>Reduces a name to at most 40 of a to z, 0 to 9 and "_", starting with a letter and with no reserved prefix.</summary>
    public static string SanitizeName(string? rawName, string fallbackPrefix)
    {
        // Lower-casing comes first, as the pattern would replace capitals. " Level 3: Win! "
        // becomes "level_3_win_" and then "level_3_win". Trimming after the cut also removes an
        // underscore left at the end by it.
        string name = Cut(OtherCharacters().Replace((rawName ?? "").Trim().ToLowerInvariant(), "_"), LongestName).Trim('_');
        if (name.Length == 0)
            return fallbackPrefix;

        bool reserved = Array.Exists(ReservedPrefixes, prefix => name.StartsWith(prefix, StringComparison.Ordinal));
        // "3rd try" becomes "event_3rd_try" with the prefix "event". The prefix can push a
        // 40-character name over the limit, hence the second cut.
        return Cut(reserved || !char.IsAsciiLetterLower(name[0]) ? $"{fallbackPrefix}_{name}" : name, LongestName);
    }

    private static void OnConnected(bool available)
    {
        // Only the first answer counts; a later one cannot change the status.
        if (_status != Status.Initializing)
            return;

        _status = available ? Status.Ready : Status.Unavailable;
        if (available)
        {
            Flush();
            return;
        }

        Log.Warning("FirebaseAnalyticsService: Firebase dependencies unavailable. Analytics disabled.");
        PendingEvents.Clear();
    }

    private static void Flush()
    {
        // Each event is guarded by itself, so one failure does not hold up the rest. It has
        // already left the queue and is not tried again.
        while (PendingEvents.TryDequeue(out QueuedEvent pending))
            Guard.Run(pending, static queued => Service.Record(queued.Name, queued.Parameters));
    }

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex OtherCharacters();

    private readonly record struct QueuedEvent(string Name, AnalyticsParameter[] Parameters);
}
