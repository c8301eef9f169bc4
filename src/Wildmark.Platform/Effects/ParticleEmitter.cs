/*
 * Works out particles from a formula: each birth fixes a particle's random traits, and its place,
 * size and colour are then derived from its age only when it is drawn. Play resets the clock and
 * gives off the burst; OnLateFrame advances the clock, drops the expired and adds the births that
 * are due; Build turns the living into quads. They share _time, so that an age is _time less
 * Birth. Style is read afresh at each step, so replacing it also changes particles already in the
 * air.
 */
using System.Runtime.InteropServices;
using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Effects;

/// <summary>
/// Gives off small pictures that face the viewer, scaled with its entity. A particle's place follows from its age, so the
/// only work in a frame that is not drawn is to count births and deaths.
/// </summary>
public sealed class ParticleEmitter : DynamicVisual
{
    private static int _emitters;

    private readonly List<Particle> _particles = [];
    private Rng? _rng;
    private float _time;
    /// <summary>
    /// Births due but not yet given, below 1 between frames, so that a low rate adds up over
    /// several frames.
    /// </summary>
    private float _owed;
    private long _startFrame = -1;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlaysOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// Stays true between births while emitting, even with no particle in the air; with an endless
    /// Duration only Stop or disabling ends that.
    /// </summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;
    public int Count => _particles.Count;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        Clear();
        (_time, _owed, IsEmitting) = (0f, 0f, Style.Rate > 0f);
        _startFrame = Clock.Frame;
        Emit(Style.Burst);
        // Births are dated back by up to the longest lifetime: at a rate of 10 and a lifetime of
        // 2, twenty particles are born from 0 back to -1.9. A rate of 0 never enters the loop, so
        // nothing is divided by it.
        for (int i = 0; Style.Prewarmed && i < Style.Rate * Style.Lifetime.Max; i++)
            GiveBirth(-i / Style.Rate);
    }

    /// <summary>Gives off no more; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            GiveBirth(_time);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        // However slow the frames, a flash shorter than one of them is seen once.
        if (Clock.Frame == _startFrame)
            return;

        float delta = Style.InRealTime ? Clock.RealDelta : Clock.Delta;
        _time += delta;
        // Goes backwards because RemoveAt shifts the later particles down, which would make a
        // forward loop skip one.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            if (_time >= _particles[i].Birth + _particles[i].Lifetime)
                _particles.RemoveAt(i);
        }

        // Tests the time at which the frame began, so that a duration shorter than one frame still
        // gets that frame's births.
        IsEmitting &= _time - delta < Style.Duration;
        // Spreads births over the frame instead of bunching them at its end. At a rate of 10 and a
        // delta of 0.25 from nothing owed, 2.5 are due: two are born 0.15 and 0.05 seconds ago,
        // and 0.5 is carried over.
        for (_owed += IsEmitting ? Style.Rate * delta : 0f; _owed >= 1f; _owed--)
            GiveBirth(_time - (_owed - 1f) / Style.Rate);
    }

    protected override void Build(in View view, List<DynamicVertex> triangles)
    {
        (Vector3 toRight, Vector3 toTop) = (view.Right, view.Up);
        // The limit at one unit's distance; multiplied by each particle's distance below, it caps
        // the share of the view's height.
        float widestRadius = 0.5f * Style.LargestOnScreen * view.Lens.SizeAt(1f).Y;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            float age = _time - particle.Birth;
            float life = age / particle.Lifetime;
            Vector3 center = PlaceOf(particle, age);
            // Growth eases out: three quarters of it is done at half of life.
            float radius = 0.5f * particle.Size * particle.Scale * float.Lerp(1f, Style.Growth, life * (2f - life));
            radius = MathF.Min(radius, widestRadius * Vector3.Distance(center, view.Position));
            (float sin, float cos) = MathF.SinCos(particle.Phase + particle.Spin * age);
            Vector3 right = (toRight * cos + toTop * sin) * radius;
            Vector3 up = (toTop * cos - toRight * sin) * radius;
            if (Style.Flutter > 0f)
                up *= MathF.Cos(particle.Phase + Style.Flutter * MathF.Tau * age);
            if (Style.Stretch > 0f)
            {
                // Replaces the spun and fluttered axes: up runs along the coming flight,
                // lengthened by the radius at both ends, and right lies across both flight and
                // line of sight.
                Vector3 flight = PlaceOf(particle, age + Style.Stretch) - center;
                (right, up) = (Vector3.Cross(flight, center - view.Position).Unit * radius, flight * 0.5f + flight.Unit * radius);
            }

            Color color = ColorOf(particle, age, life);
            AddQuad(
                triangles,
                new DynamicVertex(center - right + up, Vector2.Zero, color),
                new DynamicVertex(center + right + up, Vector2.UnitX, color),
                new DynamicVertex(center + right - up, Vector2.One, color),
                new DynamicVertex(center - right - up, Vector2.UnitY, color));
        }
    }

    private void GiveBirth(float birth)
    {
        // Effects have a generator of their own, so that their number never changes the course of the game.
        Rng rng = _rng ??= new Rng(++_emitters);
        // Drawing the cosine evenly, not the angle, spreads headings evenly over the sphere's
        // surface; an even angle would crowd them round the axis. With a Spread of 90, half fall
        // within 60 degrees.
        float offAxis = MathF.Acos(rng.Range(MathF.Cos(Style.Spread * Scalar.DegreesToRadians), 1f)) * Scalar.RadiansToDegrees;
        Vector3 heading = Vector3.Forward.Rotated(Rotations.Euler(0f, 0f, rng.Range(0f, 360f)) * Rotations.Euler(offAxis, 0f, 0f));
        Vector3 offset = new Vector3(rng.Value() - 0.5f, rng.Value() - 0.5f, rng.Value() - 0.5f) * Style.Volume;
        // Origin and Velocity are in the entity's space when FollowsEmitter is set, otherwise in
        // the world's. PlaceOf reads them by the same flag, so it must not change while particles
        // live.
        _particles.Add(new Particle(
            Origin: Style.FollowsEmitter ? offset : Entity.ToWorld(offset),
            Velocity: (Style.FollowsEmitter ? heading : heading.Rotated(Entity.Rotation)) * Style.Speed.Draw(rng),
            Birth: birth,
            Lifetime: Style.Lifetime.Draw(rng),
            Size: Style.Size.Draw(rng),
            Scale: Entity.Scale.X,
            Phase: rng.Value() * MathF.Tau,
            Spin: Style.Spin.Draw(rng) * Scalar.DegreesToRadians * (rng.Chance(0.5f) ? 1f : -1f),
            Color: rng.Pick(Style.Colors) * Tint));
    }

    private Vector3 PlaceOf(in Particle particle, float age)
    {
        float drag = Style.Drag;
        // Speed decaying exponentially, summed over the age: with a drag of 2 a particle coasts at
        // most half its velocity's length. Zero drag needs its own case to avoid dividing by zero.
        float coasted = drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;
        float fallen = Style.Gravity * (drag > 0f ? (age - coasted) / drag : 0.5f * age * age);
        Vector3 travel = particle.Velocity * coasted + Vector3.Down * fallen + Style.Wind * age;
        if (Style.Wander > 0f)
        {
            Vector3 phases = new Vector3(3f, 5f, 7f) * particle.Phase;
            // Subtracting the sine at birth makes the drift start from nothing, so a particle does
            // not jump off its origin.
            travel += (Vector3.Sin(phases + new Vector3(0.9f, 1.3f, 0.7f) * age) - Vector3.Sin(phases)) * Style.Wander;
        }

        return Style.FollowsEmitter ? Entity.ToWorld(particle.Origin + travel) : particle.Origin + travel * particle.Scale;
    }

    private Color ColorOf(in Particle particle, float age, float life)
    {
        Color color = particle.Color * Color.Lerp(Color.White, Style.EndTint, life);
        float fadedIn = Style.FadeIn > 0f ? Scalar.Smooth(0f, Style.FadeIn, life) : 1f;
        float opacity = (1f - Scalar.Smooth(1f - Style.FadeOut, 1f, life)) * fadedIn;
        // Swings the opacity between a tenth and the whole, so a twinkling particle never goes out
        // entirely by this factor.
        if (Style.Twinkle > 0f)
            opacity *= 0.55f + 0.45f * MathF.Sin(particle.Phase + Style.Twinkle * MathF.Tau * age);
        return color.WithAlpha(color.A * opacity);
    }

    private readonly record struct Particle(
        Vector3 Origin, Vector3 Velocity, float Birth, float Lifetime, float Size, float Scale, float Phase, float Spin, Color Color);
}
