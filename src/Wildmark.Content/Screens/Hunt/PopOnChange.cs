/*
 * Compares the label's text with that of the frame before. A change sets the strength to 1, which
 * then falls to 0 in 0.6 seconds and drives both size and colour.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Makes a label swell and flash gold whenever its text changes.</summary>
public sealed class PopOnChange : Component, IUiEffect
{
    private const float Seconds = 0.6f;
    private const float Swell = 0.6f;

    private string? _text;
    private float _strength;

    public Label Label { get; set; } = null!;

    /// <summary>
    /// Squaring makes the swell drop quickly: 1.6 times at full strength, 1.15 at half.
    /// </summary>
    public void Apply(ref UiLook look) => look.Scale *= 1f + Swell * _strength * _strength;

    protected override void OnLateFrame()
    {
        // The first text seen does not pop, as there is none before it.
        _strength = _text is not null && _text != Label.Text ? 1f : MathF.Max(0f, _strength - Clock.RealDelta / Seconds);
        _text = Label.Text;
        Label.Color = Color.Lerp(Palette.Text, Palette.Gold, _strength * 2f);
    }
}
