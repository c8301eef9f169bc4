using Wildmark.Game.Menu;

namespace Wildmark.Content.Rewards;

/// <summary>What the daily gifts, the prize wheel and the reward reminders give. A rifle is named as its record names it.</summary>
public static class PrizeTables
{
    /// <summary>One gift a day along a week that repeats.</summary>
    public static IReadOnlyList<Prize> DailyGifts { get; } =
    [
        new("You Have Got Free 1000 Cash!", Coins: 1000),
        new(null, Rifle: "Ranger"),
        new("You Have Unlocked M1-10 Sniper!", Rifle: "M1-10"),
        new("You Have Got Free 1500 Cash!", Coins: 1500),
        new(null, Rifle: "M24"),
        new("You Have Unlocked Mosin Sniper!", Rifle: "Mosin"),
        new("You Have Unlocked SteyrScout Sniper!", Rifle: "SteyrScout"),
    ];

    /// <summary>The six segments of the wheel, clockwise from the top; each is won only once.</summary>
    public static IReadOnlyList<Prize> Wheel { get; } =
    [
        new("1000 Cash", Coins: 1000),
        new("1500 Cash!", Coins: 1500),
        new("2000 Cash", Coins: 2000),
        new("2000 Cash", Coins: 2000),
        new("3000 Cash", Coins: 3000),
        new("Unlocked M1-10 Sniper!", Rifle: "M1-10"),
    ];

    /// <summary>The rifles that a reward reminder may offer besides its coins.</summary>
    public static IReadOnlyList<string> ReminderRifles { get; } = ["Trailhand", "M24", "Mosin", "M1-10"];
}
