/*
 * Pictures the worlds from where a hunter would stand, with a night hunt and a row of trees
 * besides. ViewsOf names and lists the views of one world, and FromStand builds that world and
 * puts a bare camera at a firing position. HuntByNight needs a running game for its creatures,
 * while TreeLevels builds its own small scene.
 */
using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Game;
using Wildmark.Game.Environments;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Each world from several firing positions, and a tree at each of its levels of detail.</summary>
public sealed class WorldViews : IViewSet
{
    /// <summary>
    /// Added to a firing position's height to place the camera.
    /// </summary>
    private const float EyeHeight = 1.65f;

    public IEnumerable<GalleryView> Views =>
    [
        .. World.All.SelectMany(ViewsOf),
        GalleryView.OfGame("world-night-hunt", HuntByNight) with { Tier = DeviceTier.Low },
        GalleryView.OfFixture("tree-lods", TreeLevels),
    ];

    private static IEnumerable<GalleryView> ViewsOf(World world)
    {
        // Keeps the last word of the scene's name, so "Some Place" would give "world-Place".
        // Worlds must differ in that word, or their views share names.
        string name = $"world-{world.Look.SceneName.Split(' ')[^1]}";
        // Needs at least three firing positions. The low tier then repeats the first, for
        // comparison with view 1.
        for (int i = 0; i < 3; i++)
            yield return FromStand($"{name}-{i + 1}", world, i);
        yield return FromStand($"{name}-low", world, 0) with { Tier = DeviceTier.Low };
    }

    private static GalleryView FromStand(string name, World world, int stand) => GalleryView.OfFixture(name, scene =>
    {
        world.Scene.Build(scene);
        FiringPosition position = WorldPlan.FiringPositions[stand];
        scene.Add("Camera", position.Position + Vector3.Up * EyeHeight).Add<Camera>().Entity.Rotation = position.Rotation;
    });

    /// <summary>The worst case for making creatures out.</summary>
    private static void HuntByNight(HeadlessGame game)
    {
        game.StartHunt(new HuntSetup(Level: 5, World: SceneNames.JungleNight));
        game.Run(4f);
    }

    private static void TreeLevels(Scene scene)
    {
        Prop tree = TreeKinds.Broadleaf.Grow(1);
        for (int i = 0; i < tree.Levels.Length; i++)
        {
            // Each level is a visual of its own, so distance does not switch them. Four levels
            // stand at x = -28.5, -9.5, 9.5 and 28.5; another number would be off centre. A level
            // without its own material takes the tree's.
            scene.Add($"Level {i}", Vector3.Right * (i - 1.5f) * 19f)
                .Add(new MeshVisual { Mesh = tree.Levels[i].Mesh, Material = tree.Levels[i].Material ?? tree.Material, IsStatic = true });
        }

        var lawn = new MeshBuilder { Color = World.Day.Look.Ground.High };
        lawn.Block(Vector3.Down, new Vector3(3000f, 2f, 3000f));
        scene.Add("Lawn").Add(new MeshVisual { Mesh = lawn.Build(), CastsShadow = false });
        scene.Add("Air").Add<Atmosphere>();
        // Far back with a narrow view, so the outer trees are about 90 units away against 86 for
        // the inner ones and sizes compare fairly.
        scene.Add("Camera", new Vector3(0f, 7f, -85f)).Add(new Camera { FieldOfView = 30f });
    }
}
