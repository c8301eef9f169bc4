namespace Wildmark.Content.Theme;

/// <summary>Cuts text that comes from a file to what its place on the screen can hold, so that no text can stall the layout.</summary>
public static class ShownText
{
    public static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;

        int kept = longest - 1;
        if (char.IsHighSurrogate(text[kept - 1]))
            kept--;
        return string.Concat(text.AsSpan(0, kept), "…");
    }
}
