using System.Globalization;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Notifications;

/// <summary>A reminder or a reward at every noon, chosen from the install's seed, so that rebuilding the plan changes nothing.</summary>
public static class BuiltInPlan
{
    private const int RewardChancePercent = 40;
    private const int RewardCoinsMin = 120;
    private const int RewardCoinsMax = 420;
    private const int GunAttemptChancePercent = 55;
    private const string RewardTitle = "Reward inside!";
    private const string RewardBodyTemplate = "Tap to claim up to {0} coins and a bonus surprise.";

    private static readonly int[] PromoSniperIndices = [1, 2, 3, 4];
    private static readonly string[] LureTitles = ["Hunt is on!", "Your mission awaits", "Back to the wild"];

    private static readonly string[] LureBodies =
        ["Open the game — new challenges are waiting.", "Jump in for a quick session today.", "The jungle misses you. Come play!"];

    private enum Salt
    {
        RewardDay = 1,
        Coins,
        RifleAttempt,
        RiflePick,
        Title,
        Body,
    }

    /// <summary>The next so many noons that are still to come.</summary>
    public static IEnumerable<LocalNotification> Build(InstallAnchor anchor, int days) =>
        Enumerable.Range(Math.Max(1, anchor.DaysSince), days + 1)
            .Select(day => ForDay(anchor, day))
            .Where(notification => notification.FireUtc > WallClock.UtcNow)
            .Take(days);

    internal static string WithCoins(string text, int coins) =>
        text.Replace("{0}", coins.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static LocalNotification ForDay(InstallAnchor anchor, int day)
    {
        (DateTime fire, string date) = anchor.Moment(day);
        var payload = new NotificationPayload(day, date);
        if (Roll(Salt.RewardDay) >= RewardChancePercent)
            return new LocalNotification(fire, Pick(LureTitles, Salt.Title), Pick(LureBodies, Salt.Body), payload.ToString());

        int coins = RewardCoinsMin + Roll(Salt.Coins) % (RewardCoinsMax - RewardCoinsMin + 1);
        int rifle = Roll(Salt.RifleAttempt) < GunAttemptChancePercent ? Pick(PromoSniperIndices, Salt.RiflePick) : -1;
        payload = payload with { IsReward = true, Coins = coins, Rifle = rifle };
        return new LocalNotification(fire, RewardTitle, WithCoins(RewardBodyTemplate, coins), payload.ToString());

        int Roll(Salt salt) => StableMix0To99(anchor.Seed, day, (int)salt);
        T Pick<T>(T[] choices, Salt salt) => choices[Roll(salt) % choices.Length];
    }

    /// <summary>Spreads its inputs with the 64-bit finaliser of MurmurHash3.</summary>
    private static int StableMix0To99(long seed, int dayIndex, int salt)
    {
        ulong k = (ulong)(seed ^ (dayIndex * 73856093L) ^ (salt * 19349663L));
        k = (k ^ k >> 33) * 0xff51afd7ed558ccd;
        k = (k ^ k >> 33) * 0xc4ceb9fe1a85ec53;
        return (int)((k ^ k >> 33) % 100);
    }
}
