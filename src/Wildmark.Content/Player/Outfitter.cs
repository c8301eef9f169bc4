using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Player;

/// <summary>Makes working rifles: a model in the hands with a controller that is wired to the rig's cameras and sights.</summary>
internal sealed class Outfitter(Camera eyes, Camera rifleCamera, Sights sights)
{
    public Entity AddRifle(Entity parent, RiflePlan plan)
    {
        Entity root = parent.Child(plan.Name).Hidden();
        HeldRifle held = HeldRifle.Build(root, plan);
        Gun1 gun = root.Add(ControllerFor(plan));
        (gun.bulletSpawnTransform, gun.emissionPulseSource) = (held.Muzzle, held.Glow);
        (gun.fpsCam, gun.gunCamera) = (eyes, rifleCamera);
        sights.Serve(gun);
        return root;
    }

    private static Gun1 ControllerFor(RiflePlan plan) => new()
    {
        damage = plan.Damage,
        range = plan.Range,
        accuracy = plan.Accuracy,
        gunType = plan.Handling.Type,
        fireRate = plan.Handling.ShotsPerSecond,
        maxAmmo = plan.Handling.Magazine,
        reloadTime = plan.Handling.ReloadSeconds,
        reloadSpeedMultiplier = 1f,
        cameraShakeMultiplier = plan.Handling.Kick,
        scopedMinFov = plan.Handling.NarrowestFov,
        maxSpreadAngleDeg = plan.Handling.WidestSpread,
    };
}
