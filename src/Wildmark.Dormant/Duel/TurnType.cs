namespace Wildmark.Dormant.Duel;

/// <summary>Whose turn it is in a duel.</summary>
public enum TurnType
{
    Player = 0,
    AI = 1,
}
