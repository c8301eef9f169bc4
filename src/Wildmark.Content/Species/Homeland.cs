namespace Wildmark.Content.Species;

/// <summary>The kind of country in which a species is pictured.</summary>
public enum Homeland
{
    Jungle,
    Desert,
    Snow,
}
