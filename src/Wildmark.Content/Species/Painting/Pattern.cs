namespace Wildmark.Content.Species.Painting;

/// <summary>The markings that repeat over a coat.</summary>
public enum Pattern
{
    Stripes,

    /// <summary>Broad bars across the back, each with a pale edge.</summary>
    Bands,
    Spots,
    Blotches,

    /// <summary>A soft, uneven darkening, as of guard hairs.</summary>
    Grizzle,
}
