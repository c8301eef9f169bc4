using System.Globalization;
using Wildmark.Game.State;
using static System.FormattableString;

namespace Wildmark.Game.Notifications;

/// <summary>What a notification carries back into the game: "v1" for the built-in plan, "v2" for an authored one.</summary>
/// <param name="Day">1 is the day after the install.</param>
/// <param name="Date">The day of firing, as yyyyMMdd.</param>
public sealed record NotificationPayload(int Day, string Date)
{
    private const string PayloadVersion = "v1";
    private const string PayloadVersionV2 = "v2";
    private const int DateLength = 8;

    public bool IsReward { get; init; }
    public int Coins { get; init; }
    public int Rifle { get; init; } = -1;

    /// <summary>The entry's index in its day of an authored plan; null in the built-in plan.</summary>
    public int? Slot { get; init; }

    public int Cycle { get; init; }

    public string Version => Slot is null ? PayloadVersion : PayloadVersionV2;

    /// <summary>The key that records that this reward has been paid.</summary>
    public string ClaimKey => Slot is { } slot ? PrefKeys.NotifyClaimed(Date, slot, Cycle) : PrefKeys.NotifyClaimed(Date);

    /// <summary>Null for anything malformed or unknown.</summary>
    public static NotificationPayload? Parse(string text)
    {
        string[] fields = text.Split('|');
        int?[] numbers = [.. fields.Select(field => int.TryParse(field, CultureInfo.InvariantCulture, out int n) ? n : (int?)null)];
        if (fields is not [string version, _, { Length: DateLength } date, string kind, ..] || numbers[1] is not int day)
            return null;

        var plain = new NotificationPayload(day, date);
        return (version, kind, numbers[3..]) switch
        {
            (PayloadVersion, "L", _) => plain,
            (PayloadVersion, "R", [_, int coins, int rifle, ..]) => plain with { IsReward = true, Coins = coins, Rifle = rifle },
            (PayloadVersionV2, _, [int slot, int cycle, int flag, int coins, int rifle, ..]) =>
                plain with { Slot = slot, Cycle = cycle, IsReward = flag != 0, Coins = coins, Rifle = rifle },
            _ => null,
        };
    }

    public override string ToString()
    {
        if (Slot is not null)
            return Invariant($"{Version}|{Day}|{Date}|{Slot}|{Cycle}|{(IsReward ? 1 : 0)}|{Coins}|{Rifle}");

        return IsReward ? Invariant($"{Version}|{Day}|{Date}|R|{Coins}|{Rifle}") : Invariant($"{Version}|{Day}|{Date}|L");
    }
}
