using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>A bomb that takes a rock, a spider or a fire with it. Beasts, the hero and the target see to their own deaths.</summary>
public sealed class BombController : Component, ITriggerListener
{
    private const float RubbleSeconds = 300f;

    public Entity Explosion = null!;

    private SoundSource? Meteor_sound => Entity.Get<SoundSource>();

    public void OnTriggerEntered(Hull other)
    {
        switch (other.Entity.Tag)
        {
            case Tags.Obstacle or Tags.IdleSpider or Tags.Fire:
                Explosion.SetOff(Entity.Position, RubbleSeconds);
                other.Entity.Destroy();
                Entity.Destroy();
                break;
            case Tags.Target:
                Explosion.SetOff(Entity.Position);
                Entity.DestroyAfter(Pieces.EffectSeconds);
                break;
            case Tags.Player:
                Entity.DestroyAfter(Pieces.EffectSeconds);
                break;
            default:
                return;
        }

        Meteor_sound.PlayEffect();
    }
}
