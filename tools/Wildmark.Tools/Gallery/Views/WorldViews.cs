using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Game.Environments;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Each world from several firing positions, and a tree at each of its levels of detail.</summary>
public sealed class WorldViews : IViewSet
{
    private const float EyeHeight = 1.65f;

    public IEnumerable<GalleryView> Views =>
    [
        .. World.All.SelectMany(ViewsOf),
        GalleryView.OfFixture("tree-lods", TreeLevels),
    ];

    private static IEnumerable<GalleryView> ViewsOf(World world)
    {
        string name = $"world-{world.Look.SceneName.Split(' ')[^1]}";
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

    private static void TreeLevels(Scene scene)
    {
        Prop tree = TreeKinds.Broadleaf.Grow(1);
        for (int i = 0; i < tree.Levels.Length; i++)
        {
            scene.Add($"Level {i}", Vector3.Right * (i - 1.5f) * 19f)
                .Add(new MeshVisual { Mesh = tree.Levels[i].Mesh, Material = tree.Levels[i].Material ?? tree.Material });
        }

        scene.Add("Air").Add<Atmosphere>();
        scene.Add("Camera", new Vector3(0f, 7f, -85f)).Add(new Camera { FieldOfView = 30f });
    }
}
