namespace Wildmark.Game.Flow.Radar;

/// <summary>Marks the parent of the radar's icons, a child of the <see cref="InnerMap"/>.</summary>
public sealed class MarkerGroup : Component;
