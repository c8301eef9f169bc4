namespace Wildmark.Content.Puzzles;

/// <summary>One pin puzzle.</summary>
/// <param name="Hint">A line under the tower.</param>
/// <param name="Mistake">An order of pins that loses, or none when there is no way to lose.</param>
/// <param name="Map">
/// Three chambers across and up to four down. An edge is stone (<c>|</c>, <c>---</c>), open, or a pin. Pins are numbered in
/// an order that wins; one with a small letter is to stay in. <see cref="Piece"/> names what stands in a chamber, and
/// <c>&lt;</c> or <c>&gt;</c> beside it is the way it faces.
/// </param>
public sealed record Puzzle(string Hint, string? Mistake, string Map)
{
    /// <summary>The pins to pull, in order.</summary>
    public string Solution => string.Concat(Map.Where(char.IsAsciiDigit).Order());

    /// <summary>The name of a pin's entity.</summary>
    public static string PinName(char pin) => $"Pin {pin}";
}
