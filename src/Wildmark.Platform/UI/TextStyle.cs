namespace Wildmark.Platform.UI;

/// <summary>How text is set. The size is in canvas units; letter spacing and line height are in parts of that size.</summary>
public readonly record struct TextStyle(float Size, FontFace Face = FontFace.Regular, float Spacing = 0f)
{
    public Color Color { get; init; } = Color.White;
    public float LineHeight { get; init; } = 1.35f;
    public bool Capitals { get; init; }

    /// <summary>A dark copy just below keeps the text readable over a picture.</summary>
    public bool Shadowed { get; init; }
}
