/*
 * Turns a creature that attacks the player, and does not fly, from roaming to chasing and
 * striking. The roaming ticks call TryEnterAggressionFromIdleState, which starts a chase once the
 * player is near enough; a hit that does not kill can start one from any distance. TickChase
 * closes in and hands over to the attack, and TickAttack hands back when the player steps away.
 * Both ticks first ask BreaksOff, which also ensures that _shooter is set for the lines after it.
 */
using Wildmark.Game.Flow;

namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private const float ChaseRefreshSeconds = 0.3f;

    /// <summary>How far beyond the attack distance the player must step to be chased again.</summary>
    private const float AttackHysteresis = 1f;

    private Entity? _shooter;
    private float _nextChaseRefreshTime;
    private float _nextPlayerAttackTime;
    private float _aggroUntilTime;
    private float _activeAggroDistanceUntil = float.NegativeInfinity;

    private bool IsAggressiveOnGround => attacksPlayer && !isFlyingDino;
    /// <summary>
    /// The end time starts at negative infinity, so the usual distance holds until a death nearby
    /// raises it.
    /// </summary>
    private float ActiveAggroDistance => Now <= _activeAggroDistanceUntil ? alertedAggroDistance : aggroDistance;
    /// <summary>
    /// Throws while there is no player, so each caller checks _shooter first.
    /// </summary>
    private float DistanceToShooter => Vector3.Distance(Entity.Position, _shooter!.Position);

    /// <summary>Reacts to a hit that did not kill, whatever its strength.</summary>
    public void OnDamaged(float damageAmount)
    {
        // A flier ends up here even with attacksPlayer set. The 0 makes Flee draw the length from
        // the on-hit range.
        if (!IsAggressiveOnGround)
        {
            Flee(0f);
        }
        else if (CanStartProHuntAggro(this))
        {
            // A pursuit under way only gets its time prolonged; entering Chase again would turn an
            // attack back into a chase.
            _aggroUntilTime = Now + aggroPersistSeconds;
            if (!IsActivelyAggroing())
                EnterState(DinoState.Chase);
        }
    }

    private void HoldOpeningTruce()
    {
        if (openingTruceSeconds <= 0f)
            return;

        // The truce works by a distance of 0. A hit still provokes, and so does a death nearby,
        // which brings in alertedAggroDistance instead. When the truce ends, the remembered value
        // overwrites whatever aggroDistance holds by then.
        float usual = aggroDistance;
        aggroDistance = 0f;
        CallAfter(openingTruceSeconds, () => aggroDistance = usual);
    }

    /// <summary>Makes an aggressive creature notice the player from further away for a while.</summary>
    public void OnNearbyDinoDeath()
    {
        if (IsAggressiveOnGround)
            _activeAggroDistanceUntil = Now + aggroPersistSeconds;
    }

    private void ResolveShooter() => _shooter = GameManagerScript.Instance.IfSet()?.Sniper_Controller.IfSet();

    private bool IsActivelyAggroing() => CurrentState is DinoState.Chase or DinoState.Attack;

    private bool TryEnterAggressionFromIdleState()
    {
        if (!IsAggressiveOnGround || _shooter is null || DistanceToShooter > ActiveAggroDistance)
            return false;
        // Under the sight rule the creature must be in view, and no other may hold the aggressor's
        // place.
        if (IsHeldBackBySightRule() || !CanStartProHuntAggro(this))
            return false;

        EnterState(DinoState.Chase);
        return true;
    }

    private void SetupChase()
    {
        // The refresh time of 0 lets the first tick set off after the player without waiting.
        StartAgent(runSpeed);
        (_nextChaseRefreshTime, _aggroUntilTime) = (0f, Now + aggroPersistSeconds);
        ClaimProHuntAggro();
    }

    private void TickChase()
    {
        if (BreaksOff())
            return;

        float distance = DistanceToShooter;
        // Without the sight rule a chase outlasts the distance. With an aggroDistance of 35 and 10
        // seconds of persistence, a player 50 metres off is still chased until 10 seconds after
        // the start or the last hit.
        bool persists = !proximityAggroRequiresPlayerSight && Now <= _aggroUntilTime;
        if (distance <= attackDistance)
        {
            EnterState(DinoState.Attack);
        }
        else if (distance > ActiveAggroDistance && !persists)
        {
            EnterState(DinoState.Wander);
        }
        else if (Now >= _nextChaseRefreshTime)
        {
            // The player can go where no creature roams, but is not to be safe there.
            RunningAgent?.Pursue(_shooter!.Position);
            _nextChaseRefreshTime = Now + ChaseRefreshSeconds;
        }
    }

    private void SetupAttack()
    {
        // The creature strikes from a standstill, and the attack time of 0 makes the first blow
        // fall on the first tick in reach.
        StopAgent();
        (_nextPlayerAttackTime, _aggroUntilTime) = (0f, Now + aggroPersistSeconds);
    }

    private void TickAttack()
    {
        if (BreaksOff())
            return;

        // The extra metre stops flicker between the two states: with an attackDistance of 6, the
        // attack starts at 6 metres and gives way to a chase only beyond 7.
        if (DistanceToShooter > attackDistance + AttackHysteresis)
        {
            EnterState(DinoState.Chase);
            return;
        }

        // The target is levelled to the creature's own height, so that it turns without tilting.
        Entity.LookAt(_shooter!.Position with { Y = Entity.Position.Y });
        if (Now < _nextPlayerAttackTime)
            return;

        _nextPlayerAttackTime = Now + attackCooldown;
        GameManagerScript.Instance.IfSet()?.ApplyProHuntAnimalAttackDamage(attackDamage);
    }

    /// <summary>Ends a chase or an attack when the player is gone or has looked away, and tells whether it did.</summary>
    private bool BreaksOff()
    {
        if (_shooter is null)
            EnterState(DinoState.Wander);
        else if (IsHeldBackBySightRule())
            BreakProHuntAggroAndRetreat();
        // Reads the state after the transitions above, so it is true when either of them has taken
        // the creature out of the chase or attack.
        return !IsActivelyAggroing();
    }
}
