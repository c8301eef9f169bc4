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
    public SceneDefinition Scene => new(Look.SceneName, Build, () => _ = _walkGrid.Value);

    private Patch[] Patches => _scenery.Value.Patches;

    public static World Named(string sceneName) => All.Single(world => world.Look.SceneName == sceneName);

    /// <summary>Makes the meshes and placements ahead of their use. Any thread may call it.</summary>
    public void Prepare() => _ = _scenery.Value;

    /// <summary>The land, water and plants, with nothing that moves, sounds or can be touched.</summary>
    public Entity BuildScenery()
    {
        var root = new Entity("Scenery");
        Scenery scenery = _scenery.Value;
        foreach (Mesh tile in ValleyFloor.Tiles)
            root.Child(tile.Name).Add(new MeshVisual { Mesh = tile, Material = scenery.Floor, IsStatic = true, CastsShadow = false });

        var slopes = new Material { DetailTexture = Look.Ground.FarGrain, DetailSize = 170f };
        foreach (Mesh ridge in scenery.Ridges)
            root.Child(ridge.Name).Add(new MeshVisual { Mesh = ridge, Material = slopes, CastsShadow = false });

        root.Child("Lake").Add(new MeshVisual { Mesh = LakeSurface.Mesh, Material = Look.Water });
        foreach (Patch patch in scenery.Patches)
            patch.Show(root);
        return root;
    }

    /// <summary>Adds all that is seen of the world: its scenery under its sky, in its weather.</summary>
    public void Show(Scene scene)
    {
        scene.Add(BuildScenery());
        Entity air = scene.Add("Air");
        air.Add(new Atmosphere { Sky = Look.Sky, Lighting = Look.Lighting });
        Look.Weather(air);
    }

    private void Build(Scene scene)
    {
        Show(scene);
        scene.Add("Ambience").AddAmbience(Look.Ambience);
        scene.Add("Walkable ground").Add(new WalkArea { Grid = _walkGrid.Value });
        WorldBodies.AddGround(scene.Add(new Entity("Ground") { Layer = Layers.Ground }), Patches);
        WorldBodies.AddWater(scene.Add(new Entity("Water") { Layer = Layers.Water }));
        WorldBodies.AddFence(scene.Add(new Entity("Fence") { Layer = Layers.Bounds }));
    }

    private Scenery Grow()
    {
        var sown = new Patch[Look.Dressing.Length][];
        Task<Mesh[]> ridges = Task.Run(() => Look.Ridges.AsParallel().SelectMany(ridge => ridge.Build()).ToArray());
        Parallel.For(0, sown.Length, line => sown[line] = [.. Look.Dressing[line].Sow(Look.Ground, seed: line + 1)]);
        Patch[] patches = [.. sown.SelectMany(line => line)];
        return new Scenery(patches, ridges.Result, ValleyFloor.Paint(Look.Ground, patches));
    }

    private sealed record Scenery(Patch[] Patches, Mesh[] Ridges, Material Floor);
}
