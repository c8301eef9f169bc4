namespace Wildmark.Platform.UI;

/// <summary>Content that can give its rectangle an automatic width or height.</summary>
internal interface IMeasured
{
    /// <summary>The size needed, given the sides that are known; the others are <see cref="Place.Auto"/>.</summary>
    Vector2 Measure(Vector2 known);
}
