namespace Wildmark.Game;

/// <summary>The tags that entities are told apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Flesh = "Flesh";
    public const string Carnivorous = "Carnivorous";
    public const string Herbivorous = "Herbivorous";
    public const string Effects = "Effects";
}
