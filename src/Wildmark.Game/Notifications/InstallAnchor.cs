using System.Globalization;
using Wildmark.Game.State;

namespace Wildmark.Game.Notifications;

/// <summary>The local day of the install, from which the days of a plan are counted.</summary>
/// <param name="Seed">The same for every start of one install.</param>
public readonly record struct InstallAnchor(DateTime Date, long Seed)
{
    private const string DateFormat = "yyyy-MM-dd";
    private const int NotificationHourLocal = 12;

    /// <summary>0 on the day of the install.</summary>
    public int DaysSince => (WallClock.LocalNow.Date - Date).Days;

    public static void RecordIfNeeded()
    {
        if (PersistentPrefs.HasKey(PrefKeys.NotifyFirstInstallUtcTicks) && PersistentPrefs.HasKey(PrefKeys.NotifyFirstInstallLocalDate))
            return;

        string today = WallClock.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);
        PersistentPrefs.SetString(PrefKeys.NotifyFirstInstallUtcTicks, WallClock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        PersistentPrefs.SetString(PrefKeys.NotifyFirstInstallLocalDate, today);
        PersistentPrefs.Save();
    }

    public static InstallAnchor? Read()
    {
        string ticks = PersistentPrefs.GetString(PrefKeys.NotifyFirstInstallUtcTicks);
        string day = PersistentPrefs.GetString(PrefKeys.NotifyFirstInstallLocalDate);
        long seed = long.TryParse(ticks, CultureInfo.InvariantCulture, out long parsed) ? parsed : WallClock.UtcNow.Ticks;
        if (DateTime.TryParseExact(day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date))
            return new InstallAnchor(date, seed);

        if (SavedTime.FromUtcTicks(ticks) is not { } installed)
            return null;

        date = TimeZoneInfo.ConvertTimeFromUtc(installed, WallClock.Zone).Date;
        return new InstallAnchor(DateTime.SpecifyKind(date, DateTimeKind.Unspecified), seed);
    }

    /// <summary>A time after local noon on a day of the plan. It is found on the local clock, so noon stays noon in summer time.</summary>
    public (DateTime Utc, string Date) Moment(int day, double minutesAfterNoon = 0)
    {
        DateTime local = Date.AddDays(day).AddHours(NotificationHourLocal).AddMinutes(minutesAfterNoon);
        DateTime utc = DateTime.SpecifyKind(local - WallClock.Zone.GetUtcOffset(local), DateTimeKind.Utc);
        return (utc, local.ToString("yyyyMMdd", CultureInfo.InvariantCulture));
    }
}
