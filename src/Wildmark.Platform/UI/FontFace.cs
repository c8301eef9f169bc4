namespace Wildmark.Platform.UI;

/// <summary>The cuts of the game's one typeface.</summary>
public enum FontFace
{
    Regular,
    Bold,

    /// <summary>Heavier than bold and slanted, for titles.</summary>
    Display,
}
