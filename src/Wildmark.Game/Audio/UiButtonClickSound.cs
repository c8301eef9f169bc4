/*
 * Plays a click sound for the buttons under an entity by adding a listener to each one's Clicked
 * event. Registration runs one frame after enabling, and disabling takes the listeners off again.
 * The listeners call the static PlayClick, which prefers the resolved AudioManager and otherwise
 * borrows a UiButtonClickSound from the stage, whose PlayClickInternal uses its own manager or the
 * fallback clip.
 */
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Audio;

/// <summary>Gives every button on and below its entity the click sound.</summary>
public sealed class UiButtonClickSound : PointerTarget
{
    public const string DefaultSfxId = SfxIds.Click;

    [MayBeUnset] public AudioManager? audioManager;
    public string sfxId = DefaultSfxId;
    public bool usePitchVariance = true;
    public bool registerChildButtonsOnEnable = true;

    /// <summary>Played when there is no audio manager.</summary>
    public SoundClip? fallbackClip;

    [MayBeUnset] public Entity? targetRectOverride;

    private readonly Dictionary<Button, Action> _registeredClickActions = [];
    private SoundSource? _fallbackSource;
    private Routine? _registerRoutine;

    protected override bool TakesPointer => false;

    /// <summary>
    /// With a manager found, DefaultSfxId and the pitchVariance argument decide the sound. A
    /// component's own sfxId and usePitchVariance are read only in PlayClickInternal.
    /// </summary>
    public static void PlayClick(Entity? targetRect = null, bool pitchVariance = true)
    {
        if (AudioManager.ResolveInstance() is { } manager)
            manager.PlaySFX(DefaultSfxId, pitchVariance, UnlessPaused(targetRect));
        else if (Stage.Find<UiButtonClickSound>(includeInactive: true) is { } any)
            any.PlayClickInternal(targetRect);
        else
            Log.Warning("[UiButtonClickSound] No AudioManager or UiButtonClickSound found for UI click SFX.");
    }

    public void PlayUiClickSfx() => PlayClick(Entity);

    public void RefreshButtonRegistration()
    {
        // Clears the old listeners first, so that a repeated refresh does not make a button click
        // twice.
        UnregisterAllButtons();
        foreach (Button button in Entity.GetAllInChildren<Button>(includeInactive: true))
            RegisterButton(button);
    }

    protected override void OnEnable()
    {
        if (registerChildButtonsOnEnable)
            _registerRoutine = StartRoutine(RegisterChildButtonsDeferred());
    }

    protected override void OnDisable()
    {
        // Stops a registration still waiting for its frame, which would otherwise add listeners
        // after the disable.
        _registerRoutine?.Stop();
        UnregisterAllButtons();
    }

    protected override void OnClicked(PointerEvent pointer)
    {
        // An entity with its own Button is left to that button's listener, so one press does not
        // sound twice.
        if (Entity.Get<Button>() is null)
            PlayClick();
    }

    /// <summary>
    /// At a time scale of zero the target is dropped, so the manager is not given an element to
    /// play under.
    /// </summary>
    private static Entity? UnlessPaused(Entity? target) => Scalar.AreClose(Clock.Scale, 0f) ? null : target;

    private IEnumerable<Wait> RegisterChildButtonsDeferred()
    {
        yield return Wait.NextFrame;
        RefreshButtonRegistration();
    }

    private void RegisterButton(Button button)
    {
        Action listener = () => PlayClick(button.Entity);
        // The same delegate is needed to unsubscribe, since each lambda made here captures its own
        // button.
        _registeredClickActions[button] = listener;
        button.Clicked += listener;
    }

    private void UnregisterAllButtons()
    {
        foreach ((Button button, Action listener) in _registeredClickActions)
            button.Clicked -= listener;
        _registeredClickActions.Clear();
    }

    private void PlayClickInternal(Entity? target)
    {
        // The caller's target wins, then the override, then this entity.
        if (audioManager.IsSet() && !string.IsNullOrWhiteSpace(sfxId))
            audioManager.PlaySFX(sfxId, usePitchVariance, UnlessPaused(target ?? targetRectOverride.IfSet() ?? Entity));
        else
            PlayFallbackClip();
    }

    /// <summary>
    /// The source is added at the first fallback click and reused afterwards.
    /// </summary>
    private void PlayFallbackClip()
    {
        if (fallbackClip is null)
            Log.Warning("[UiButtonClickSound] No AudioManager and no fallbackClip assigned.");
        else
            (_fallbackSource ??= Entity.Add<SoundSource>()).PlayOnce(fallbackClip);
    }
}
