using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Draws the eye by swelling, bobbing or fading to and fro in real time.</summary>
public sealed class Throb : Component, IUiEffect
{
    public float Period { get; set; } = 1.2f;
    public float Swell { get; set; } = 0.06f;
    public Vector2 Bob { get; set; }
    public float Fade { get; set; }

    public void Apply(ref UiLook look)
    {
        float wave = 0.5f - 0.5f * MathF.Cos(Clock.RealTime * MathF.Tau / Period);
        look.Scale *= 1f + Swell * wave;
        look.Shift += Bob * wave;
        look.Alpha *= 1f - Fade * wave;
    }
}
