/*
 * Build walks the days from 1 and yields notifications lazily, dropping those whose time has
 * passed when the sequence is read. For each day, ForDay repeats the configured list once per
 * cycle and gets each firing time from the anchor. ForEntry then fills in the payload and icons
 * and, for a rifle reward, picks wording by whether the rifle is owned.
 */
using Wildmark.Game.State;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Notifications;

/// <summary>Turns a <see cref="RetentionNotificationsConfig"/> into notifications for the first days after the install.</summary>
/// <param name="catalogue">Tells which rifles are owned; without it every rifle counts as locked.</param>
public sealed class AuthoredPlan(RetentionNotificationsConfig config, InstallAnchor anchor, WeaponsData? catalogue)
{
    /// <summary>Those still to come, by day, then by pass through the day's list, then by entry.</summary>
    public IEnumerable<LocalNotification> Build(int days) =>
        Enumerable.Range(1, days).SelectMany(ForDay).Where(notification => notification.FireUtc > WallClock.UtcNow);

    /// <summary>
    /// Each field is replaced on its own, so a blank title keeps the plain title even where the
    /// body is reworded.
    /// </summary>
    private static LocalNotification Reworded(LocalNotification plain, string title, string body, string smallIcon, string largeIcon)
    {
        return plain with
        {
            Title = Or(title, plain.Title),
            Body = Or(body, plain.Body),
            SmallIcon = Or(smallIcon, plain.SmallIcon),
            LargeIcon = Or(largeIcon, plain.LargeIcon),
        };

        static string Or(string preferred, string otherwise) => string.IsNullOrWhiteSpace(preferred) ? otherwise : preferred;
    }

    private IEnumerable<LocalNotification> ForDay(int day)
    {
        List<RetentionNotificationEntry?> entries = config.GetDayConfigForRetentionDay(day)?.entries ?? [];
        // A pass lasts until the day's last entry plus the gap, which keeps passes from
        // overlapping. With a last entry at 300 minutes and a gap of 60, an entry at 30 gets the
        // offsets 30, 390 and 750.
        double cycleMinutes = config.GetLastEntryMinutesAfterNoonForRetentionDay(day) + Math.Max(0.0, config.minutesBetweenPoolCycles);
        // At least one pass is made, even if the configured maximum is zero or negative.
        for (int cycle = 0; cycle < Math.Max(1, config.maxFullPoolCyclesPerCalendarDay); cycle++)
        {
            for (int slot = 0; slot < entries.Count; slot++)
            {
                // A null entry is skipped but still uses up its slot number, so Slot remains the
                // position in the configured list.
                if (entries[slot] is not { } entry)
                    continue;

                (DateTime fire, string date) = anchor.Moment(day, cycle * cycleMinutes + Math.Max(0, entry.minutesAfterNoon));
                yield return ForEntry(entry, fire, new NotificationPayload(day, date) { Slot = slot, Cycle = cycle });
            }
        }
    }

    private LocalNotification ForEntry(RetentionNotificationEntry entry, DateTime fire, NotificationPayload payload)
    {
        if (entry.isReward)
            payload = payload with { IsReward = true, Coins = Math.Max(0, entry.coinAmount), Rifle = entry.sniperIndex };

        var notification = new LocalNotification(fire, entry.title, entry.body, payload.ToString())
        {
            SmallIcon = entry.androidSmallIconId,
            LargeIcon = entry.androidLargeIconId,
        };

        // A reward with a negative sniperIndex carries no rifle and keeps its plain wording.
        if (payload.Rifle >= 0)
            notification = RewordedForRifle(notification, entry);

        // Coins are applied after the rewording, so they go into the body finally chosen and not
        // one about to be replaced.
        return entry.isReward ? notification with { Body = BuiltInPlan.WithCoins(notification.Body, payload.Coins) } : notification;
    }

    /// <summary>
    /// Only a rifle known to be owned takes the cash wording; a locked one, a row not found or a
    /// missing catalogue takes the rifle wording.
    /// </summary>
    private LocalNotification RewordedForRifle(LocalNotification plain, RetentionNotificationEntry entry) =>
        catalogue?.Row(entry.sniperIndex) is { isLocked: false }
            ? Reworded(plain, entry.cashFallbackTitle, entry.cashFallbackBody, entry.cashFallbackSmallIconId, entry.cashFallbackLargeIconId)
            : Reworded(plain, entry.gunRewardTitle, entry.gunRewardBody, entry.gunRewardSmallIconId, entry.gunRewardLargeIconId);
}
