namespace Wildmark.Platform.UI;

/// <summary>Where the pointer is, in window pixels, and how far it moved since the last event, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Motion);
