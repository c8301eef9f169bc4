/*
 * Tells whose turn it is in a duel, with fixed numeric values.
 */
namespace Wildmark.Game.Duel;

public enum TurnType
{
    Player = 0,
    AI = 1,
}
