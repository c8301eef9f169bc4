namespace Wildmark.Platform.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and is cropped to fill the rectangle.</summary>
    Cover,
}
