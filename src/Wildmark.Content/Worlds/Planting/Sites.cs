namespace Wildmark.Content.Worlds.Planting;

/// <summary>Chooses the points on the map at which something stands.</summary>
public delegate IEnumerable<Vector2> Sites(Rng rng);
