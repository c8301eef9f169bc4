/*
 * Breaks a text into lines and lowers its font size until they fit the room. Set stores the input
 * and drives the work: BreakLines fills Lines and Size at the present FontSize, and Overflows
 * decides whether to try a smaller one. LetterAt, AdvanceAt and the indexes in Lines refer to the
 * text last given to Set, so Set has to come first.
 */
namespace Wildmark.Platform.UI;

/// <summary>Text broken into lines for a rectangle, and made smaller until it fits.</summary>
internal sealed class TextBlock
{
    private const float SmallestPart = 0.5f;
    private const float Tolerance = 0.5f;

    private (string Text, TextStyle Style, Vector2 Room, bool Wraps) _input;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public char LetterAt(int index) => _input.Style.Capitals ? char.ToUpperInvariant(_input.Text[index]) : _input.Text[index];

    public float AdvanceAt(int index) =>
        (Fonts.Advance(_input.Style.Face, LetterAt(index)) + KerningAfter(index) + _input.Style.Spacing) * FontSize;

    /// <summary>A side of the room that is <see cref="Place.Auto"/> sets no limit.</summary>
    public void Set(string text, TextStyle style, Vector2 room, bool wraps)
    {
        if (_input.Equals((text, style, room, wraps)))
            return;

        _input = (text, style, room, wraps);
        FontSize = style.Size;
        BreakLines();
        // Size 15 goes down to 7, the first step not above 7.5, and stays there even if the text
        // still overflows.
        while (Overflows(room) && FontSize > style.Size * SmallestPart)
        {
            FontSize--;
            BreakLines();
        }
    }

    /// <summary>None before a space, where the line may end.</summary>
    private float KerningAfter(int index) => index + 1 < _input.Text.Length && !char.IsWhiteSpace(_input.Text[index + 1])
        ? Fonts.Kerning(_input.Style.Face, LetterAt(index), LetterAt(index + 1))
        : 0f;

    private bool Overflows(Vector2 room) => Size.X > room.X + Tolerance || (Lines.Count > 1 && Size.Y > room.Y + Tolerance);

    private void BreakLines()
    {
        Lines.Clear();
        float widest = 0f;
        // End + 1 steps over the space or newline that ended the line. The <= gives an empty text
        // one line, and a final newline an empty line after it.
        for (int start = 0; start <= _input.Text.Length; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        Size = new Vector2(widest, Lines.Count * FontSize * _input.Style.LineHeight);
    }

    private (int Start, int End, float Width) LineFrom(int start)
    {
        (int End, float Width)? lastSpace = null;
        // Takes off one spacing in advance, since each letter adds its own: three letters have two
        // gaps.
        float width = -_input.Style.Spacing * FontSize;
        int end = start;
        for (; end < _input.Text.Length && _input.Text[end] != '\n'; end++)
        {
            if (_input.Text[end] == ' ')
                lastSpace = (end, width);

            width += AdvanceAt(end);
            // Without a space to go back to, a long word runs past the room, and Set then shrinks
            // the font.
            if (_input.Wraps && width > _input.Room.X + Tolerance && lastSpace is { } space)
                return (start, space.End, space.Width);
        }

        return (start, end, MathF.Max(width, 0f));
    }
}
