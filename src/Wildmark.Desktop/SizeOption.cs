/*
 * Defines the size option and its parser, which accepts a size only within the window's least and
 * greatest sides. A missing or rejected size is the zero vector, which Given turns into null and
 * OrUsual into the usual size.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Wildmark.Desktop.Windowing;

namespace Wildmark.Desktop;

/// <summary>The command-line option <c>--size WxH</c>.</summary>
public static class SizeOption
{
    private const int LongestSide = 7680;

    public static Option<Vector2> Create() => new("--size")
    {
        Description = "The window's size; 1280x720, or as much of it as the screen holds, unless given.",
        HelpName = "WxH",
        CustomParser = Parse,
    };

    /// <summary>The size that was given, or the usual one.</summary>
    public static Vector2 OrUsual(Vector2 parsed) => Given(parsed) ?? FirstWindow.Usual;

    /// <summary>The size that was given, if one was.</summary>
    public static Vector2? Given(Vector2 parsed) => parsed == default ? null : parsed;

    private static Vector2 Parse(ArgumentResult result)
    {
        // "800x600" splits into two parts and passes; "800x600x2" has three and "800x200" is too
        // low, so both reach the error.
        if (result.Tokens[0].Value.Split('x', 'X') is [string width, string height]
            && Side(width) is >= GameWindow.LeastWidth and <= LongestSide and int x
            && Side(height) is >= GameWindow.LeastHeight and <= LongestSide and int y)
        {
            return new Vector2(x, y);
        }

        result.AddError($"--size takes WxH, from {GameWindow.LeastWidth}x{GameWindow.LeastHeight} to {LongestSide}x{LongestSide}.");
        return default;
    }

    /// <summary>
    /// Signs, spaces and separators are refused, and the 0 for failure lies below both least sides.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) ? side : 0;
}
