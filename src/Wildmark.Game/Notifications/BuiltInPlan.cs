using System.Globalization;
using Wildmark.Game.State;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Notifications;

/// <summary>A reminder or a reward at every noon, chosen from the install's seed, so that rebuilding the plan changes nothing.</summary>
public sealed class BuiltInPlan
{
    public int rewardChancePercent = 40;

    /// <summary>A roll is below 100, so no reward goes more than 99 above this, whatever the maximum.</summary>
    public int rewardCoinsMin = 120;
    public int rewardCoinsMax = 420;
    public int gunAttemptChancePercent = 55;
    public string rewardTitle = "Reward inside!";
    public string rewardBodyTemplate = "Tap to claim up to {0} coins and a bonus surprise.";
    public string[] lureTitles = ["Hunt is on!", "Your mission awaits", "Back to the wild"];
    public string[] lureBodies =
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

    /// <summary>The rifles a reward may offer, by name, handed over by the content at start-up.</summary>
    public static IReadOnlyList<string> PromoRifles { get; set; } = [];

    /// <summary>The next so many noons that are still to come.</summary>
    public IEnumerable<LocalNotification> Build(InstallAnchor anchor, int days) =>
        Enumerable.Range(Math.Max(1, anchor.DaysSince), days + 1)
            .Select(day => ForDay(anchor, day))
            .Where(notification => notification.FireUtc > WallClock.UtcNow)
            .Take(days);

    internal static string WithCoins(string text, int coins) =>
        text.Replace("{0}", coins.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private LocalNotification ForDay(InstallAnchor anchor, int day)
    {
        (DateTime fire, string date) = anchor.Moment(day);
        var payload = new NotificationPayload(day, date);
        if (Roll(Salt.RewardDay) >= rewardChancePercent)
        {
            string title = Pick(lureTitles, Salt.Title, ifEmpty: ["Hunt is on!"]);
            return new LocalNotification(fire, title, Pick(lureBodies, Salt.Body, ifEmpty: ["Open the game today."]), payload.ToString());
        }

        int least = Math.Max(0, rewardCoinsMin);
        int coins = least + Roll(Salt.Coins) % Math.Max(1, rewardCoinsMax - least + 1);
        int rifle = Roll(Salt.RifleAttempt) < gunAttemptChancePercent && PromoRifles.Count > 0
            ? RifleRoster.IndexOf(PromoRifles[Roll(Salt.RiflePick) % PromoRifles.Count])
            : -1;
        payload = payload with { IsReward = true, Coins = coins, Rifle = rifle };
        return new LocalNotification(fire, rewardTitle, WithCoins(rewardBodyTemplate, coins), payload.ToString());

        int Roll(Salt salt) => StableMix0To99(anchor.Seed, day, (int)salt);
        string Pick(string[] choices, Salt salt, string[] ifEmpty) =>
            choices.Length > 0 ? choices[Roll(salt) % choices.Length] : ifEmpty[Roll(salt) % ifEmpty.Length];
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
