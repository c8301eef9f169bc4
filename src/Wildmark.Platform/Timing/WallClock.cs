using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Timing;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Engine.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>The time in <see cref="Zone"/>. Its kind is unspecified, since that zone need not be the machine's.</summary>
    public static DateTime LocalNow => Engine.Host.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Engine.Host.Time.LocalTimeZone;
}
