using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>A full screen with the game's mark and a tip. It starts hidden. The bar's entity is inactive until someone wants it.</summary>
public sealed record LoadingScreen(Entity Root, Label Status, UiImage Bar);
