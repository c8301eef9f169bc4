/*
 * Sets up scenes that put the renderer's materials, skies, device tiers and special features side
 * by side. Sampler builds one small fixed scene and varies just its sky and lighting, while the
 * views' "with" clauses change the tier or switch something on through Drive. The hunts run in a
 * real game instead, for what needs creatures or a run of frames. AddLand and AddBalls both build
 * their shapes through Add.
 */
using Wildmark.Game;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>A sampler of materials under each kind of sky, for work on the shaders.</summary>
public sealed class RendererViews : IViewSet
{
    /// <summary>
    /// IsNight does more than mark the sky: Sampler reads it to decide whether the lamp is lit.
    /// </summary>
    private static readonly Sky NightSky = new(Color.Hex(0x060B22), Color.Hex(0x23406A))
    {
        IsNight = true,
        CloudCover = 0.3f,
        CloudColor = Color.Hex(0x5A74A0),
    };

    /// <summary>
    /// The moon is the ordinary sun light, set to a pale blue and a strength of 0.6, with bluish
    /// light from sky and ground.
    /// </summary>
    private static readonly Lighting Moonlight = new()
    {
        SunElevation = 20f,
        SunBearing = 20f,
        SunColor = Color.Hex(0xA8C4FF),
        SunStrength = 0.6f,
        SkyLight = Color.Hex(0x50689A),
        GroundLight = Color.Hex(0x28344A),
    };

    public IEnumerable<GalleryView> Views =>
    [
        Sampler("renderer-day", Sky.Day, Lighting.Day),
        Sampler("renderer-low", Sky.Day, Lighting.Day) with { Tier = DeviceTier.Low },
        Sampler("renderer-sunset", Sky.Day with { Horizon = Color.Hex(0xF3D3A0) }, new Lighting { SunElevation = 14f, SunBearing = 20f }),
        Sampler("renderer-night", NightSky, Moonlight),
        Sampler("renderer-hidden", Sky.Day, Lighting.Day) with { Drive = _ => RenderFeatures.Shared.All[0].IsOn = true },
        Sampler("renderer-portrait", Sky.Day, Lighting.Day) with { Drive = _ => Display.IsPortrait = true },
        GalleryView.OfGame("renderer-night-hunt", game => NightHunt(game, thermal: false)),
        GalleryView.OfGame("renderer-night-thermal", game => NightHunt(game, thermal: true)),
        GalleryView.OfGame("renderer-low-hunt", game => BusyHunt(game, framesPerSecond: 60f)) with { Tier = DeviceTier.Low },
        GalleryView.OfGame("renderer-low-slow", game => BusyHunt(game, framesPerSecond: 15f)) with { Tier = DeviceTier.Low },
    ];

    /// <summary>Played at a slow frame rate, the adaptive render scale comes down to its floor.</summary>
    private static void BusyHunt(HeadlessGame game, float framesPerSecond)
    {
        game.StartHunt(new HuntSetup(Level: 24));
        // Set after StartHunt, so that it governs the 20 seconds of play: at 15 frames per second
        // that is about 300 frames, at 60 about 1200.
        game.FrameSeconds = 1f / framesPerSecond;
        game.Run(20f);
    }

    /// <summary>
    /// The feature is switched after the hunt has been watched, so the two night views go through
    /// the same steps and differ in this last one. It is set either way, so a value left from
    /// before does not matter.
    /// </summary>
    private static void NightHunt(HeadlessGame game, bool thermal)
    {
        game.StartHunt(new HuntSetup(Level: 3, World: SceneNames.JungleNight));
        new HunterBot(game).Watch(5f);
        RenderFeatures.Shared.All[0].IsOn = thermal;
    }

    /// <summary>
    /// The scene is the same for each sky, so that differences between the pictures come from sky,
    /// lighting, tier or Drive. The lamp stays in the scene by day but is disabled.
    /// </summary>
    private static GalleryView Sampler(string name, Sky sky, Lighting lighting) => GalleryView.OfFixture(name, scene =>
    {
        scene.Add("Air").Add(new Atmosphere { Sky = sky, Lighting = lighting });
        scene.Add("Camera", new Vector3(0f, 2.2f, -7f)).Add<Camera>();
        scene.Add("Lamp", new Vector3(4f, 0.8f, -1.2f)).Add(new Lamp { Color = Color.Hex(0x40E0FF), Range = 3f, Enabled = sky.IsNight });
        AddLand(scene);
        AddBalls(scene);
    });

    private static void AddLand(Scene scene)
    {
        var grass = new Material(Shading.Terrain) { Tint = Color.Hex(0x6A9440) };
        // Centred half a unit down and one unit thick, so that the top of the land lies at height
        // 0, where the balls rest.
        Add(scene, grass, mesh => mesh.Block(new(0f, -0.5f, 0f), new(900f, 1f, 900f)));
        Add(scene, new Material { Tint = Color.Hex(0xA65A38) }, mesh => mesh.Block(new(-5f, 0.7f, 3f), new(4f, 1.4f, 0.5f), 0.1f));
        // Reaches 0.05 above the land, so that the water is not buried in it. It covers x from 0
        // to 60 and z from 4 to 64, clear of the row of balls.
        Add(scene, new Material(Shading.Water) { Tint = Color.Hex(0x1C6B78) }, mesh => mesh.Block(new(30f, 0f, 34f), new(60f, 0.1f, 60f)));
        // Stands behind the wall as the camera sees it: the line from the camera to its centre
        // crosses the wall at a height of 1.2, under the top at 1.4, while the ball's own top
        // shows above. The Creature layer marks it for the view that turns the feature on.
        Add(scene, new Material(), mesh => mesh.Ball(new(-5.6f, 1f, 5f), 1f, sides: 32)).Layer = Layers.Creature;
    }

    private static void AddBalls(Scene scene)
    {
        Material wounded = new Material { Tint = Color.Hex(0x8A6B44) }.WithHealthGlow();
        // The glow has to be switched on as well as given a health, here 0.7.
        wounded.Set(MaterialProperty.UseHealthGlow, 1f);
        wounded.Set(MaterialProperty.Health, 0.7f);
        Material[] materials =
        [
            new() { Tint = Color.Hex(0xC8C8C8) },
            new() { Tint = Color.Hex(0xB03028), Gloss = 0.8f },
            new() { Tint = Color.Hex(0xE0B050), Gloss = 0.7f, Metal = 1f },
            wounded,
            new() { Tint = Color.Black, Emission = Color.Hex(0x40E0FF), EmissionIntensity = 2f },
        ];
        // Places the balls at x = -4, -2, 0, 2 and 4, with gaps of 0.6 between them. The offset of
        // 4 centres five materials, so it must change with their number.
        foreach ((int i, Material material) in materials.Index())
            Add(scene, material, mesh => mesh.Ball(new Vector3(2f * i - 4f, 0.7f, 0f), 0.7f, sides: 32));
    }

    /// <summary>
    /// Runs the shape on a fresh builder at once, then returns the entity, so that a caller can
    /// still set its layer.
    /// </summary>
    private static Entity Add(Scene scene, Material material, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return scene.Add("Sample").Add(new MeshVisual { Mesh = mesh.Build(), Material = material }).Entity;
    }
}
