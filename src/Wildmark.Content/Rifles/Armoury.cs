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

    private static readonly string[] Names = [.. ForSale.Select(rifle => rifle.Name)];

    /// <summary>The place in <see cref="ForSale"/> of the rifle of this name, for code that must point at one rifle.</summary>
    public static int IndexOf(string name) =>
        Array.IndexOf(Names, name) is var index and >= 0 ? index : throw new ArgumentException($"No rifle for sale is named {name}.", nameof(name));

    /// <summary>Lent for the rest of a level by a rewarded ad.</summary>
    public static RiflePlan Bonus { get; } = Plasma();
}
