using Wildmark.Content.Effects;
using Wildmark.Content.Rifles;
using Wildmark.Content.Rifles.Workshop;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Player;

/// <summary>Makes working rifles: a model in the hands with a controller that is wired to the rig's cameras and sights.</summary>
internal sealed class Outfitter(Camera eyes, Camera rifleCamera, Sights sights)
{
    private readonly Entity _dust = ShotEffects.Dust();
    private readonly Entity _splash = ShotEffects.Splash();
    private readonly Entity _blood = ShotEffects.Blood();
    private readonly Entity _starBlood = ShotEffects.Blood(force: 1.6f);
    private readonly Entity _headshot = ShotEffects.Headshot();
    private readonly Entity _smoke = ShotEffects.ColouredSmoke();
    private readonly Entity _tracer = ShotEffects.Tracer(ShotEffects.Powder);
    private readonly Entity _plasmaTracer = ShotEffects.Tracer(ShotEffects.Plasma);

    public HeldRifle AddRifle(Entity parent, RiflePlan plan)
    {
        HeldRifle held = HeldRifle.Build(parent.Child(plan.Name).Hidden(), plan);
        Gun1 gun = held.Root.Add(ControllerFor(plan));
        bool glows = held.Model.Glow is not null;
        (Color flame, gun.tracerPrefab) = glows ? (ShotEffects.Plasma, _plasmaTracer) : (ShotEffects.Powder, _tracer);
        gun.muzzleFlash = ShotEffects.AddMuzzleFlash(held.Muzzle, flame, size: MathF.Sqrt(plan.Handling.Kick));
        (gun.bulletSpawnTransform, gun.emissionPulseSource) = (held.Muzzle, held.Model.Glow);
        sights.Serve(gun);
        held.Root.Add(new SoundWarmUp { Clips = [gun.fireSound, gun.reloadSound, gun.bloodEffectSfx, SoundBank.Headshot] });
        if (plan.Shape.Mechanism != Mechanism.SelfLoading)
            held.Root.Add(new CycleSound { Rifle = gun });
        return held;
    }

    private Gun1 ControllerFor(RiflePlan plan) => new()
    {
        damage = plan.Damage,
        range = plan.Range,
        accuracy = plan.Accuracy,
        gunType = plan.Handling.Type,
        fireRate = plan.Handling.Rate,
        maxAmmo = plan.Handling.Rounds,
        reloadTime = plan.Handling.Reload,
        reloadSpeedMultiplier = 1f,
        cameraShakeMultiplier = plan.Handling.Kick,
        scopedMinFov = plan.Handling.Fov,
        maxSpreadAngleDeg = plan.Handling.WidestSpread,

        // Off for every rifle, the starter too. With a mouse the full zoom is already fine enough for a head at 80 m. In
        // trial hunts by a slow hand the lock, which opens the scope and pulls the view, won one level a little sooner and
        // took two fifths more shots on another: it fights the mouse about as often as it helps.
        isSnappyController = false,
        fpsCam = eyes,
        gunCamera = rifleCamera,
        fireSound = SoundBank.Shot(plan.Handling.Sound, variant: (int)plan.Damage),
        reloadSound = SoundBank.Reload,
        bloodEffectSfx = SoundBank.FleshHit,
        waterEffectSfx = SoundBank.WaterHit,
        impactEffect = _dust,
        WaterEffect = _splash,
        bloodEffect = _blood,
        starKillBloodPrefab = _starBlood,
        headshotHitVfxPrefab = _headshot,
        SmokeOnReward = _smoke,
        impactEffectLifetime = ShotEffects.LongestSeconds,
        waterImpactEffectLifetime = ShotEffects.LongestSeconds,
        bloodImpactEffectLifetime = ShotEffects.LongestSeconds,
        starKillBloodImpactEffectLifetime = ShotEffects.LongestSeconds,
    };
}
