/*
 * Sets up hunts without the real player rig or creature models: a bare player with a camera, the
 * game manager in its single-path mode, and a level manager that is left disabled. Creature builds
 * a template with the parts of an animal and puts a copy of it on the stage, and Shoot and
 * DistanceOf then act on that copy. Game is created by its initialiser before the constructor
 * spawns anything.
 */
using Wildmark.Game;
using Wildmark.Game.Creatures;
using Wildmark.Game.Flow;
using Wildmark.Game.Flow.Radar;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Support;

/// <summary>A hunter at the origin who looks along z, the controllers of a level, and plain creatures to set about him.</summary>
public abstract class HuntFixture : IDisposable
{
    /// <summary>
    /// Two opposite corners and no triangles: the positions span 2 units each way, from the ground
    /// up, with nothing to draw.
    /// </summary>
    private static readonly Mesh Outline = new() { Positions = [new(-1f, 0f, -1f), new(1f, 2f, 1f)], Normals = [], Indices = [] };

    protected HuntFixture()
    {
        Player = Stage.Spawn("Player");
        Eye = Player.Child("Eye", Vector3.Up * 1.7f).Add<Camera>().Entity;
        Manager = Stage.Spawn("Manager").Add(new GameManagerScript { Sniper_Controller = Player });
        Manager.gameMode = GameManagerScript.GameMode.SinglePath;
        Level = Manager.Entity.Add(new LevelManager { Enabled = false });
        Game.Step();
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Fixture();
    protected Entity Player { get; }
    protected Entity Eye { get; }
    protected GameManagerScript Manager { get; }
    protected LevelManager Level { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Builds the creature without adding it to a scene. A test may pass its own brain, set up
    /// beforehand or of a derived type; null gives a plain one.
    /// </summary>
    protected static Entity Template(DinoBrain? brain = null)
    {
        var root = new Entity("Creature") { Tag = Tags.Herbivorous, Layer = Layers.Creature };
        root.Add(brain ?? new DinoBrain());
        root.Add<PathAgent>();
        root.Add<PoseAnimator>();
        root.Add<CharacterDamage>();
        root.Add(new MapMarker { Enabled = false });
        root.Add(new MeshVisual { Mesh = Outline, Material = new Material().WithHealthGlow() });
        root.Child("Body").Add<SphereHull>().Entity.Add(new LocationDamage { parent = root });
        return root;
    }

    /// <summary>
    /// The brain returned is the one found on the copy, so a test should go on with it and not with
    /// the brain it passed in.
    /// </summary>
    protected static DinoBrain Creature(float x, float z, DinoBrain? brain = null) =>
        Template(brain).Copy(new Vector3(x, 0f, z), Quaternion.Identity).Require<DinoBrain>();

    /// <summary>
    /// Goes through the body's hit zone, as a hit would, and not straight to the creature's health.
    /// </summary>
    protected static void Shoot(DinoBrain creature, float damage) => creature.Entity.GetInChildren<LocationDamage>()!.ApplyDamage(damage);

    /// <summary>
    /// Measured in three dimensions: with the player at the origin, a creature at x = 3, z = 4 on
    /// the ground is 5 away.
    /// </summary>
    protected float DistanceOf(DinoBrain creature) => Vector3.Distance(Player.Position, creature.Entity.Position);
}
