/*
 * Checks when a rifle fires, reloads and glows, and what a shot sets off elsewhere. The tests use
 * the rig, the current Gun and the Fire, Equip and ToggleScope helpers of FiringRange, and count
 * shots through the ShotFired event. Most of them depend on time: they run the game to just before
 * or after a rate or reload time of the gun, and then compare shots, rounds and flags.
 */
using Wildmark.Content.Screens.Hunt;
using Wildmark.Content.Theme;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Game.State;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.Services;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Shooting;

public sealed class FireCycleTests : FiringRange
{
    /// <summary>
    /// Counts the event and not the trigger pulls, so a refused pull leaves it unchanged.
    /// </summary>
    private int _shots;

    public FireCycleTests() => WeaponFireEvents.ShotFired += () => _shots++;

    [Fact]
    public void ABoltActionFiresOnReleaseAndNoFasterThanItsRate()
    {
        Game.Hold(Key.MouseLeft);
        Game.Run(1f);
        Assert.Equal(0, _shots);

        Game.Release(Key.MouseLeft);
        // This pull follows the release at once, inside the rifle's firing interval, so the count
        // must stay at 1.
        Fire();
        Assert.Equal(1, _shots);

        Game.Run(1f / Gun.fireRate);
        Fire();
        Assert.Equal((2, Gun.maxAmmo - 2), (_shots, Gun.currentAmmo));
    }

    [Fact]
    public void AnAssaultRifleFiresWhileHeldAndReloadsAfterItsLastRound()
    {
        AmmoReadout.Build(Stage.ActiveScene.Canvas("Hud"), Place.Fill(), Rig.Root);
        Gun1 gun = Equip(AssaultRifle);
        Game.Hold(Key.MouseLeft);
        Game.Run(1f);
        // One second of holding gives about fireRate rounds. The round either way allows for where
        // the first and last shots fall.
        Assert.InRange(_shots, gun.fireRate - 1f, gun.fireRate + 1f);

        Game.RunUntil(() => gun.isReloading);
        // Stops a tenth of a second short of the end, when the magazine must still be empty and
        // the readout must say so.
        Game.Run(gun.reloadTime - 0.1f);
        Assert.Equal((gun.maxAmmo, 0), (_shots, gun.currentAmmo));
        Assert.Contains("Reloading", Game.Texts);

        // The trigger is let go before the reload ends, or the full magazine would lose rounds
        // before it is counted.
        Game.Release(Key.MouseLeft);
        Game.Run(0.2f);
        Assert.Equal((false, gun.maxAmmo), (gun.isReloading, gun.currentAmmo));
    }

    [Fact]
    public void TheReadoutCountsTheRoundsLeftAndNotTheMagazine()
    {
        AmmoReadout.Build(Stage.ActiveScene.Canvas("Hud"), Place.Fill(), Rig.Root);
        AmmoReadout readout = Stage.Find<AmmoReadout>()!;
        Game.Step();
        Assert.Equal($"{Gun.maxAmmo}", readout.Count.Text);

        Fire();
        Game.Step();
        Assert.Equal((Gun.maxAmmo - 1, $"{Gun.maxAmmo - 1}"), (Gun.currentAmmo, readout.Count.Text));
    }

    [Fact]
    public void NothingFiresWhileTimeStandsStill()
    {
        Clock.Scale = 0f;
        Fire();
        Assert.Equal((0, Gun.maxAmmo), (_shots, Gun.currentAmmo));
    }

    [Fact]
    public void AReloadLocksTheScopeAndIsBegunAgainWhenItWasCutShort()
    {
        Gun1 gun = Equip(Starter);
        (gun.currentAmmo, gun.reloadSpeedMultiplier, gun.fireAnimationSpeedMultiplier) = (1, 2f, 3f);
        PoseAnimator animator = gun.Entity.Require<PoseAnimator>();
        Fire();
        ToggleScope();
        // The last round has started a reload, so the animator runs at the reload's multiplier of
        // 2 and not the firing one of 3.
        Assert.Equal((false, 2f), (gun.zoom, animator.Speed));

        Equip(AssaultRifle);
        Equip(Starter);
        // Putting the rifle away ends the reload without filling it: no rounds, and the animator
        // back at normal speed.
        Assert.Equal((false, 0, 1f), (gun.isReloading, gun.currentAmmo, animator.Speed));

        Game.Run(1f);
        Fire();
        // The pull adds no shot to the first one, as the magazine is empty, and by now the reload
        // is running again.
        Assert.Equal((1, true), (_shots, gun.isReloading));
    }

    [Fact]
    public void TheBonusRifleFlaresWithAShotAndGoesDarkWhenEmpty()
    {
        (Gun.Entity.Active, Rig.BonusRifle.Active) = (false, true);
        Game.Step();
        Material glow = Rig.BonusRifle.GetAllInChildren<Visual>().Single(visual => visual.Material.Name == "Coils").Material;
        // The rifle must glow through a material of its own, so that its flare does not change the
        // source it pulses from.
        Assert.NotSame(Gun.emissionPulseSource, glow);

        Fire();
        Game.Run(0.3f);
        // The glow rests at 2, is at 3 shortly after a shot and is back at 2 half a second later.
        // The last round drives it below -2.5 until the reload is over.
        Assert.Equal(3f, glow.EmissionIntensity);
        Game.Run(0.5f);
        Assert.Equal(2f, glow.EmissionIntensity);

        Gun.currentAmmo = 1;
        Fire();
        Assert.True(glow.EmissionIntensity < -2.5f);
        Game.Run(Gun.reloadTime + 0.1f);
        Assert.Equal(2f, glow.EmissionIntensity);
    }

    [Fact]
    public void AShotVibratesAsHardAsItKicksUnlessVibrationIsOff()
    {
        var motor = new Motor();
        Engine.Host.Provide<IHaptics>(motor);
        WeaponFireEvents.RaiseShotFired(2f);
        WeaponFireEvents.RaiseShotFired(-1f);
        PersistentPrefs.SetInt(PrefKeys.Vibration, 0);
        WeaponFireEvents.RaiseShotFired();
        // A kick of 2 passes through, -1 is raised to 0, and the third shot leaves no entry
        // because vibration was switched off before it.
        Assert.Equal([2f, 0f], motor.Levels);
    }

    /// <summary>
    /// Notes a level for every kind of call, so a shot is seen whichever method the game uses.
    /// </summary>
    private sealed class Motor : IHaptics
    {
        public List<float> Levels { get; } = [];

        public void Vibrate() => PlayImpact(1f);

        public void PlayImpact(float level) => Levels.Add(level);

        public void PlayPattern(IReadOnlyList<float> strengths, float level) => PlayImpact(level);
    }
}
