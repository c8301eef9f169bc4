namespace Wildmark.Content.Species;

/// <summary>What the player is told about a species, and where its portrait is taken.</summary>
public sealed record SpeciesCard(string Name, string Height, string Description, Homeland Homeland = Homeland.Jungle);
