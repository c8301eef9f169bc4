namespace Wildmark.Content.Species;

/// <summary>What the player is told about a species.</summary>
public sealed record SpeciesCard(string Name, string Height, string Description);
