using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>What one of the built-in ads says and shows.</summary>
/// <param name="Kicker">The small line over the headline.</param>
/// <param name="Picture">Asked for only when the ad is shown large.</param>
public sealed record AdCopy(string Kicker, string Headline, string Body, Sprite Icon, Func<Sprite> Picture);
