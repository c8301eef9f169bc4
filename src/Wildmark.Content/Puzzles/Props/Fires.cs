/*
 * Builds burning things out of a few shared particle styles. Burning makes the entity that carries
 * the fire tag, a trigger box and a lamp, and AddFlames gives it its flames; Blaze and Jet use
 * both. Torch and Fuse instead decorate a place that they are given, and add no trigger to it.
 */
using Wildmark.Content.Effects;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.Props.Finishes;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>All that burns in a tower: fires, flame jets, torches and fuses.</summary>
internal static class Fires
{
    /// <summary>Long enough for the hunter to cross from a standstill.</summary>
    private const float JetPhaseSeconds = 2.4f;

    /// <summary>
    /// Turns an emitter's z to point up. Upwards and Ember are read while the meshes below are
    /// shaped, so both must stay above those initialisers.
    /// </summary>
    private static readonly Vector3 Upwards = Vector3.Right * -90f;
    private static readonly Color Ember = Color.Hex(0xFF7A1E);
    private static readonly Mesh Logs = Model(ShapeLogs);
    private static readonly Mesh Nozzles = Model(ShapeNozzles);
    private static readonly Mesh Sconce = Model(ShapeSconce);

    /// <summary>
    /// Leaves out rate, size and speed, which Torch and AddFlames supply through "with".
    /// </summary>
    private static readonly ParticleStyle Tongues = new()
    {
        Prewarmed = true,
        Spread = 7f,
        Lifetime = new(0.45f, 0.75f),
        Growth = 0.12f,
        Stretch = 0.2f,
        Wander = 0.12f,
        FadeIn = 0.12f,
        FadeOut = 0.3f,
        Colors = [Color.Hex(0xFF9A1E), Color.Hex(0xFF7414), Color.Hex(0xFFB428)],
        EndTint = new Color(0.95f, 0.35f, 0.3f),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Prewarmed = true,
        Rate = 8f,
        Spread = 25f,
        Speed = new(1f, 2f),
        Lifetime = new(0.6f, 1.1f),
        Size = new(0.1f, 0.17f),
        Wander = 0.3f,
        Colors = [Color.Hex(0xFFD070)],
    };

    public static Entity Blaze()
    {
        Entity fire = Burning(new Vector3(1.6f, 0.85f, 1.3f));
        fire.Add(new MeshVisual { Mesh = Logs, Material = Matt });
        AddFlames(fire.Child("Flames", new Vector3(0f, 0.3f, -0.1f)), width: 1.35f, size: 0.72f, speed: 1.9f);
        return fire;
    }

    public static Entity Jet()
    {
        var jet = new Entity("Jet");
        jet.Add(new MeshVisual { Mesh = Nozzles, Material = Polished });
        jet.Add(new FlameController { Time = JetPhaseSeconds });
        Entity fire = Burning(new Vector3(0.8f, 2f, 1.3f));
        // More than twice the speed of a blaze, on a bed about half as wide, draws the tongues
        // into a column that suits the trigger's height of 2.
        AddFlames(fire.Child("Flames", new Vector3(0f, 0.45f, -0.1f)), width: 0.75f, size: 0.75f, speed: 4.2f);
        // Trigger, lamp and flames all hang under this one child, apart from the nozzles and the
        // controller.
        fire.SetParent(jet);
        return jet;
    }

    public static void Torch(Entity place)
    {
        place.Add(new MeshVisual { Mesh = Sconce, Material = Matt, CastsShadow = false });
        Entity flame = place.Child("Flame", new Vector3(0f, 0.22f, -0.34f));
        flame.LocalAngles = Upwards;
        Emit(flame, Flares.Spark, Tongues with { Rate = 18f, Size = new(0.26f, 0.36f), Speed = new(0.45f, 0.7f), Wander = 0.05f });
        Emit(flame, ParticleMaterials.Glow, Halo(1.2f));
    }

    public static void Fuse(Entity place)
    {
        Emit(place, ParticleMaterials.Glow, Sparks with { Rate = 40f, Spread = 180f, Lifetime = new(0.15f, 0.3f), Stretch = 0.05f });
        // Unlike the sparks, the glow follows its emitter, so it stays on the fuse while a falling
        // bomb leaves its sparks behind.
        Emit(place, ParticleMaterials.Glow, Halo(0.55f) with { Colors = [Color.Hex(0xFFC060)], FollowsEmitter = true });
    }

    /// <summary>
    /// Six a second, each living half a second, keep about three alive at once, whose slow fades
    /// overlap into a steady glow.
    /// </summary>
    private static ParticleStyle Halo(float size) => new()
    {
        Prewarmed = true,
        Rate = 6f,
        Lifetime = 0.5f,
        Size = new(size * 0.85f, size),
        FadeIn = 0.5f,
        Colors = [Ember.WithAlpha(0.36f)],
    };

    private static void Emit(Entity place, Material material, ParticleStyle style) =>
        place.Add(new ParticleEmitter { Material = material, Style = style });

    private static Entity Burning(Vector3 size)
    {
        var fire = new Entity("Fire") { Tag = Tags.Fire };
        // Raised by half its height so that the box stands on the floor: a height of 0.85 puts the
        // centre at 0.425.
        fire.Add(new BoxHull { IsTrigger = true, Center = Vector3.Up * size.Y / 2f, Size = size });
        fire.Child("Light", new Vector3(0f, 0.9f, -0.2f)).Add(new Lamp { Color = Ember, Strength = 4f, Range = 3.4f });
        return fire;
    }

    private static void AddFlames(Entity place, float width, float size, float speed)
    {
        place.LocalAngles = Upwards;
        // Once the place is turned, its y points towards the player, so the 0.4 is the depth of a
        // flat bed and not a height.
        var bed = new Vector3(width, 0.4f, 0f);
        ParticleStyle tongues = Tongues with { Rate = 70f, Volume = bed, Size = new(size * 0.6f, size), Speed = new(speed * 0.45f, speed) };
        Emit(place, Flares.Spark, tongues);
        // For the same reason this moves the heart 0.3 towards the player, in front of the
        // tongues, and not upwards.
        Entity heart = place.Child("Heart", Vector3.Up * 0.3f);
        // Shorter lives at the same speeds keep the pale heart low in the fire.
        Emit(heart, ParticleMaterials.Glow,
            tongues with { Rate = 30f, Volume = bed * 0.8f, Lifetime = new(0.3f, 0.45f), Colors = [Color.Hex(0xFFE080)] });
        Emit(heart, ParticleMaterials.Glow, Sparks with { Volume = bed });
    }

    private static void ShapeLogs(MeshBuilder logs)
    {
        var rng = new Rng(4);
        for (int i = 0; i < 7; i++)
        {
            float x = (i - 3) * 0.27f;
            logs.Color = Color.Hex(0x4A2C1C).Shaded(rng.Range(0.7f, 1.2f));
            // The near ends spread from -0.81 to 0.81, while the far ends close to 0.4 of that,
            // give or take 0.3, so the logs lean into a heap. An extra draw from rng would change
            // the logs that come after it.
            logs.Rod(new(x, 0.1f, -0.55f), new(x * 0.4f + rng.Range(-0.3f, 0.3f), 0.34f, 0.3f), 0.11f, sides: 7);
            logs.Color = Ember.Shaded(1.4f);
            logs.Ball(new(x + 0.13f, 0.05f, rng.Range(-0.5f, -0.3f)), 0.11f, 6);
        }
    }

    private static void ShapeNozzles(MeshBuilder jet)
    {
        jet.Color = Iron;
        jet.Block(Vector3.Up * 0.04f, new Vector3(1.3f, 0.16f, 1.2f), 0.04f);
        for (int i = -1; i <= 1; i++)
        {
            jet.Color = Warning;
            // The profile turns back from the rim to (0, 0.1), which leaves a hollow mouth.
            using (jet.At(new Vector3(i * 0.38f, 0.1f, -0.3f), Upwards))
                jet.Lathe([new(0.17f, 0f), new(0.11f, 0.14f), new(0.16f, 0.26f), new(0.1f, 0.26f), new(0f, 0.1f)], 10);
        }
    }

    private static void ShapeSconce(MeshBuilder torch)
    {
        torch.Color = Iron;
        torch.Block(new(0f, -0.2f, -0.1f), new(0.16f, 0.3f, 0.14f), 0.03f);
        torch.Rod(new(0f, 0f, -0.3f), new(0f, 0.17f, -0.34f), 0.07f, 0.14f, 8);
        torch.Color = Wood;
        torch.Rod(new(0f, -0.48f, -0.16f), new(0f, 0f, -0.3f), 0.035f, 0.055f, 6);
    }
}
