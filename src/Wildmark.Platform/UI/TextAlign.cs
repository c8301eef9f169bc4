namespace Wildmark.Platform.UI;

/// <summary>Where text stands in its rectangle, in reading order of the nine places.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
