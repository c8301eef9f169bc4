using Wildmark.Platform.Animation;

namespace Wildmark.Dormant.Safari;

/// <summary>The cues of the intro in which the hunter takes the rifle from the jeep.</summary>
public sealed class RunJeep : Component
{
    public Entity Gun = null!;
    public Entity GunHolder = null!;
    public PoseAnimator jeep = null!;

    public void Pickup()
    {
        Gun.Active = true;
        jeep.Trigger("Shut");
    }

    public void HideGun() => GunHolder.Active = false;
}
