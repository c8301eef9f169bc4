using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The built-in ads, in the order in which they are served: hunting tips and creature facts by turns.</summary>
public static class AdCatalogue
{
    public static IReadOnlyList<AdCopy> All { get; } =
    [
        Tip("Aim for the head", "One careful shot does the work of three hurried ones.", Icons.Crosshair, () => Scenery.Dusk),
        Fact("A bite like no other", "Tyrannosaurus could crush bone with teeth as long as a hand.", () => Scenery.Day),
    ];

    private static AdCopy Tip(string headline, string body, Sprite icon, Func<Sprite> picture) => new("Hunting tip", headline, body, icon, picture);

    private static AdCopy Fact(string headline, string body, Func<Sprite> picture) => new("Creature fact", headline, body, Icons.Track, picture);
}
