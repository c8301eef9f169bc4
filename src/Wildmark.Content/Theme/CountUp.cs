using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Rolls from the old number to the new one when a label's text changes. The label itself always holds the true number.</summary>
public sealed class CountUp : Component
{
    private const float Seconds = 0.5f;

    private int? _target;
    private float _from;
    private float _shown;
    private float _progress = 1f;

    public Label Label { get; set; } = null!;

    /// <summary>Stands in for the label while the number rolls.</summary>
    public Label StandIn { get; set; } = null!;

    protected override void OnEnable() => (_target, _progress) = (null, 1f);

    protected override void OnLateFrame()
    {
        if (int.TryParse(Label.Text, CultureInfo.InvariantCulture, out int number) && number != _target)
            (_from, _progress, _target) = (_shown, _target is null ? 1f : 0f, number);

        _progress = MathF.Min(1f, _progress + Clock.RealDelta / Seconds);
        _shown = float.Lerp(_from, _target ?? 0, 1f - (1f - _progress) * (1f - _progress));
        (Label.Enabled, StandIn.Enabled) = (_progress >= 1f, _progress < 1f);
        if (StandIn.Enabled)
            StandIn.Text = _shown.ToString("0", CultureInfo.InvariantCulture);
    }
}
