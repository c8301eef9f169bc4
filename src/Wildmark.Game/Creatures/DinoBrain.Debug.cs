/*
 * Uses the same transitions as play does, so a creature put to roam, flee or attack here goes on
 * by its usual ticks.
 */
namespace Wildmark.Game.Creatures;

// Puts a creature into a state by hand, to look at it.
public sealed partial class DinoBrain
{
    public void DebugSetWalkState() => EnterState(DinoState.Wander);

    public void DebugSetRunState() => EnterState(DinoState.ReturnToBand);

    public void DebugSetIdleState() => ChangeToIdle();

    public void DebugSetSleepState() => HoldState(DinoState.Sleep);

    public void DebugSetEatState() => HoldState(DinoState.Eat);

    public void DebugSetAttackState()
    {
        // Without a player the first attack tick would drop straight back to Wander.
        ResolveShooter();
        EnterState(DinoState.Attack);
    }

    public void DebugSetDeathStopState() => OnDeath();

    public void DebugTriggerDamagedResponse() => OnDamaged(0f);
}
