using Wildmark.Game.Flow;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Platform.Tweening;

namespace Wildmark.Game.Lessons;

/// <summary>
/// The lessons of the first hunt: walk, run, fire, raise the scope and zoom, each hint shown until the player has done what it
/// asks, and one at a time. The player's body and the rifle tell it what they sensed; it decides what is shown.
/// </summary>
public sealed class HuntLessons : Component
{
    private bool _hasScoped;
    private bool _hasZoomed;
    private bool _walkHintWaiting;
    private bool _runHintWaiting;
    private bool _isOnTarget;
    private bool _fireHintWaiting;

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
            Pulse(game.btnJoyStick, false);
            game.btnpause?.Active = true;
        }
    }

    /// <summary>The cross-hair came on to a creature or left it: a new player is told to fire while it is on one.</summary>
    public void Aimed(bool onTarget)
    {
        if (onTarget != _isOnTarget)
            _fireHintWaiting = _isOnTarget = onTarget;
    }

    /// <summary>The hint has been followed; it comes again when the cross-hair next comes on to a creature.</summary>
    public void Fired() => _fireHintWaiting = false;

    /// <summary>Shows the fire hint as the hunt's controller starts, if this attempt has lessons.</summary>
    public void Begin()
    {
        if (game.showTutorial)
            ShowHint(game.btnFire);
    }

    protected override void OnStart() => Enabled = game.showTutorial;

    /// <summary>Late, so that the rifle and the player's body have told what they sensed in this frame before a hint is chosen.</summary>
    protected override void OnLateFrame()
    {
        RifleController? rifle = holder.Entity.IsActiveInScene ? holder.Entity.GetInChildren<RifleController>() : null;
        bool scoped = rifle is { zoom: true };
        _hasScoped |= scoped;
        _hasZoomed |= scoped && Controls.Axis(ControlNames.ScopeZoom) > 0f;

        // One hint at a time, in the order of the hunt: first steps, then a shot whenever a creature is in the sights, the zoom once
        // the scope is up, and the scope when nothing else is to be learnt. Walking is no lesson for someone who is looking through
        // the scope.
        bool walk = !scoped && _walkHintWaiting;
        bool fire = !walk && _fireHintWaiting;
        bool zoom = !fire && scoped && !_hasZoomed;
        bool scope = !walk && !fire && !scoped && !_hasScoped && rifle is { SupportsZoomButton: true };
        game.tapToFire.IfSet()?.Enabled = fire;
        game.dragToMove.IfSet()?.Enabled = walk;
        zoomHint.Active = zoom;
        scopeHint.Active = scope;
    }

    private static void ShowHint(Entity? hint)
    {
        hint.Show();
        Pulse(hint, true);
    }
}
