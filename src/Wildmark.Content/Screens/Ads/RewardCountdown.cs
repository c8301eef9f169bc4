using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Ads;

/// <summary>Counts down the seconds for which a rewarded ad must be watched. They do not pass while the window has no focus.</summary>
public sealed class RewardCountdown : Component
{
    public const float Seconds = 5f;

    public Label Status = null!;
    public Label Warning = null!;
    public UiImage Progress = null!;
    public Button Collect = null!;

    private float _watched;
    private int _shownSeconds = -1;

    public bool IsFinished => _watched >= Seconds;

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        _watched = MathF.Min(_watched + Clock.RealDelta, Seconds);
        Refresh();
    }

    private void Refresh()
    {
        Progress.Amount = _watched / Seconds;
        int left = (int)MathF.Ceiling(Seconds - _watched);
        if (left == _shownSeconds)
            return;

        _shownSeconds = left;
        Status.Text = IsFinished ? "Reward earned" : $"Reward in {left}";
        (Collect.Interactable, Warning.Enabled) = (IsFinished, !IsFinished);
    }
}
