using Wildmark.Platform.Animation;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>A spider that stays where it is and bites whoever comes. Anything that strikes it, or any beast, is its end.</summary>
public sealed class IdleSpider : Component, ITriggerListener
{
    public Entity Explosion = null!;
    public SoundSource death_sound = null!;
    public bool Death;

    /// <summary>What killed it, which goes with it.</summary>
    [RuntimeState]
    public Entity? obstacle;

    public void OnTriggerEntered(Hull other)
    {
        switch (other.Entity.Tag)
        {
            case Tags.Obstacle or Tags.Bomb when !Death:
                (Death, obstacle) = (true, other.Entity);
                Explosion.SetOff(obstacle.Position);
                Entity.Require<Hull>().Enabled = false;
                death_sound.PlayEffect();
                Entity.Require<PoseAnimator>().Set(PuzzleMotions.Death, true);
                break;
            case Tags.Animal:
                Entity.Destroy();
                break;
            case Tags.Player or Tags.Target:
                Entity.Require<PoseAnimator>().Set(PuzzleMotions.Attack, true);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!Death)
            return;

        obstacle?.Destroy();
        Entity.Destroy();
    }
}
