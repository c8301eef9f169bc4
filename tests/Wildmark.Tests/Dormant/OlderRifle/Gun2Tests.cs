/*
 * Fires the older rifle on the shared firing range and checks its kill effects, trigger, reload
 * and scope. The constructor puts a Gun2 into the holder at the starter's position and lends it
 * the camera, slider and crosshair of the range, so the inherited Fire and ToggleScope helpers act
 * on it. Each test then changes a few fields of the gun and follows the results over simulated
 * time.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Rifles;
using Wildmark.Dormant.OlderRifle;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Rewards;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Dormant.OlderRifle;

public sealed class Gun2Tests : FiringRange
{
    private readonly Gun2 _gun;

    /// <summary>Puts an older rifle into the holder in the starter's place.</summary>
    public Gun2Tests()
    {
        var rifle = new Entity("Older Rifle");
        // With no spread the shots fly straight, so a hit does not depend on chance.
        _gun = rifle.Add(new Gun2
        {
            fpsCam = Rig.Camera,
            mainSlider = Gun.mainSlider,
            crossHairZoom = Gun.crossHairZoom,
            maxSpreadAngleDeg = 0f,
            bloodEffect = ShotEffects.Blood(),
            tracerPrefab = Gun.tracerPrefab,
            PC = new Entity("Projectile").Add(new ProjectileController { splashParticlesOnEnemy = new Entity("Projectile Splash") }),
        });
        rifle.SetParent(Rig.Holder.Entity);
        // Taking the starter's index lets the tests use Armoury.IndexOf(Starter) for this rifle's
        // damage and selection. SelectWeapons has to follow, once the parent and the order are
        // set.
        rifle.OrderInParent = Armoury.IndexOf(Starter);
        Rig.Holder.SelectWeapons();
        Game.Step();
    }

    [Fact]
    public void ABoltActionKillDipsTheTimeKnocksTheCreatureBackAndClearsUpAfterItself()
    {
        _gun.gunType = RifleController.GunType.BoltActionSniperRifle;
        // Health equals the base damage, so a single hit is just enough to kill.
        CharacterDamage dummy = Dummy(30f, health: Rig.Holder.sniperGunsData!.GetBaseDamage(Armoury.IndexOf(Starter)));
        float stood = dummy.Entity.Position.Z;
        Fire();
        Assert.Equal((true, 1, 0.3f), (dummy.die, DinoCountScript.dinoCount, Clock.Scale));
        Assert.Equal(0.5f, Stage.FindNamed("Projectile")!.LocalScale.X);

        Game.Run(1.5f);
        // The slowed time outlasts the first run and is back to normal by the end of the second.
        Assert.Equal(0.3f, Clock.Scale);
        Assert.True(dummy.Entity.Position.Z > stood + 1f);
        Assert.True(Stage.FindNamed("Projectile Splash")!.IsWithin(dummy.Entity));

        Game.Run(2f);
        Assert.Equal(1f, Clock.Scale);
        Assert.Null(dummy.Entity.Get<PhysicsBody>());
        // The projectile, its splash and the blood must all be gone, or each kill would leave
        // entities behind in the scene.
        Assert.All((string[])["Projectile", "Projectile Splash", "Blood"], name => Assert.Null(Stage.FindNamed(name)));
    }

    [Fact]
    public void EvenAnAssaultRifleFiresOnReleaseAndReloadsOnlyWhenFiredEmpty()
    {
        _gun.currentAmmo = 1;
        Game.Hold(Key.MouseLeft);
        Game.Run(0.5f);
        // Half a second with the button down uses no ammo, because the shot comes on release.
        Assert.Equal(1, _gun.currentAmmo);

        Game.Release(Key.MouseLeft);
        Game.Run(0.2f);
        // Using the last round does not start a reload; the next attempt to fire with an empty
        // magazine does.
        Assert.Equal((0, false), (_gun.currentAmmo, _gun.isReloading));

        Fire();
        Game.Run(0.55f);
        Assert.Equal(_gun.maxAmmo, _gun.currentAmmo);
    }

    [Fact]
    public void TheRewardedScopeServesItToo()
    {
        var reward = Stage.Spawn("Reward").Add(new RewardedScopeUnlock { weaponSwitching = Rig.Holder });
        Assert.True(reward.ApplyScopeUnlockAfterReward());
        // Switching away and back selects the rifle afresh after the unlock, before its scope is
        // used.
        Rig.Holder.ChangeGunOnReward(1);
        Rig.Holder.ChangeGunOnReward(Armoury.IndexOf(Starter));
        ToggleScope();
        Game.Scroll(10f);
        // The delayed close is started before the wait: at 0.8 seconds the view is still at its
        // narrowest, and by 1.1 seconds the scope is closed and the field of view is 60.
        _gun.StartCloseScopeAfterDelay();
        Game.Run(0.8f);
        Assert.Equal(_gun.scopedMinFov, Rig.Camera.FieldOfView);

        Game.Run(0.3f);
        Assert.Equal((false, 60f), (_gun.zoom, Rig.Camera.FieldOfView));
    }
}
