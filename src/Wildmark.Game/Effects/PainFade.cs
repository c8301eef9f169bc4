using Wildmark.Platform.UI;

namespace Wildmark.Game.Effects;

/// <summary>Flashes the image on its own object in a colour and fades it to clear.</summary>
public sealed class PainFade : Component
{
    private const float FadeSpeed = 1.15f;
    private const float LengthsUntilEnd = 3f;

    public IEnumerable<Wait> FadeIn(Color color, float fadeLength)
    {
        UiImage image = Entity.Require<UiImage>();
        image.Color = color.WithAlpha(0f);
        for (float clock = 0f; clock < LengthsUntilEnd * fadeLength;)
        {
            clock += FadeSpeed * Clock.Delta;
            image.Color = color.WithAlpha(Scalar.Clamp01(color.A) * Scalar.Clamp01(1f - clock / fadeLength));
            yield return Wait.NextFrame;
        }
    }
}
