/*
 * Makes particle effects as entities with one child emitter for each layer. The static styles hold
 * the shared settings, which an effect adapts using "with" before Layer attaches them. In the
 * explosion, z orders the layers: the more negative, the nearer to the player, so the smoke at -1
 * lies behind the fireball at -1.4 and the flash at -2.6.
 */
using Wildmark.Content.Effects;
using Wildmark.Content.Sounds;
using Wildmark.Content.Theme;
using Wildmark.Platform.Effects;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>Templates of a puzzle's one-off effects. They play in front of the tower, so that its stone does not cut them off.</summary>
internal static class Bursts
{
    private static readonly Material Paper = new(Shading.Unlit) { Blending = Blending.Alpha };

    /// <summary>A lumpy ball that is darker towards its edge, so that a heap of them billows.</summary>
    private static readonly Material Billow = new(Shading.Unlit)
    {
        Blending = Blending.Alpha,
        Texture = Texture.Shade(96, 96, uv =>
        {
            float lumps = Noise.Fractal(uv * 4f, 3, seed: 8);
            // Without noise this is 0 at the centre and 1.15 at the middle of a side, so the ball
            // ends at 1 / 2.3 = 0.43 from the centre, inside the texture's edge.
            float radius = 2.3f * Vector2.Distance(uv, new Vector2(0.5f)) + 0.3f * lumps;
            // Noise shifts the colour a second time, so the shading is more ragged than the
            // outline. The alpha limits are reversed: opaque up to 0.82, clear from 1.
            return Color.Lerp(Color.White, new Color(0.86f, 0.5f, 0.36f), Scalar.Smooth(0.3f, 1f, radius + 0.4f * lumps))
                .WithAlpha(Scalar.Smooth(1f, 0.82f, radius));
        }),
    };

    /// <summary>
    /// Must stay above Sparks, whose initialiser reads it.
    /// </summary>
    private static readonly Color Flash = Color.Hex(0xFFE9A8);

    private static readonly ParticleStyle Smoke = new()
    {
        Burst = 10,
        Speed = new(1f, 3.5f),
        Drag = 3f,
        Gravity = -1.6f,
        Lifetime = new(0.9f, 1.5f),
        Size = new(1f, 1.5f),
        Growth = 1.8f,
        Spin = new(10f, 50f),
        FadeIn = 0.1f,
        FadeOut = 0.7f,
        Colors = [Color.Hex(0x8A847E, 0.85f), Color.Hex(0xC0B8B0, 0.8f)],
    };

    private static readonly ParticleStyle Fireball = new()
    {
        Burst = 18,
        Speed = new(3f, 8f),
        Drag = 6f,
        Gravity = -4f,
        Lifetime = new(0.35f, 0.62f),
        Size = new(0.7f, 1.2f),
        Growth = 1.35f,
        Spin = new(20f, 120f),
        FadeOut = 0.45f,
        Colors = [Color.Hex(0xFFE060), Color.Hex(0xFF9A28), Color.Hex(0xFFC03A), Color.Hex(0xF8701C)],
        EndTint = new Color(0.85f, 0.45f, 0.4f),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 26,
        Speed = new(5f, 12f),
        Drag = 2.5f,
        Gravity = 9f,
        Lifetime = new(0.4f, 0.9f),
        Size = new(0.12f, 0.2f),
        Stretch = 0.04f,
        Colors = [Flash],
    };

    private static readonly ParticleStyle Flakes = new()
    {
        Burst = 170,
        Spread = 36f,
        Speed = new(8f, 26f),
        Drag = 2.2f,
        Gravity = 4.5f,
        Wander = 0.4f,
        Lifetime = new(3f, 4.5f),
        Size = new(0.14f, 0.24f),
        Spin = new(60f, 240f),
        Flutter = 1.8f,
        FadeOut = 0.15f,
        Colors = [Palette.Gold, Palette.Good, Palette.Danger, Palette.Text, Color.Hex(0x4FB8F0), Color.Hex(0xF078C8)],
    };

    public static Entity Explosion()
    {
        var explosion = new Entity("Explosion");
        explosion.AddVoice(SoundBank.Explosion);
        Layer(explosion, -1f, ParticleMaterials.Puff, Smoke);
        Layer(explosion, -1.4f, Billow, Fireball);
        Layer(explosion, -2.2f, ParticleMaterials.Glow, Single(3.4f, growth: 1.4f, seconds: 0.45f) with { Colors = [Color.Hex(0xFFB050)] });
        Layer(explosion, -1.6f, ParticleMaterials.Glow, Sparks);
        // Turns the sparks into shards of iron: fewer, unstretched, spinning and under twice the
        // gravity.
        Layer(explosion, -1.2f, Paper,
            Sparks with { Burst = 12, Stretch = 0f, Gravity = 18f, Spin = new(200f, 500f), Colors = [Finishes.Iron] });
        // The nearest layer is also the briefest, at 0.16 seconds, so it soon uncovers the glow
        // and fire behind it.
        Layer(explosion, -2.6f, Flares.Flame, Single(3f, growth: 1.4f, seconds: 0.16f));
        return explosion;
    }

    public static Entity Confetti()
    {
        var confetti = new Entity("Confetti");
        // Particles leave along the emitter's z, so this turn about x throws the flakes upwards
        // before gravity brings them down.
        Layer(confetti, -2.2f, Paper, Flakes).LocalAngles = Vector3.Right * -90f;
        return confetti;
    }

    /// <summary>The flash and smoke of a cannon, hidden until it fires.</summary>
    public static Entity MuzzleBlast(Entity muzzle)
    {
        // Guns puts the muzzle at 0.7, so the blast starts at 1.1, past the barrel's end at 0.95.
        // Its layers stay at depth 0, because the cannon is turned sideways and its z runs across
        // the tower. Discharge shows the blast at the shot.
        Entity blast = muzzle.Child("Blast", Vector3.Forward * 0.4f).Hidden();
        Layer(blast, 0f, ParticleMaterials.Puff, Smoke with { Burst = 6, Spread = 35f });
        Layer(blast, 0f, Billow, Fireball with { Burst = 7, Spread = 15f, Lifetime = 0.3f, Size = 0.7f });
        return blast;
    }

    private static ParticleStyle Single(float size, float growth, float seconds) =>
        new() { Burst = 1, Size = size, Growth = growth, Lifetime = seconds, FadeOut = 0.7f, Colors = [Flash] };

    private static Entity Layer(Entity effect, float z, Material material, ParticleStyle style) =>
        effect.Child("Layer", Vector3.Forward * z).With(new ParticleEmitter { Material = material, Style = style });
}
