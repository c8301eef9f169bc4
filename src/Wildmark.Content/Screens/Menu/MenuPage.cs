using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The frame of one full-screen page of the menu.</summary>
internal sealed record MenuPage(Entity Root, Entity Content, Entity Counters, Button Back);
