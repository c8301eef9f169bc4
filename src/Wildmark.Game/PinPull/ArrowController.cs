using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>An arrow on a hair trigger: it flies to where it last saw the hero, the target or a beast.</summary>
public sealed class ArrowController : Component, ITriggerListener
{
    public float speed = Pieces.MissileSpeed;

    /// <summary>Whether it has been loosed, and whether it has struck.</summary>
    public bool done, killed;

    [RuntimeState]
    public Entity? Target;

    private Vector3 _point;

    public void OnTriggerEntered(Hull other) => killed |= other.Entity.Tag is Tags.Animal or Tags.Player;

    protected override void OnFrame()
    {
        if (!killed && Pieces.Cast(Entity.Position, Entity.Forward, LayerMask.All, out Hit hit)
            && hit.Entity.Tag is Tags.Player or Tags.Target or Tags.Animal)
        {
            if (!done)
                Entity.Get<SoundSource>().PlayEffect();

            (done, Target, _point) = (true, hit.Entity, hit.Point);
        }

        if (Target.IsSet())
            Entity.MoveTowards(_point, speed);
    }
}
