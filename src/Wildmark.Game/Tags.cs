namespace Wildmark.Game;

/// <summary>The tags that entities are told apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Flesh = "Flesh";
    public const string Carnivorous = "Carnivorous";
    public const string Herbivorous = "Herbivorous";
    public const string Effects = "Effects";

    // The pieces of a pin puzzle.
    public const string Pin = "Pin";
    public const string Platform = "Platform";
    public const string Target = "Target";
    public const string Obstacle = "Obstacle";
    public const string Bomb = "Bomb";
    public const string Fire = "Fire";
    public const string Animal = "Animal";
    public const string IdleSpider = "Idle Spider";
}
