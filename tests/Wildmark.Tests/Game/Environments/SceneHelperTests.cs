/*
 * Tests small scene components by adding them to entities in a headless game, letting time pass
 * and reading back what is visible, playing or turned. Each test gets its own game, because xUnit
 * builds a new instance of the class per test and disposes it afterwards. Prop visibility is
 * compared as a string of digits, one per entity. Some components act as soon as they are added or
 * activated and others need a step or a run, so the order of setup matters in each test.
 */
using Wildmark.Game;
using Wildmark.Game.Environments.Ambience;
using Wildmark.Game.Environments.Orbits;
using Wildmark.Game.Environments.Props;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Environments.Props.ZombieEnvironmentSettings;

namespace Wildmark.Tests.Game.Environments;

public sealed class SceneHelperTests : IDisposable
{
    private static readonly Sky OtherSky = new(Color.Black, Color.White);

    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AmbientParticlesComeInSpellsEvenWhileTheGameIsPaused()
    {
        // Doesn't start by itself, so any emission seen below was switched on by the component.
        var emitter = new ParticleEmitter { PlaysOnEnable = false, Style = new ParticleStyle { Rate = 1f } };
        // The null entry checks that a gap in the list is passed over.
        Stage.Spawn("Gusts").Add(emitter).Entity.Add(new EnvironmentParticles { particles = [null, emitter] });
        Clock.Scale = 0f;

        // The runs add up to 9, 11, 29, 31 and 41 seconds. Emission therefore begins between 9 and
        // 11, ends between 29 and 31 and is back by 41, with the game clock stopped throughout.
        foreach ((float seconds, bool emitting) in new[] { (9f, false), (2f, true), (18f, true), (2f, false), (10f, true) })
        {
            _game.Run(seconds);
            Assert.Equal(emitting, emitter.IsEmitting);
        }
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void ALowEndDeviceStopsOneOrbitAndSilencesTheScroller(bool lowEnd, float gameTimeYaw)
    {
        PersistentPrefs.SetFlag(PrefKeys.LowEndDevice, lowEnd);
        Entity target = Stage.Spawn("Target");
        Entity inGameTime = Stage.Spawn("A", Vector3.Forward).Add(new CameraRotate { target = target }).Entity;
        Entity inRealTime = Stage.Spawn("B", Vector3.Forward).Add(new ClearCamRotate { target = target }).Entity;
        // Has no target, and must get through the run without one.
        Stage.Spawn("Aimless").Add<ClearCamRotate>();
        // Kept aside to show that scrolling moves the visual's own material and leaves the shared
        // one at rest.
        var shared = new Material();
        MeshVisual stream = Stage.Spawn("Stream").Add(new MeshVisual { Material = shared });
        SoundSource sound = stream.Entity.Add<SoundSource>();
        stream.Entity.Add(new offsetmove { move = offsetmove.Move.negative_y });

        // Half speed separates the two clocks: in one real second the game-time orbit turns 10
        // degrees and the real-time one 20.
        Clock.Scale = 0.5f;
        _game.Run(1f);

        Assert.Equal(gameTimeYaw, inGameTime.Position.Yaw, 0.5f);
        Assert.Equal(20f, inRealTime.Position.Yaw, 0.5f);
        // The orbiter turns by the same angle as it travels, so its heading follows its position.
        Assert.Equal(20f, inRealTime.Forward.Yaw, 0.5f);
        Assert.Equal(-0.1f, stream.Material.TextureTransform.W, 0.01f);
        Assert.Equal(0f, shared.TextureTransform.W);
        Assert.Equal(lowEnd, sound.Volume == 0f);
    }

    [Fact]
    public void TheWindowOfSegmentsMovesOnWhenThePlayerLeavesTheGateAndStopsAtTheEnd()
    {
        (Entity[] day, Entity[] snow) = (HiddenProps(3), HiddenProps(3));
        Atmosphere air = Stage.Spawn("Air").Add<Atmosphere>();
        // With isSnow set, the snow props and the second sky should be used and the day props left
        // alone.
        var row = new EnviroReposition { dayEnviroProps = day, snowEnviroProps = snow, skyMat = [Sky.Day, OtherSky], isSnow = true };
        Stage.Spawn("Gate").Add(row).Entity.Add(new CheckPlayerCol { reposiionRef = row }).Entity.Add(new BoxHull { IsTrigger = true });
        Entity walker = Stage.Spawn("Walker", Vector3.Right * 9f).Add(new PhysicsBody { IsKinematic = true }).Entity;
        walker.Add<SphereHull>();

        // The walker goes in and out of the gate three times. Untagged, it changes nothing; as the
        // player, it moves the window from 110 to 011 on leaving, not on entering; the last pass
        // changes nothing because the window already touches the end.
        foreach ((string tag, float x, string shown) in new[]
        {
            ("", 0f, "110"), ("", 9f, "110"),
            (Tags.Player, 0f, "110"), (Tags.Player, 9f, "011"),
            (Tags.Player, 0f, "011"), (Tags.Player, 9f, "011"),
        })
        {
            (walker.Tag, walker.Position) = (tag, Vector3.Right * x);
            // Gives physics time to notice that the walker was moved across the trigger's edge.
            _game.Run(0.1f);
            Assert.Equal(shown, Shown(snow));
        }

        Assert.Equal(("000", OtherSky, 2), (Shown(day), air.Sky, row.propNo));
    }

    [Fact]
    public void PropsAreMergedWhenTheirBatchIsSwitchedOn()
    {
        var stone = new Material();
        Entity props = Stage.Spawn("Props");
        // Switched off before the batching component is added, so merging has to wait for
        // activation; the step below confirms that nothing has been merged yet.
        props.Active = false;
        MeshVisual[] rocks = [.. new[] { -2f, 2f }.Select(x => props.Child("Rock", Vector3.Right * x).Add(new MeshVisual { Mesh = Cube(), Material = stone }))];
        props.Add<StaticBatching>();
        _game.Step();
        Assert.Equal(2, props.Children.Count);

        props.Active = true;

        // Read without another step: activation itself must build the batch, which is appended as
        // the last child.
        MeshVisual batch = props.Children[^1].Require<MeshVisual>();
        Assert.Equal((3, stone), (props.Children.Count, batch.Material));
        Assert.Equal(rocks.Sum(rock => rock.Mesh!.Indices.Length), batch.Mesh!.Indices.Length);
        // The originals stay in the scene but stop drawing, otherwise each rock would be drawn
        // twice.
        Assert.All(rocks, rock => Assert.False(rock.Enabled));
    }

    [Fact]
    public void OptionalPropsAreHiddenOnlyWhenAskedFor()
    {
        Entity[] props = [Stage.Spawn("Kept"), Stage.Spawn("Cleared"), Stage.Spawn("Removed")];
        Entity switches = Stage.Spawn("Switches");
        switches.Add(new ClearEnviron { enviroExras = [props[0]] });
        switches.Add(new ClearEnviron { enviroExras = [props[1]], clear = true });
        switches.Add(new CustomiseRemoval { stuffToRemove = [null, props[2]] });

        _game.Step();

        // The first list stays visible because `clear` was left at its default; the null in the
        // third is skipped.
        Assert.Equal("100", Shown(props));
    }

    [Theory]
    [InlineData(0, "0000")]
    [InlineData(1, "0010")]
    [InlineData(2, "0001")]
    [InlineData(3, "0000")]
    public void TheZombieLevelPicksItsSurroundingsOrWarns(int level, string shown)
    {
        // Stored before the picker is added, since the picker chooses as soon as it joins the
        // entity.
        PersistentPrefs.SetInt(PrefKeys.LevelZombie, level);
        Entity[] roots = HiddenProps(4);
        Atmosphere air = Stage.Spawn("Air").Add<Atmosphere>();
        // Levels count from 1 into Environment_Data: level 1 takes the city entry and shows the
        // third root, level 2 the snow entry and the fourth. Levels 0 and 3 have no entry, so
        // nothing is shown and a warning is logged.
        ZombieEnvironmentSettings picker = air.Entity.Add(new ZombieEnvironmentSettings
        {
            Environment_Data =
                [new(EnvironmentType.City, SkyType.Light, Color.White), new(EnvironmentType.Snow, SkyType.Dark, Color.Black)],
            atmosphere = air,
            ForestEnv = roots[0],
            DesertEnv = roots[1],
            CityEnv = roots[2],
            SnowEnv = roots[3],
            DarkSkyBox = OtherSky,
            SnowTextureZombie = new Texture(1, 1, _ => { }),
        });

        bool inSnow = level == 2;
        Assert.Equal(shown, Shown(roots));
        Assert.Equal(shown == "0000", _game.Warnings.Any());
        Assert.Equal((inSnow, inSnow), (air.Sky == OtherSky, air.Lighting.SkyLight == Color.Black));
        // The snow texture is the only one supplied, so a texture on this material shows that the
        // snow branch ran.
        Assert.Equal(inSnow, picker.DesertMatZombie.Texture is not null);
    }

    private static Mesh Cube()
    {
        var builder = new MeshBuilder();
        builder.Block(Vector3.Zero, Vector3.One);
        return builder.Build("rock");
    }

    /// <summary>
    /// All start hidden, so a 1 in a later result means the tested component switched that prop on.
    /// </summary>
    private static Entity[] HiddenProps(int count) => [.. Enumerable.Range(0, count).Select(_ => new Entity("Prop") { Active = false })];

    /// <summary>
    /// Gives one digit per entity in array order: 110 means the first two are active.
    /// </summary>
    private static string Shown(Entity[] props) => string.Concat(props.Select(prop => prop.Active ? '1' : '0'));
}
