namespace Wildmark.Content.Puzzles;

/// <summary>What a chamber holds, by its letter in a puzzle's map.</summary>
internal enum Piece
{
    Nothing = ' ',
    Stone = '#',
    Hunter = 'H',
    Guide = 'G',
    Bomb = 'B',
    Rock = 'R',
    Fire = 'F',
    Jet = 'J',
    Spider = 'S',
    Arrow = 'A',
    Cannon = 'C',
    Wolf = 'W',
    Tiger = 'T',
    Lion = 'L',
    Bear = 'U',
}
