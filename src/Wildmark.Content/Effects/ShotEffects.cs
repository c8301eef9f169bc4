/*
 * Builds the entities for hits, tracers and muzzle flashes by chaining Emits calls, each of which
 * adds one emitter with its material and style. Clouds are variations of Billow and flying specks
 * of Spray, so a change to either reaches the effects that do not override that value. Outfitter
 * makes the hit effects and tracers once and shares them among its guns, but has a muzzle flash
 * built on each rifle's own muzzle.
 */
using Wildmark.Content.Sounds;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Effects.ParticleMaterials;

namespace Wildmark.Content.Effects;

/// <summary>Makes the templates of what a shot leaves behind. Each faces away from the surface that was hit.</summary>
public static class ShotEffects
{
    /// <summary>No effect here lasts longer.</summary>
    public const float LongestSeconds = 2f;

    /// <summary>
    /// Outfitter gives Plasma to rifles whose model has a glow and Powder to the others, for the
    /// tracer and the muzzle flash alike.
    /// </summary>
    public static readonly Color Powder = Color.Hex(0xFF9E2C);
    public static readonly Color Plasma = Color.Hex(0x5CE1FF);

    /// <summary>
    /// Strong drag soon stops the cloud while it goes on growing. Keep lifetimes here and in the
    /// variations within LongestSeconds, which Outfitter passes to the guns as the lifetime of the
    /// effects; the longest now is 1.8 seconds, in ColouredSmoke.
    /// </summary>
    private static readonly ParticleStyle Billow = new()
    {
        Burst = 9,
        Spread = 35f,
        Speed = new(1f, 5f),
        Drag = 4f,
        Lifetime = new(0.8f, 1.5f),
        Size = new(0.35f, 0.6f),
        Growth = 3f,
        Spin = new(10f, 60f),
        FadeOut = 0.85f,
    };

    /// <summary>
    /// Gravity with little drag makes the specks fly out and fall in arcs, where Billow slows down
    /// and hangs.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Burst = 16,
        Spread = 45f,
        Speed = new(2.5f, 7f),
        Gravity = 12f,
        Drag = 1f,
        Lifetime = new(0.45f, 0.9f),
        Size = new(0.04f, 0.1f),
        Stretch = 0.02f,
        FadeOut = 0.3f,
    };

    public static Entity Dust() => new Entity("Dust")
        .Emits(Puff, Billow with { Colors = [Color.Hex(0xEFE0C2, 0.85f), Color.Hex(0xCDB894, 0.85f)], Wind = new Vector3(0.3f, 0.3f, 0f) })
        .Emits(Speck, Spray with { Colors = [Color.Hex(0x4C3A26), Color.Hex(0x7A6242)] });

    /// <summary>
    /// A spread of 9 instead of 35 and a higher top speed make the cloud a column, and gravity,
    /// which Billow does not set, pulls it down again.
    /// </summary>
    public static Entity Splash() => new Entity("Splash")
        .Emits(Puff, Billow with
        {
            Spread = 9f,
            Speed = new(2f, 9f),
            Gravity = 7f,
            Drag = 2.5f,
            Growth = 2f,
            Colors = [Color.Hex(0xF2FAFF, 0.8f)],
        })
        .Emits(Speck, Spray with { Burst = 34, Spread = 24f, Colors = [Color.White, Color.Hex(0xBFE4F5)] });

    /// <param name="force">1 for an ordinary hit.</param>
    public static Entity Blood(float force = 1f) => new Entity("Blood") { LocalScale = new Vector3(force) }
        .Emits(Nearer(Puff, 0.5f), Billow with
        {
            Burst = 7,
            Spread = 70f,
            Speed = new(0.6f, 3f),
            Lifetime = new(0.35f, 0.7f),
            Size = new(0.2f, 0.35f),
            Growth = 2.6f,
            Colors = [Color.Hex(0xB01E14, 0.85f), Color.Hex(0x7C120E, 0.85f)],
        })
        .Emits(Speck, Spray with { Spread = 75f, Speed = new(1.5f, 4.5f), Size = new(0.03f, 0.06f), Colors = [Color.Hex(0x96140E)] });

    /// <summary>A golden ring and sparks, the same size on the screen at any distance and unhurried by slow motion.</summary>
    public static Entity Headshot()
    {
        var burst = new Entity("Headshot");
        burst.Add(new HeadshotVfxScreenSize());
        burst.Add(new SoundCue { Clip = SoundBank.Headshot, InTheWorld = true });
        // Shared by the ring, the flame and the sparks: each takes the real-time clock from here,
        // and the gold too unless it names its own colour. The sparks also replace the burst of
        // one.
        var once = new ParticleStyle { Burst = 1, InRealTime = true, FadeOut = 0.7f, Colors = [Color.Hex(0xFFD35C)] };
        return burst
            .Emits(Nearer(Flares.Shock, 4f), once with { Lifetime = 0.6f, Size = 2f, Growth = 5.5f })
            .Emits(Nearer(Flares.Flame, 4f), once with { Lifetime = 0.25f, Size = 3.6f, Growth = 1.4f, Colors = [Color.Hex(0xFFF2C0)] })
            .Emits(Nearer(Flares.Spark, 4f), once with
            {
                Burst = 26,
                Speed = new(18f, 36f),
                Drag = 5f,
                Lifetime = new(0.35f, 0.7f),
                Size = new(0.2f, 0.36f),
                Stretch = 0.05f,
            });
    }

    /// <summary>White, to be tinted with the colour of a rewarded finish.</summary>
    public static Entity ColouredSmoke() => new Entity("Coloured Smoke").Emits(Puff, Billow with
    {
        Burst = 12,
        Spread = 90f,
        Lifetime = new(1.1f, 1.8f),
        Wind = Vector3.Up * 0.7f,
        Colors = [Color.White.WithAlpha(0.7f)],
    });

    public static Entity Tracer(Color color)
    {
        var tracer = new Entity("Tracer");
        // The inner Add runs first, so the streak already has its BulletTracer when it joins the
        // entity. TracerStreak reads the start and target from that component and the progress
        // from the position of this same entity, so both must sit on one entity.
        tracer.Add(new TracerStreak { Tracer = tracer.Add<BulletTracer>(), Material = Flares.Spark, Color = color });
        return tracer;
    }

    /// <summary>Adds a flash that plays each time it is activated.</summary>
    public static Entity AddMuzzleFlash(Entity muzzle, Color color, float size)
    {
        // The child is made inactive before any emitter is added and is returned that way, so the
        // caller decides when it first plays. Its scale is the given size; Outfitter passes the
        // square root of the rifle's kick, so four times the kick gives a flash twice as large.
        Entity flash = muzzle.Child("Muzzle Flash");
        (flash.Active, flash.LocalScale) = (false, new Vector3(size));
        // The base of the light, not of the smoke. It follows the emitter so that the flash stays
        // at the muzzle while the rifle moves. The small pale flame below is lifted by 0.02 metres
        // so that the larger coloured ones do not cover it.
        var blink = new ParticleStyle { Burst = 1, Lifetime = 0.085f, FadeOut = 0.4f, FollowsEmitter = true, Colors = [color] };
        return flash
            .Emits(Puff, Billow with
            {
                Burst = 5,
                Spread = 14f,
                Speed = new(0.4f, 2f),
                Lifetime = new(0.4f, 0.8f),
                Size = new(0.05f, 0.09f),
                Wind = Vector3.Up * 0.12f,
                FollowsEmitter = true,
                Colors = [Color.White.WithAlpha(0.2f)],
            })
            .Emits(Glow, blink with { Size = 0.5f, Colors = [color.WithAlpha(0.5f)] })
            .Emits(Flares.Flame, blink with { Burst = 2, Size = new(0.28f, 0.36f), Spread = 0f, Speed = new(0.5f, 2f) })
            .Emits(Nearer(Flares.Flame, 0.02f), blink with { Size = 0.2f, Colors = [Color.Lerp(color, Color.White, 0.85f)] })
            .Emits(Flares.Spark, blink with
            {
                Burst = 8,
                Spread = 30f,
                Speed = new(3f, 7f),
                Lifetime = new(0.08f, 0.16f),
                Size = 0.007f,
                Stretch = 0.02f,
            });
    }

    /// <summary>A material that is drawn in front of what lies up to some metres nearer, such as the body that was hit.</summary>
    private static Material Nearer(Material material, float metres)
    {
        // Works on a copy because Puff and the flares are shared: setting the lift on the original
        // would also bring dust, splashes and smoke forward.
        Material lifted = material.Copy();
        lifted.DepthLift = metres;
        return lifted;
    }

    /// <summary>
    /// Returns the entity and not the new emitter, which is what lets the calls be chained.
    /// </summary>
    private static Entity Emits(this Entity effect, Material material, ParticleStyle style) =>
        effect.Add(new ParticleEmitter { Material = material, Style = style }).Entity;
}
