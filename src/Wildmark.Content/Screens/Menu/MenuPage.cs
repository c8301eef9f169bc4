using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The frame of one full-screen page of the menu.</summary>
/// <param name="Body">The whole page under its header, for what spans the window.</param>
/// <param name="Content">The room in the middle of the body that the page's panels share.</param>
internal sealed record MenuPage(Entity Root, Entity Body, Entity Content, Entity Counters, Button Back);
