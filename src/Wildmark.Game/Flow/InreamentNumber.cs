using System.Globalization;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>Counts the coins of the results up on its own label, and on again when they are doubled.</summary>
public sealed class InreamentNumber : Component
{
    private const float HoldSeconds = 0.1f;
    private const float RecountSeconds = 2f;

    public float lerpDuration = 1f;

    /// <summary>Whether the count ends at the results controller's award instead of <see cref="endValue"/>.</summary>
    public bool countDinos;

    public float startValue;
    public float endValue = GameCompleteManager.BaseCoins;

    /// <summary>Shown when the count has ended.</summary>
    [MayBeUnset] public Entity? activateStars;

    public SoundSource audioSource = null!;
    public GameCompleteManager GameCompleteManager = null!;

    private Label? _label;
    private float _timeElapsed;
    private int _shown = -1;

    public void ReCount()
    {
        (startValue, endValue) = (GameCompleteManager.totalCoins, 2f * GameCompleteManager.totalCoins);
        (_timeElapsed, lerpDuration) = (0f, RecountSeconds);
        audioSource.IfSet()?.Play();
    }

    protected override void OnStart()
    {
        _label = Entity.Get<Label>();
        if (countDinos)
            endValue = GameCompleteManager.totalCoins;
    }

    protected override void OnFrame()
    {
        // The end value is set once more here, because one long frame can step over the whole hold.
        Show((int)Scalar.Lerp(startValue, endValue, _timeElapsed / lerpDuration));
        if (_timeElapsed < lerpDuration + HoldSeconds)
        {
            _timeElapsed += Clock.Delta;
            return;
        }

        activateStars.Show();
        audioSource.IfSet()?.Stop();
    }

    private void Show(int count)
    {
        if (count == _shown)
            return;

        _shown = count;
        _label?.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
