using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Platform.Tweening;

namespace Wildmark.Game.Lessons;

/// <summary>
/// The lessons of the first hunt: walk, run, fire, raise the scope and zoom, each hint shown until the player has done what it
/// asks. The player's body and the rifle tell it what they sensed; it decides what is shown.
/// </summary>
public sealed class HuntLessons : Component
{
    private bool _hasScoped;
    private bool _hasZoomed;
    private bool _walkHintWaiting;
    private bool _runHintWaiting;
    private bool _isPromptingToFire;

    public GameManagerScript game = null!;
    public WeaponSwitching holder = null!;
    public Entity scopeHint = null!;
    public Entity zoomHint = null!;

    /// <summary>Starts or stops the pulse that draws the eye to a hint.</summary>
    public static void Pulse(Entity? target, bool isEnabled)
    {
        Tween? pulse = target.IfSet()?.Get<TweenAnimation>()?.Tween;
        if (isEnabled)
            pulse?.Play();
        else
            pulse?.Rewind();
    }

    /// <summary>Asks for a first step once the walk controls are handed to the player.</summary>
    public void BeginWalking()
    {
        if (!game.showTutorial)
            return;

        game.dragToMove.IfSet()?.Enabled = true;
        ShowHint(game.btnJoyStick.IfSet() ?? Stage.FindNamed("DragToWalk"));
        _walkHintWaiting = true;
    }

    /// <summary>The player's body moved this frame: running dismisses the run hint, a step forward the walk hint.</summary>
    public void Moved(bool isRunning, bool isAdvancing)
    {
        if (isRunning && _runHintWaiting)
        {
            _runHintWaiting = false;
            game.tapToRun?.Enabled = false;
            Pulse(game.btnRun, false);
            game.btnpause?.Active = true;
            game.btnFire?.Active = true;
        }

        if (isAdvancing && _walkHintWaiting)
        {
            _walkHintWaiting = false;
            game.dragToMove?.Enabled = false;
            Pulse(game.btnJoyStick, false);
            game.btnpause?.Active = true;
        }
    }

    /// <summary>The cross-hair came on to a creature or left it: a new player is told to fire while it is on one.</summary>
    public void Aimed(bool onTarget)
    {
        if (onTarget != _isPromptingToFire)
            ShowFirePrompt(_isPromptingToFire = onTarget);
    }

    public void Fired() => ShowFirePrompt(false);

    /// <summary>Shows the fire hint as the hunt's controller starts, if this attempt has lessons.</summary>
    public void Begin()
    {
        if (game.showTutorial)
            ShowHint(game.btnFire);
    }

    protected override void OnStart() => Enabled = game.showTutorial;

    protected override void OnFrame()
    {
        RifleController? rifle = holder.Entity.IsActiveInScene ? holder.Entity.GetInChildren<RifleController>() : null;
        bool scoped = rifle is { zoom: true };
        _hasScoped |= scoped;
        _hasZoomed |= scoped && Controls.Axis(ControlNames.ScopeZoom) > 0f;
        scopeHint.Active = !_hasScoped && rifle is { SupportsZoomButton: true };
        zoomHint.Active = scoped && !_hasZoomed;

        // Walking is no lesson for someone who is looking through the scope.
        game.btnJoyStick.Show(!scoped);
    }

    private static void ShowHint(Entity? hint)
    {
        hint.Show();
        Pulse(hint, true);
    }

    private void ShowFirePrompt(bool shown) => game.tapToFire.IfSet()?.Enabled = shown;
}
