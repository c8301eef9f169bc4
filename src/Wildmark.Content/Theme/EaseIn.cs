using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>Fades its entity in, from a shift and a scale, each time it is shown. It counts real time, so it works in a pause.</summary>
public sealed class EaseIn : Component, IUiEffect
{
    private float _shownAt;

    public float Seconds { get; set; } = 0.24f;
    public float Delay { get; set; }
    public Vector2 FromShift { get; set; }
    public float FromScale { get; set; } = 1f;

    /// <summary>Overshoots its size before it settles.</summary>
    public bool Pops { get; set; }

    public void Apply(ref UiLook look)
    {
        float left = 1f - Scalar.Clamp01((Clock.RealTime - _shownAt - Delay) / Seconds);
        float away = left * left * (Pops ? 3f * left - 2f : left);
        look.Alpha *= 1f - left * left * left;
        look.Shift += FromShift * away;
        look.Scale *= float.Lerp(1f, FromScale, away);
    }

    protected override void OnEnable() => _shownAt = Clock.RealTime;
}
