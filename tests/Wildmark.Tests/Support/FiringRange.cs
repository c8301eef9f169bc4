/*
 * Sets up shooting tests: the constructor lays flat ground, builds the rifle rig in the active
 * scene and runs two steps with the rig switched on. A test then takes up a rifle with Equip,
 * places targets with Dummy and shoots through simulated mouse clicks, so that a shot passes
 * through the game's own input. Game has to exist first, since ground, rig and dummies all go onto
 * its stage.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.Shooting.Player;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;

namespace Wildmark.Tests.Support;

/// <summary>The real player rig on a flat meadow, looking level along z, with dummies to shoot at.</summary>
public abstract class FiringRange : IDisposable
{
    protected const string Starter = "Ranger";
    protected const string Shotgun = "Thunderclap";
    protected const string AssaultRifle = "Jackal";

    protected FiringRange()
    {
        // Property initialisers run before this body, so Game has already been created when the
        // ground is laid.
        Meadow.Lay();
        Rig = PlayerRig.Build(Stage.ActiveScene, RifleCatalogue.Create());
        Manager = Stage.Spawn("Manager").Add(new GameManagerScript { Sniper_Controller = Rig.Root });
        Rig.Camera.Entity.Require<MouseLook1>().xRotation = 0f;
        // Switched on only once the manager holds the rig and the pitch is zero, so that both
        // steps below run from that state.
        Rig.Root.Active = true;
        Game.Step(2);
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Fixture();
    protected PlayerRig Rig { get; }
    protected GameManagerScript Manager { get; }
    /// <summary>
    /// Looked up at each read, so a test that keeps an earlier result may hold another rifle after
    /// Equip.
    /// </summary>
    protected Gun1 Gun => Rig.Root.GetInChildren<Gun1>()!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A ball of flesh at eye height whose near side is at the given distance.</summary>
    protected static CharacterDamage Dummy(float distance, float health = 1000f, float radius = 1f, float x = 0f, bool isHead = false)
    {
        // The centre lies one radius beyond the distance: for 20 and a radius of 1 it is at z =
        // 21, which puts the near side at z = 20.
        var root = new Entity("Dummy") { Layer = Layers.Creature, LocalPosition = new Vector3(x, PlayerRig.EyeHeight, distance + radius) };
        CharacterDamage creature = root.Add(new CharacterDamage { hitPoints = health });
        Entity zone = root.Child("Zone");
        zone.Tag = Tags.Flesh;
        zone.Add(new SphereHull { Radius = radius });
        zone.Add(new LocationDamage { parent = root, hitLocationType = isHead ? LocationDamage.HitLocationType.Head : default });
        // Added last, so that the scene receives the dummy with its health and hit zone already in
        // place.
        Stage.ActiveScene.Add(root);
        return creature;
    }

    protected static int Shown(string effect) => GunVfxPool.Instance.ActiveInstances.Count(instance => instance.Entity.Name == effect);

    /// <summary>Takes up a rifle that shoots dead straight.</summary>
    protected Gun1 Equip(string rifle)
    {
        Rig.Holder.SetSelectedWeaponAndApply(Armoury.IndexOf(rifle));
        Game.Step();
        // Set after the step, on the gun that the rig holds once the change of rifle has been
        // applied.
        Gun.accuracy = 1f;
        return Gun;
    }

    protected void Fire() => Game.Tap(Key.MouseLeft);

    protected void ToggleScope() => Game.Tap(Key.MouseRight);
}
