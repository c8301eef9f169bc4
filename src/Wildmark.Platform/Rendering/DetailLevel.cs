namespace Wildmark.Platform.Rendering;

/// <summary>A visual of a <see cref="DetailGroup"/>, and the least share of the view's height at which it is drawn.</summary>
[ComponentPart]
public sealed class DetailLevel
{
    public float LeastHeight { get; set; }
    public Visual Visual { get; set; } = null!;
}
