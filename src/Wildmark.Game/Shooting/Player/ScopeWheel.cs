using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Shooting.Player;

/// <summary>Lets the mouse wheel move the zoom slider that it sits on. Each notch magnifies by the same factor.</summary>
public sealed class ScopeWheel : Component
{
    private const float NearEnough = 0.02f;

    public Slider slider = null!;
    public float notchesToFullZoom = 4f;

    /// <summary>How briskly the slider glides to where the wheel has sent it.</summary>
    public float glideRate = 18f;

    private float? _goal;

    protected override void OnDisable() => _goal = null;

    protected override void OnFrame()
    {
        float notches = Controls.Axis(ControlNames.ScopeZoom);
        if (notches != 0f)
        {
            float factor = MathF.Pow(slider.Min / slider.Max, notches / notchesToFullZoom);
            _goal = Math.Clamp((_goal ?? slider.Value) * factor, slider.Min, slider.Max);
        }

        if (_goal is not { } goal)
            return;

        slider.Value = float.Lerp(goal, slider.Value, MathF.Exp(-glideRate * Clock.RealDelta));
        if (MathF.Abs(slider.Value - goal) <= NearEnough)
            (slider.Value, _goal) = (goal, null);
    }
}
