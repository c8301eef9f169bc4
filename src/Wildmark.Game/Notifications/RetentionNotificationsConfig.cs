namespace Wildmark.Game.Notifications;

/// <summary>An authored plan of notifications, which replaces the built-in one. Its last day repeats.</summary>
public sealed class RetentionNotificationsConfig
{
    public List<RetentionNotificationsDayConfig?> days = [];

    /// <summary>How often a day's whole list is gone through on that day.</summary>
    public int maxFullPoolCyclesPerCalendarDay = 3;

    public int minutesBetweenPoolCycles = 60;

    public bool HasAnyScheduledContent() => days.Exists(day => day is { entries.Count: > 0 });

    public RetentionNotificationsDayConfig? GetDayConfigForRetentionDay(int retentionDayIndex1Based) =>
        days.Count == 0 ? null : days[Math.Clamp(retentionDayIndex1Based, 1, days.Count) - 1];

    public int GetLastEntryMinutesAfterNoonForRetentionDay(int retentionDayIndex1Based) =>
        (GetDayConfigForRetentionDay(retentionDayIndex1Based)?.entries ?? []).Select(entry => entry?.minutesAfterNoon ?? 0).Append(0).Max();

    public RetentionNotificationEntry? EntryAt(int day, int slot) =>
        day > 0 ? GetDayConfigForRetentionDay(day)?.entries.ElementAtOrDefault(slot) : null;
}
