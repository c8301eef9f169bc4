using Wildmark.Content.Species;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Game.Environments.Orbits;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Worlds.WorldPlan;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Worlds.Showcase;

/// <summary>The live scene behind the main menu: the day's lake shore, with its animals right of where the buttons go.</summary>
public static class MenuBackdrop
{
    private const float Yaw = -2f;
    private const float SunBehindCamera = 212f;
    private const float EyeHeight = 1.55f;

    private static readonly Vector2 Viewpoint = new(-3f, -66f);

    /// <summary>One hierarchy, with its camera and its light, that is in no scene yet.</summary>
    public static Entity Build()
    {
        Entity root = World.Day.BuildLiveScenery(new Clearing(OnMap(InView(8f, 17f)), 24f));
        root.Require<Atmosphere>().Lighting = World.Day.Look.Lighting with { SunBearing = SunBehindCamera };
        root.Child("Camera", OnGround(Viewpoint) + Vector3.Up * EyeHeight)
            .Add(new Camera { FieldOfView = 50f }).Entity
            .Add(new GazeDrift { Rest = new Vector3(-6.5f, Yaw, 0f) });
        TreeKinds.Broadleaf.Plant(root.Child("Shade tree", InView(-40f, 21f)), variant: 4);
        Dress(root, FrondPlants.Palm(3), InView(43f, 25f));
        Dress(root, FrondPlants.Paddles(1), InView(34f, 4.9f), InView(-22f, 6f));
        Dress(root, FrondPlants.Fern(1), InView(25f, 5.2f), InView(31f, 8f), InView(-9f, 5.6f), InView(-4f, 11f), InView(3f, 21f));
        Dress(root, Grasses.Spikes(0x8C6CE0)(1), InView(-3f, 7.5f), InView(29f, 6.8f), InView(1f, 15f));

        CreatureRig hunter = Add(root, DinoType.Tyrannosaurus_Rex, InView(19f, 14.5f), yaw: 240f);
        hunter.Root.Add(new Idler { Animator = hunter.Animator });

        Entity lake = root.Child("Middle of the lake", OnGround(Lake.Center));
        // The browser paces the far left stretch of the shore, where it never passes behind the hunter.
        Orbiter walk = Circle(root, DinoType.Brachiosaurus, lake, bearing: 230f, radius: 15f, height: 0f, speed: 1.5f);
        walk.Entity.Add(new Pacer { Orbit = walk, Leg = 7f });

        // The fliers keep one pace round, so that they stay a fixed angle apart, and fly high enough that
        // even the far side of their round stays above the hunter's head.
        Circle(root, DinoType.Pteranodon, lake, bearing: 140f, radius: 24f, height: 34f, speed: 6f);
        Circle(root, DinoType.Pteranodon, lake, bearing: 60f, radius: 32f, height: 40f, speed: 8f);
        return root;
    }

    private static Vector3 InView(float degreesRight, float distance) => OnGround(Viewpoint + Heading(Yaw + degreesRight) * distance);

    private static void Dress(Entity root, Prop prop, params Vector3[] places)
    {
        Placement[] placements = [.. places.Select(place => Placement.At(place, yaw: 180f + 40f * place.X))];
        new Patch(prop with { IsUndergrowth = false }, placements).Show(root);
    }

    private static CreatureRig Add(Entity root, DinoType kind, Vector3 position, float yaw)
    {
        var rig = CreatureRig.Build(kind);
        rig.Root.SetParent(root);
        (rig.Root.LocalPosition, rig.Root.LocalAngles) = (position, Vector3.Up * yaw);
        return rig;
    }

    /// <summary>Sends an animal round a point at some metres a second.</summary>
    private static Orbiter Circle(Entity root, DinoType kind, Entity center, float bearing, float radius, float height, float speed)
    {
        Vector3 start = center.Position + new Vector3(0f, height, radius).Rotated(Rotations.Euler(0f, bearing, 0f));
        var orbit = new CameraRotate { target = center, speed = speed / radius * Scalar.RadiansToDegrees };
        Add(root, kind, start, bearing + 90f).Root.Add(orbit);
        return orbit;
    }
}
