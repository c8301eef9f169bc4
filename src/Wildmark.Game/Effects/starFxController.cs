/*
 * Reveals earned stars and then calls End, by one of two routes that IsSequential chooses between.
 * In the sequential route OnFrame counts down real time and ShowNextStar shows one star per delay.
 * Otherwise BeginTieredCompleteFlow shows no stars itself and only waits as long as they would
 * take. Reset returns both routes to the start.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;

namespace Wildmark.Game.Effects;

/// <summary>The older star sequencer: shows star effects one after another, then the Next button or the onboarding prompt.</summary>
public sealed class starFxController : Component
{
    /// <summary>
    /// The controller created last, through which vfxController sets the number of stars.
    /// </summary>
    public static starFxController? myStarFxController;

    public Entity[] starFX = [];

    /// <summary>The stars to reveal.</summary>
    public int ea;

    /// <summary>Seconds of real time for each star.</summary>
    public float delay;

    public SoundClip? audioClip;
    [MayBeUnset] public SoundSource? audioSource;
    public Entity btnNext = null!;
    [MayBeUnset] public Entity? onBoardElement;
    public bool useTieredStarPrefabs;

    /// <summary>Whether the results controller owns the stars, so that this neither resets nor sequences them.</summary>
    public bool useExternalStarVisibilityControl;

    private int _currentEa;
    private float _currentDelay;
    private bool _isEnd;
    private bool _onBoarded;
    private bool _lowEndDevice;
    private Routine? _tierFlowCoroutine;

    private bool IsSequential => !useTieredStarPrefabs && !useExternalStarVisibilityControl;

    public static void OnBoardSuccess() => GameCompleteManager.OnBoardSuccess();

    public void BeginTieredCompleteFlow(int earnedStarCount)
    {
        if (IsSequential)
            return;

        // Stops an earlier wait, so that a repeated call does not reach End twice.
        _tierFlowCoroutine?.Stop();
        // At least one star is counted: with a delay of 0.5, no earned stars still means a wait of
        // 0.5 seconds.
        _tierFlowCoroutine = StartRoutine(EndAfter(delay * Math.Clamp(earnedStarCount, 1, StarProgressionService.MostStars)));
    }

    protected override void OnCreate() => myStarFxController = this;

    protected override void OnStart()
    {
        if (!useExternalStarVisibilityControl)
            Reset();

        _lowEndDevice = PersistentPrefs.GetFlag(PrefKeys.LowEndDevice);
        _onBoarded = PersistentPrefs.GetFlag(PrefKeys.OnBoarded);
    }

    protected override void OnFrame()
    {
        if (!IsSequential)
            return;

        // Once the end is reached, the first test also stops the countdown.
        if (!_isEnd && (_currentDelay -= Clock.RealDelta) <= 0f)
            ShowNextStar();
        if (RawInput.WasPressed(Key.Down))
            Reset();
    }

    private void Reset()
    {
        _tierFlowCoroutine?.Stop();
        foreach (Entity star in starFX)
            star.Hide();
        (_currentEa, _isEnd, _currentDelay) = (0, false, delay);
    }

    private void ShowNextStar()
    {
        // Ends one delay after the last star. With ea 3, five effects and a delay of 0.5, stars
        // appear at about 0.5, 1 and 1.5 seconds and End runs at about 2.
        if (_currentEa >= Math.Min(ea, starFX.Length))
        {
            End();
            return;
        }

        _currentDelay = delay;
        starFX[_currentEa++].Show();
        if (audioClip is not null)
            audioSource.IfSet()?.PlayOnce(audioClip);
    }

    private IEnumerable<Wait> EndAfter(float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        End();
    }

    private void End()
    {
        _isEnd = true;
        // A player not yet onboarded gets the prompt in place of the button, except on a low-end
        // device, where neither is shown.
        if (_onBoarded)
            btnNext.Show();
        else if (!_lowEndDevice)
            onBoardElement.Show();
    }
}
