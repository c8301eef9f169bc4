/*
 * Takes hits off a whole-number health pool and handles the death once. ApplyDamage stores the
 * details of the latest hit and lowers hp; OnFrame later notices that hp has run out and calls
 * Dead. Dead swaps in a posed body, then either ends the game for a player or passes the kill to
 * the score through AfterDead. The stored hit supplies the push on the body and the distance and
 * zone for the score.
 */
using Wildmark.Game.Flow;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Dormant.Scoring;

/// <summary>The older damage receiver: whole hit points, a rag doll at death, and a score for the kill.</summary>
public class DamageManager : Component
{
    private const string EffectsChild = "FX";

    public Entity[] deadbody = [];
    public float DeadBodyLifeTime = 60f;
    public int hp = 100;
    public int GiveScore = 10;
    public bool IsPlayer;

    private Entity? _hitObject;
    private Vector3 _hitVelocity;
    private float _hitDistance;
    private int _deadSuffix;
    private bool _deathHandled;
    private SoundSource? _playerDeadSound;

    /// <summary>Told of each hit on a <see cref="DamageManager"/> of the same entity.</summary>
    public interface IHitListener
    {
        void OnHit();
    }

    /// <summary>Returns whether the receiver is dead.</summary>
    /// <param name="suffix">The hit zone's code; without one, the last hit's stands.</param>
    public bool ApplyDamage(int damage, Vector3 velosity, Entity? hit, float distance, int? suffix = null)
    {
        // Hits after death leave the stored details alone, so the killing hit decides the push and
        // the score.
        if (hp < 1)
            return true;

        (_hitVelocity, _hitObject, _deadSuffix) = (velosity, hit, suffix ?? _deadSuffix);
        // Listeners run before hp falls, so they still read the old value. The copy lets them add
        // or remove components meanwhile.
        foreach (IHitListener listener in Entity.Components.OfType<IHitListener>().ToArray())
            listener.OnHit();
        _hitDistance = distance;
        hp -= damage;
        return hp < 1;
    }

    public void Dead(int suffix)
    {
        if (deadbody.Length > 0)
        {
            Entity body = Rng.Shared.Pick(deadbody).Copy(Entity.Position, Entity.Rotation);
            CopyTransformsRecurse(Entity, body);
            body.DestroyAfter(DeadBodyLifeTime);
        }

        if (!IsPlayer)
        {
            AfterDead(suffix);
            return;
        }

        Log.Info("damage");
        GameManagerScript.Instance.IfSet()?.GameOverFunc();
        _playerDeadSound.IfSet()?.Play();
    }

    public virtual void AfterDead(int suffix) => Stage.Find<ScoreManager>()?.AddScore(GiveScore, _hitDistance, suffix);

    public void CopyTransformsRecurse(Entity src, Entity dst)
    {
        (dst.Rotation, dst.Position) = (src.Rotation, src.Position);
        // Copied first, because moving the effects child below adds to dst's children during the
        // walk.
        foreach (Entity child in dst.Children.ToArray())
        {
            // Parts are paired by name, and one without a namesake keeps the pose of the template.
            if (src.Children.FirstOrDefault(other => other.Name == child.Name) is not { } twin)
                continue;

            // The live effects move over to the body, keeping their place in the world.
            if (twin.Name == EffectsChild)
                twin.SetParent(dst, keepWorldPose: true);
            CopyTransformsRecurse(twin, child);
        }

        // The push goes to the part named like the one that was hit, provided it has a physics
        // body.
        if (dst.Name == _hitObject?.Name)
            dst.Get<PhysicsBody>()?.Kick(_hitVelocity);
    }

    protected override void OnStart() => _playerDeadSound = Entity.Get<SoundSource>();

    protected override void OnFrame()
    {
        // Tests hp itself, so setting it to zero from outside also kills.
        if (hp > 0 || _deathHandled)
            return;

        _deathHandled = true;
        Dead(_deadSuffix);
    }
}
