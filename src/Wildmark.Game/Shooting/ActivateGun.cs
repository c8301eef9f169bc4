namespace Wildmark.Game.Shooting;

/// <summary>Two actions for a button or an animation to call: show a rifle, and put a holder away.</summary>
public sealed class ActivateGun : Component
{
    public Entity Gun = null!;
    public Entity GunHolder = null!;

    public void Pickup() => Gun.Active = true;

    public void HideGun() => GunHolder.Active = false;
}
