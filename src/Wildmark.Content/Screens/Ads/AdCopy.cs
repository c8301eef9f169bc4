using Wildmark.Content.Species;
using Wildmark.Platform.UI;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Screens.Ads;

/// <summary>What one of the built-in ads says and shows.</summary>
/// <param name="Kicker">The small line over the headline.</param>
public sealed record AdCopy(string Kicker, string Headline, string Body, Sprite Icon, DinoType Pictured)
{
    public Sprite Picture => SpeciesPortraits.Of(Pictured);

    /// <summary>Does the slow part of making the picture. It is safe off the main thread.</summary>
    public void PreparePicture() => _ = Bestiary.Of(Pictured).Body.Detailed.Texture.Pixels;
}
