/*
 * Fills the air of each world with particles: a WorldLook holds one of the four public methods as
 * its Weather, and that method hangs emitters under the entity it is given. Fine particles go
 * under a child that follows the camera, while mist, dust and the volcano's plume keep a fixed
 * place. Styles are built from one another using "with", so a change to Drifting, Pollen, Mist or
 * Snowfall reaches those derived from it, and each must stay above the fields that copy it.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Worlds.Land;
using Wildmark.Game.Environments.Ambience;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds.Looks;

/// <summary>What drifts in the air of each world. Fine particles are only given off round the camera.</summary>
internal static class Weathers
{
    /// <summary>
    /// Rate times mean lifetime gives the number alive: at 7.5 seconds, Pollen's 22 a second come
    /// to about 165 and Snowfall's 170 to about 1,275.
    /// </summary>
    private static readonly ParticleStyle Drifting = new() { Prewarmed = true, Lifetime = new(6f, 9f), FadeIn = 0.25f, FadeOut = 0.3f };

    private static readonly ParticleStyle Pollen = Drifting with
    {
        Rate = 22f,
        Volume = new Vector3(30f, 6f, 30f),
        Size = new(0.03f, 0.07f),
        LargestOnScreen = 0.025f,
        Wind = new Vector3(0.35f, 0.03f, 0.15f),
        Wander = 0.4f,
        Twinkle = 0.4f,
        Colors = [Color.Hex(0xFFF2B8, 0.8f)],
    };

    /// <summary>
    /// Not prewarmed, like the other two styles passed to InGusts: a gust should build up and not
    /// begin with the air already full. Volume, Wander and LargestOnScreen still come from Pollen.
    /// </summary>
    private static readonly ParticleStyle FallingLeaves = Pollen with
    {
        Rate = 7f,
        Prewarmed = false,
        Size = new(0.09f, 0.14f),
        Wind = new Vector3(1.3f, -0.5f, 0.5f),
        Flutter = 0.7f,
        Twinkle = 0f,
        Colors = [Color.Hex(0xA9C24E), Color.Hex(0xE8A23C)],
    };

    private static readonly ParticleStyle Fireflies = Pollen with
    {
        Rate = 46f,
        Volume = new Vector3(64f, 4f, 64f),
        Size = new(0.18f, 0.3f),
        Wind = Vector3.Zero,
        Wander = 0.8f,
        Colors = [new Color(1.5f, 1.6f, 0.5f), new Color(1.6f, 1.3f, 0.4f)],
    };

    private static readonly ParticleStyle Mist = Drifting with
    {
        Rate = 2.8f,
        Lifetime = new(12f, 16f),
        Volume = new Vector3(52f, 0.5f, 52f),
        Size = new(7f, 11f),
        Wind = new Vector3(0.3f, 0f, 0.1f),
        Colors = [Color.Hex(0xDCEBFF, 0.3f)],
    };

    /// <summary>
    /// Long lives make up for the low rate: 0.4 a second over some 67 seconds keeps about 27 puffs
    /// in the column.
    /// </summary>
    private static readonly ParticleStyle Plume = Drifting with
    {
        Rate = 0.4f,
        Lifetime = new(60f, 75f),
        Volume = new Vector3(40f, 10f, 40f),
        Size = new(60f, 115f),
        Growth = 3f,
        Speed = new(0f, 1.3f),
        Spin = new(0.5f, 2f),
        Wind = new Vector3(3.2f, 5f, 0f),
        FadeIn = 0.04f,
        FadeOut = 0.7f,
        Colors = [Color.Hex(0xF0E4DC), Color.Hex(0xC0B4B0), Color.Hex(0x8C8488)],
    };

    private static readonly ParticleStyle Dust = Mist with
    {
        Rate = 2f,
        Volume = new Vector3(230f, 1f, 230f),
        Size = new(8f, 14f),
        Wind = new Vector3(3f, 0.1f, 1f),
        Colors = [Color.Hex(0xF0CC98, 0.22f)],
    };

    private static readonly ParticleStyle Snowfall = Drifting with
    {
        Rate = 170f,
        Volume = new Vector3(36f, 18f, 36f),
        Size = new(0.04f, 0.09f),
        LargestOnScreen = 0.014f,
        Wind = new Vector3(0.5f, -1f, 0.2f),
        Wander = 0.35f,
        FadeIn = 0.1f,
        Colors = [new Color(1.2f, 1.2f, 1.2f)],
    };

    public static void Day(Entity air)
    {
        Entity near = NearCamera(air);
        Emit(near, "Pollen", Pollen, ParticleMaterials.Glow);
        InGusts(Emit(near, "Falling leaves", FallingLeaves, ParticleMaterials.Speck, Vector3.Up * 3f));
        // The crater is a point in the world but is used here as an offset from air, so air has to
        // stand at the origin for the plume to rise from the cone.
        Emit(air, "Plume", Plume, ParticleMaterials.Puff, Volcano.Crater);
    }

    public static void Night(Entity air)
    {
        Emit(NearCamera(air), "Fireflies", Fireflies, ParticleMaterials.Glow, Vector3.Down * 2f);
        // OnGround gives the lake's bed, so the 2.5 metres are counted from there and not from the
        // water's surface.
        Emit(air, "Mist", Mist, ParticleMaterials.Puff, WorldPlan.OnGround(WorldPlan.Lake.Center) + Vector3.Up * 2.5f);
        Emit(air, "Plume", Plume, ParticleMaterials.Puff, Volcano.Crater);
    }

    public static void Desert(Entity air)
    {
        Emit(air, "Dust", Dust, ParticleMaterials.Puff, Vector3.Up * 4.5f);
        ParticleStyle grit = Pollen with
        {
            Rate = 40f,
            Prewarmed = false,
            Wind = new Vector3(3.5f, 0f, 1.2f),
            Colors = [Color.Hex(0xF0D0A0)],
        };
        InGusts(Emit(NearCamera(air), "Blown sand", grit, ParticleMaterials.Speck));
    }

    public static void Snow(Entity air)
    {
        Entity near = NearCamera(air);
        Emit(near, "Snowfall", Snowfall, ParticleMaterials.Speck, Vector3.Up * 6f);
        ParticleStyle flurry = Snowfall with { Rate = 70f, Prewarmed = false, Wind = new Vector3(2.6f, -1.2f, 1f) };
        // Starts upwind, so that the wind of (2.6, -1.2, 1) carries the flakes past the camera
        // after about three seconds.
        InGusts(Emit(near, "Flurry", flurry, ParticleMaterials.Speck, new Vector3(-8f, 6f, -3f)));
    }

    /// <summary>
    /// Makes a new follower at each call, which is why Day and Snow keep the result and hang both
    /// their emitters on it.
    /// </summary>
    private static Entity NearCamera(Entity air) => air.Child("Near the camera").Add<CameraFollower>().Entity;

    private static ParticleEmitter Emit(Entity parent, string name, ParticleStyle style, Material material, Vector3 place = default) =>
        parent.Child(name, place).Add(new ParticleEmitter { Style = style, Material = material });

    /// <summary>
    /// Stops the emitter from playing by itself and hands it to an EnvironmentParticles on the same
    /// entity, which then decides when it blows.
    /// </summary>
    private static void InGusts(ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = false;
        emitter.Entity.Add(new EnvironmentParticles { particles = [emitter] });
    }
}
