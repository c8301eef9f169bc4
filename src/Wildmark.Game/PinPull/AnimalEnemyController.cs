/*
 * Each frame the beast looks ahead and behind and walks towards prey it sees, while its trigger
 * handler decides by tag whether a touch kills it or makes it attack. Both stop once Death is set,
 * which the Die routine does before anything else. That routine then lets the beast lie, shrinks
 * it and destroys it.
 */
using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>A beast that runs at the hero, the target or a spider in its sight. Fire, bombs and whatever strikes it kill it.</summary>
public sealed class AnimalEnemyController : Component, ITriggerListener
{
    private const float LyingSeconds = 2f;
    private const float ShrinkPerSecond = 2f;

    public Entity Explosion = null!;

    /// <summary>Its body and its jaws, by which it touches others.</summary>
    public Hull Collider_1 = null!, Collider_2 = null!;

    public SoundSource death_sound = null!;

    /// <summary>Something that vanishes along with the beast.</summary>
    [MayBeUnset]
    public Entity? obstacle;

    public float speed = 5f;
    public bool Death;

    [RuntimeState]
    public PoseAnimator animator = null!;

    /// <summary>The scene's first beast answers for all: while it lies dead, none does harm.</summary>
    internal static bool IsFirstDead => Stage.Find<AnimalEnemyController>() is { Death: true };

    public void OnTriggerEntered(Hull other)
    {
        if (Death)
            return;

        Entity touched = other.Entity;
        switch (touched.Tag)
        {
            // Fire outlives the beast, whereas a bomb or an obstacle is destroyed with the touch.
            case Tags.Fire:
                StartRoutine(Die(touched));
                break;
            case Tags.Bomb or Tags.Obstacle:
                StartRoutine(Die(touched));
                touched.Destroy();
                break;
            case Tags.Player or Tags.Target:
                Attack(touched);
                // Hulls off, so the beast neither strikes again nor is struck. After a spider they
                // stay on, and it can go on to other prey.
                Collider_1.Enabled = Collider_2.Enabled = false;
                break;
            case Tags.IdleSpider:
                Attack(touched);
                Explosion.SetOff(touched.Position);
                break;
        }
    }

    protected override void OnCreate() => animator = Entity.Require<PoseAnimator>();

    protected override void OnFrame()
    {
        // The look behind is tried only when the look ahead finds nothing, so hit belongs to
        // whichever succeeded.
        if (Death || !(Entity.Sees(Entity.Forward, out Hit hit) || Entity.Sees(-Entity.Forward, out hit)))
            return;

        bool chases = hit.Entity.Tag is Tags.Player or Tags.Target or Tags.IdleSpider;
        animator.Set(PuzzleMotions.Run, chases);
        if (chases)
            Entity.WalkTowards(hit.Point.X, speed);
    }

    private void Attack(Entity prey)
    {
        // The signed distance from the body's centre: prey at 5 and a body at 3 give 2, prey at 1
        // gives -2.
        Entity.Face(prey.Position.X - Collider_1.Bounds.Center.X);
        animator.Set(PuzzleMotions.Run, false);
        animator.Set(PuzzleMotions.Attack, true);
    }

    private IEnumerable<Wait> Die(Entity killer)
    {
        // Set before the first wait, so that a later touch cannot start a second death.
        Death = true;
        Collider_1.Enabled = Collider_2.Enabled = false;
        Explosion.SetOff(killer.Position);
        death_sound.PlayEffect();
        animator.Set(PuzzleMotions.Run, false);
        animator.Set(PuzzleMotions.Death, true);
        yield return Wait.Seconds(LyingSeconds);

        // Ends before a step would bring the scale to zero or below. With frames of 0.02 s a step
        // is 0.04, so a scale of 1 shrinks away in about half a second.
        while (Entity.LocalScale.X > ShrinkPerSecond * Clock.Delta)
        {
            var step = new Vector3(ShrinkPerSecond * Clock.Delta);
            Entity.LocalScale -= step;
            obstacle.IfSet()?.LocalScale -= step;
            yield return Wait.NextFrame;
        }

        obstacle?.Destroy();
        Entity.Destroy();
    }
}
