using Wildmark.Game.Creatures;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Duel;

/// <summary>The duel's opponent: while enabled it takes the controls from the player, turns to a creature and fires at it.</summary>
public sealed class AiBrain : Component
{
    public ControlRig touchControlPanel = null!;
    public UiCanvas touchControlPanelCanvasAddOn = null!;
    public string FireBtn = ControlNames.Fire;
    [RuntimeState] public Entity? target;
    public float aimSpeed = 5f;

    /// <summary>The degrees within which the view counts as lined up.</summary>
    public float stopThreshold = 1f;

    public float fireDistance = 50f;

    public void TurnOffPlayerController()
    {
        touchControlPanel.Shown = touchControlPanelCanvasAddOn.Enabled = false;
        target = Stage.Find<DinoBrain>()?.Entity;
    }

    public void TurnOnPlayerController()
    {
        touchControlPanel.Shown = touchControlPanelCanvasAddOn.Enabled = true;
        touchControlPanel.Override(FireBtn, null);
    }

    public void AimAtTarget()
    {
        if (target.IsSet() && (target.Position - Entity.Position).Unit is var direction && direction != Vector3.Zero)
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Rotations.Facing(direction), Scalar.Clamp01(aimSpeed * Clock.PhysicsStep));
    }

    /// <summary>Presses and releases in turn, since some rifles fire on the press and others on the release.</summary>
    public void ShootIfAligned() => touchControlPanel.Override(FireBtn, IsLinedUp() && !Controls.IsHeld(FireBtn));

    protected override void OnEnable() => TurnOffPlayerController();

    protected override void OnDisable() => TurnOnPlayerController();

    protected override void OnFrame()
    {
        AimAtTarget();
        ShootIfAligned();
    }

    private bool IsLinedUp()
    {
        if (!target.IsSet() || Camera.Main?.Entity is not { } view)
            return false;

        Vector3 toTarget = target.Position - view.Position;
        return view.Forward.AngleTo(toTarget) < stopThreshold && toTarget.Length() <= fireDistance;
    }
}
