namespace Wildmark.Content.Puzzles;

/// <summary>One cell of a tower.</summary>
/// <param name="Floor">The middle of its floor.</param>
/// <param name="Facing">-1 when what it holds faces left, else 1.</param>
internal readonly record struct Chamber(Vector2 Floor, Piece Piece, float Facing);
