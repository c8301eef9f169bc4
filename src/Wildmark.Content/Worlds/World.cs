using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Looks;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Game;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds;

/// <summary>One of the four environment scenes. Its meshes and placements are made once and kept, so loading it again is quick.</summary>
public sealed class World
{
    private readonly Lazy<Scenery> _scenery;
    private readonly Lazy<WalkGrid> _walkGrid;

    private World(WorldLook look)
    {
        Look = look;
        _scenery = new(Grow);
        _walkGrid = new(() => WorldBodies.WalkableGround(Patches));
    }

    public static World Day { get; } = new(JungleLooks.Day);
    public static World Night { get; } = new(JungleLooks.Night);
    public static World Desert { get; } = new(DesertLook.Look);
    public static World Snow { get; } = new(SnowLook.Look);
    public static IReadOnlyList<World> All { get; } = [Day, Night, Desert, Snow];

    public WorldLook Look { get; }
    public SceneDefinition Scene => new(Look.SceneName, Build, Prepare);

    private Patch[] Patches => _scenery.Value.Patches;

    /// <summary>The world of a scene name; the day for a name that is none of theirs.</summary>
    public static World Named(string sceneName) => All.FirstOrDefault(world => world.Look.SceneName == sceneName, Day);

    /// <summary>Makes the meshes, the textures and the walk grid ahead of their first use. Any thread may call it.</summary>
    public void Prepare()
    {
        _ = _walkGrid.Value;
        IEnumerable<Material> props = Patches.SelectMany(patch => patch.Prop.Levels.Select(level => level.Material ?? patch.Prop.Material));
        foreach (Material material in _scenery.Value.Land.Select(part => part.Material).Append(_scenery.Value.Ground).Concat(props))
            _ = (material.Texture?.Pixels, material.DetailTexture?.Pixels);
    }

    /// <summary>The land, water and plants, with nothing that moves, sounds or can be touched.</summary>
    /// <param name="stage">Ground to leave free of all that is taller than grass, for a creature to be shown on.</param>
    public Entity BuildScenery(Clearing? stage = null)
    {
        var root = new Entity("Scenery");
        Scenery scenery = _scenery.Value;
        ValleyFloor.Show(root, scenery.Ground);
        foreach ((Mesh mesh, Material material) in scenery.Land)
            root.Child(mesh.Name).Add(new MeshVisual { Mesh = mesh, Material = material, IsStatic = true, CastsShadow = false });

        root.Child("Lake").Add(new MeshVisual { Mesh = LakeSurface.Mesh, Material = Look.Water, IsStatic = true });
        foreach (Patch patch in scenery.Patches)
            (stage is { } free ? patch.Outside(free) : patch).Show(root);
        return root;
    }

    /// <summary>All that is seen of the world: its scenery under its sky, in its weather.</summary>
    public Entity BuildLiveScenery(Clearing? stage = null)
    {
        Entity root = BuildScenery(stage);
        root.Add(new Atmosphere { Sky = Look.Sky, Lighting = Look.Lighting });
        Look.Weather(root.Child("Air"));
        return root;
    }

    private void Build(Scene scene)
    {
        scene.Add(BuildLiveScenery());
        scene.Add("Ambience").AddAmbience(Look.Ambience, Look.Calls);
        scene.Add("Walkable ground").Add(new WalkArea { Grid = _walkGrid.Value });
        WorldBodies.AddGround(scene.Add(new Entity("Ground") { Layer = Layers.Ground }), Patches);
        WorldBodies.AddWater(scene.Add(new Entity("Water") { Layer = Layers.Water }));
        WorldBodies.AddFence(scene.Add(new Entity("Fence") { Layer = Layers.Bounds }));
    }

    private static IEnumerable<(Mesh, Material)> Covered(IEnumerable<Mesh> meshes, Material material) =>
        meshes.Select(mesh => (mesh, material));

    private Scenery Grow()
    {
        Patch[] patches = Planter.Plant(Look.Dressing, Look.Ground);
        var skyline = Look.Skyline.SelectMany(far => Covered(far.Build(), far.Paint(Look.Sky, Look.Lighting)));
        return new Scenery(patches, ValleyFloor.Paint(Look.Ground, patches), [.. skyline]);
    }

    /// <param name="Land">What stands beyond the ground.</param>
    private sealed record Scenery(Patch[] Patches, Material Ground, (Mesh Mesh, Material Material)[] Land);
}
