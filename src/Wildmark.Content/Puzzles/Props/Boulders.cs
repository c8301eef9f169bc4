/*
 * Makes the bomb and rock entities. Falling gives both the same parts: a mesh, a large trigger for
 * touching, a small solid foot for resting and a body with mass. Bomb then adds its explosion,
 * voice and fuse. The meshes are shaped once, when the class is first used, and shared; ShapeBomb
 * reads FuseEnd, which must therefore stay declared above BombShape.
 */
using Wildmark.Content.Puzzles.Tower;
using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds.Props;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.Props.Finishes;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>The things that fall when their pin is pulled: bombs and spiked boulders.</summary>
internal static class Boulders
{
    private const float Radius = 0.62f;

    private static readonly Vector3 FuseEnd = new(0.46f, 0.98f, 0f);
    private static readonly Mesh BombShape = Model(ShapeBomb);
    private static readonly Mesh RockShape = Model(ShapeRock);

    public static Entity Bomb()
    {
        Entity bomb = Falling("Bomb", Tags.Bomb, BombShape, Polished);
        bomb.Add(new BombController { Explosion = Bursts.Explosion() });
        bomb.AddVoice(SoundBank.GroundHit);
        Fires.Fuse(bomb.Child("Fuse", FuseEnd));
        return bomb;
    }

    public static Entity Rock() => Falling("Rock", Tags.Obstacle, RockShape, Stonework.Boulder);

    /// <summary>
    /// The origin is the centre of the ball, raised by Radius so that its bottom is at 0. The
    /// foot's centre comes at -0.62 + 0.2 = -0.42, so foot and trigger share their lowest point.
    /// </summary>
    private static Entity Falling(string name, string tag, Mesh shape, Material material)
    {
        var thing = new Entity(name) { Tag = tag, LocalPosition = Vector3.Up * Radius };
        thing.Add(new MeshVisual { Mesh = shape, Material = material });
        thing.Add(new SphereHull { IsTrigger = true, Radius = Radius });
        thing.AddFoot(Vector3.Down * Radius);
        thing.Add(new PhysicsBody { Mass = 5f, Freedom = Freedom.PlaneUpright });
        return thing;
    }

    private static void ShapeBomb(MeshBuilder bomb)
    {
        bomb.Color = Color.Hex(0x2A2E3A);
        bomb.Ball(Vector3.Zero, Radius, 22);
        using (bomb.At(Vector3.Zero, new Vector3(0f, 0f, -16f)))
        {
            bomb.Color = Warning;
            bomb.Rod(Vector3.Up * 0.54f, Vector3.Up * 0.74f, 0.2f);
            using (bomb.At(Vector3.Zero, Vector3.Right * 14f))
                Skull(bomb);
        }

        bomb.Color = Color.Hex(0xE2C48A);
        // Drawn outside the tilted scope, so that FuseEnd is the same point here as for the child
        // entity that sparks. The first section lies inside the tilted cap, which hides the cut
        // end.
        bomb.Loft(Section.Smooth([new(new(0.19f, 0.68f, 0f), 0.045f), new(new(0.27f, 0.93f, 0f), 0.045f), new(FuseEnd, 0.04f)], 3), 6);
    }

    private static void Skull(MeshBuilder bomb)
    {
        bomb.Color = Bone;
        bomb.Ellipsoid(new(0f, 0.06f, -0.54f), new(0.27f, 0.24f, 0.12f));
        bomb.Block(new(0f, -0.19f, -0.56f), new(0.27f, 0.17f, 0.12f), 0.04f);
        bomb.Color = Color.Hex(0x14161C);
        bomb.BothSides(() =>
        {
            bomb.Ellipsoid(new(0.105f, 0.04f, -0.635f), new(0.075f, 0.085f, 0.03f), 8);
            bomb.Block(new(0.045f, -0.23f, -0.62f), new(0.025f, 0.1f, 0.02f));
        });
    }

    private static void ShapeRock(MeshBuilder rock)
    {
        var rng = new Rng(12);
        new Polyhedron(new Vector3(0.74f), 22, rng).AddTo(rock, Color.Hex(0xB09A84), bevelled: true);
        // Eight spikes ring the rock in the plane that the player sees; five more lean about 44
        // degrees out of it, towards the player.
        foreach ((int count, float lean) in (ReadOnlySpan<(int, float)>)[(8, 0f), (5, 0.95f)])
        {
            for (int i = 0; i < count; i++)
            {
                (float sin, float cos) = float.SinCosPi((2f * i + 1f) / count);
                // The odd numerators start a ring half a step round: eight spikes stand at 22.5
                // degrees and then every 45. They are only mesh, and reach 0.95 where the trigger
                // ends at 0.62.
                Vector3 outwards = new Vector3(sin, cos, -lean).Unit;
                rock.Color = Iron;
                rock.Rod(outwards * 0.5f, outwards * 0.66f, 0.135f, sides: 8);
                rock.Color = Steel.Shaded(1.15f);
                rock.Rod(outwards * 0.66f, outwards * 0.95f, 0.1f, 0f, 8);
            }
        }
    }
}
