using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;

namespace Wildmark.Game.Flow;

/// <summary>
/// The lessons of the first hunt that follow the rifle: raising the scope and zooming, each shown until the player has done
/// it. The walk, run and fire lessons are the game manager's, the player's and the rifle's own.
/// </summary>
public sealed class ScopeLessons : Component
{
    private bool _hasScoped;
    private bool _hasZoomed;

    public GameManagerScript game = null!;
    public WeaponSwitching holder = null!;
    public Entity scopeHint = null!;
    public Entity zoomHint = null!;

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
}
