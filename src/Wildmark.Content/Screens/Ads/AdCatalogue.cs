/*
 * Holds the copy of the built-in ads as one fixed list, with two small helpers that fill in what
 * all tips or all facts have in common. An entry names its creature only by type, and the portrait
 * is looked up when the ad's picture is read, so making the list draws no portraits.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;
using static Wildmark.Game.Creatures.InstantiateDinos;
using static Wildmark.Game.Creatures.InstantiateDinos.DinoType;

namespace Wildmark.Content.Screens.Ads;

/// <summary>The built-in ads, in the order in which they are served: hunting tips and creature facts by turns.</summary>
public static class AdCatalogue
{
    /// <summary>
    /// The position in the list is the serving order. Tips stand at the even indexes from 0 and
    /// facts at the odd ones, six of each, so add new entries in pairs to keep the turns, even
    /// across the step from the last entry back to the first.
    /// </summary>
    public static IReadOnlyList<AdCopy> All { get; } =
    [
        Tip("Aim for the head", "One careful shot does the work of three hurried ones.", Icons.Crosshair, BrownBear),
        Fact("T. rex could crush bone", "No land animal ever bit harder, and its teeth were as long as your hand.", Tyrannosaurus_Rex),
        Tip("Make the first shot count", "Gunfire scatters a herd, so choose your target before you fire.", Icons.Rifle, Parasaurolophus),
        Fact("Triceratops had a giant head", "From beak to frill, its skull could be longer than you are tall.", Triceratops),
        Tip("Know your range", "The distance in the scope turns red where a shot loses its force.", Icons.Eye, Buffalo),
        Fact("Spinosaurus lived on fish", "It stalked the rivers under a sail as tall as a grown man.", Spinosaurus),
        Tip("Watch the radar", "In a Pro Hunt they come for you. Deal with the nearest first.", Icons.Skull, Velociraptor),
        Fact("Stegosaurus fought tail first", "It met its attackers with four long spikes and a swing of the hips.", Stegosaurus),
        Tip("Stars open the trail", "Hunt a level again for more stars, and further levels open.", Icons.Lock, Lion),
        Fact("No two tigers look alike", "Each has stripes of its own, and they mark its skin too.", Tiger),
        Tip("Bring enough rifle", "Giants shrug off light rounds. Spend your coins on damage.", Icons.Rifle, Ankylosaurus),
        Fact("Dimetrodon was no dinosaur", "It died out some 40 million years before the first of them.", Dimetederon),
    ];

    /// <summary>
    /// Each tip brings an icon that suits its advice, while the creature pictured is a separate
    /// choice.
    /// </summary>
    private static AdCopy Tip(string headline, string body, Sprite icon, DinoType pictured) =>
        new("Hunting tip", headline, body, icon, pictured);

    /// <summary>
    /// Facts take no icon argument, because they all show the same track.
    /// </summary>
    private static AdCopy Fact(string headline, string body, DinoType pictured) =>
        new("Creature fact", headline, body, Icons.Track, pictured);
}
