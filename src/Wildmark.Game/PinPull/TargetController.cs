using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>The one whom the hero must reach. Its first child is the figure and its second the companion; if they die, he fails.</summary>
public sealed class TargetController : Component, ITriggerListener
{
    public Entity Explosion = null!;
    public PoseAnimator ibex_animator = null!;
    public SoundClip? playerhit;

    /// <summary>What the figure and its companion stand on.</summary>
    public Hull Collider_1 = null!, Collider_2 = null!;

    /// <summary>Whether the hero has been seen and may come.</summary>
    public bool Reached;

    /// <summary>Whether it still watches for him; he is seen once at most.</summary>
    public bool Index = true;

    [RuntimeState]
    public PlayerController playerController = null!;

    public void Animate(string motion)
    {
        Entity.Children[0].Require<PoseAnimator>().Set(motion, true);
        ibex_animator.Set(motion, true);
    }

    public void OnTriggerEntered(Hull other)
    {
        switch (other.Entity.Tag)
        {
            case Tags.Obstacle or Tags.Bomb:
                Explosion.SetOff(other.Entity.Position);
                other.Entity.Destroy();
                StartRoutine(Die());
                break;
            case Tags.Animal when !AnimalEnemyController.IsFirstDead:
            case Tags.IdleSpider:
                StartRoutine(Die());
                break;
        }
    }

    protected override void OnCreate() => playerController = Stage.Find<PlayerController>()!;

    protected override void OnFrame()
    {
        if (!Index)
            return;

        foreach (Vector3 direction in (ReadOnlySpan<Vector3>)[Entity.Forward, -Entity.Forward, Entity.Up])
        {
            if (!Entity.Sees(direction, out Hit hit))
                return;

            if (hit.Entity.Tag == Tags.Player)
            {
                (Reached, Index) = (true, false);
                return;
            }
        }
    }

    private IEnumerable<Wait> Die()
    {
        playerController.failed = true;
        Entity.Require<Hull>().Enabled = false;
        Entity.Get<SoundSource>().PlayEffect(playerhit);
        Animate(PuzzleMotions.Dying);
        yield return Wait.For(Entity.Require<PhysicsBody>().FreezeOnLanding());
        Collider_1.Enabled = Collider_2.Enabled = false;
    }
}
