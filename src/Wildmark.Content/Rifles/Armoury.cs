namespace Wildmark.Content.Rifles;

/// <summary>Every rifle in the game.</summary>
public static partial class Armoury
{
    /// <summary>Saved progress and the gifts go by a rifle's place in this list, so new ones go at its end.</summary>
    public static IReadOnlyList<RiflePlan> ForSale { get; } =
    [
        Ranger(), Trailhand(), M24(), Mosin(), M110(), Scout(), Thunderclap(), Jackal(), Taiga(), Glacier(), Hornet(), Tusker(), Horizon(),
        Colossus(),
    ];

    /// <summary>Lent for the rest of a level by a rewarded ad.</summary>
    public static RiflePlan Bonus { get; } = Plasma();
}
