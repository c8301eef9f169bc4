/*
 * Runs the peaceful life of a creature: wandering between points, pausing to idle, sleep or eat,
 * and running back when it has left the band around the player. Each state has a setup that starts
 * or stops the agent and a tick that decides when to move on. Wandering is the hub to which the
 * pauses and the return lead back. _stateExitTime ends the pauses, while _nextWanderPickTime
 * spaces out the destinations.
 */
namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private const int IdleVariants = 4;
    private const int EatVariants = 2;

    /// <summary>A running creature keeps its first destination at least this long.</summary>
    private const float FirstPickSeconds = 0.4f;

    private const float RepickSeconds = 0.5f;

    private float _nextWanderPickTime;
    private float _nextSleepAllowedTime;
    private float _nextEatAllowedTime;

    /// <summary>
    /// Needs a running agent with a finished plan, the waiting time over and the last destination
    /// reached; arriving early does not bring the next pick forward.
    /// </summary>
    private bool IsReadyForNextPoint =>
        RunningAgent is { IsPlanning: false } agent && Now >= _nextWanderPickTime && agent.DistanceLeft <= destinationReachedDistance;

    /// <summary>Makes the creature stand until something else changes its state.</summary>
    public void ChangeToIdle() => HoldState(DinoState.Idle);

    private static bool Rolls(float chance) => Rng.Shared.Value() <= chance;

    private void HoldState(DinoState state)
    {
        // The setup of a timed state writes its own end time, so the infinite one has to come
        // afterwards. A fright or an attack can still end the state.
        EnterState(state);
        _stateExitTime = float.PositiveInfinity;
    }

    /// <summary>
    /// Must run while CurrentState is still the state being left. The cooldown counts from the end
    /// of a meal or sleep, even one cut short.
    /// </summary>
    private void ExitCurrentState()
    {
        if (CurrentState == DinoState.Eat)
            _nextEatAllowedTime = Now + Rng.Shared.Range(minEatCooldown, maxEatCooldown);
        else if (CurrentState == DinoState.Sleep)
            _nextSleepAllowedTime = Now + Rng.Shared.Range(minSleepCooldown, maxSleepCooldown);
    }

    private void SetupWander()
    {
        StartAgent(walkSpeed);
        _nextWanderPickTime = 0f;
    }

    private void TickWander()
    {
        if (RunningAgent is null)
            return;

        // The band comes first, so a creature outside it turns back before it thinks of attacking;
        // the tick of the return then makes that check.
        if (IsOutsidePlayerBand())
            EnterState(DinoState.ReturnToBand);
        else if (!TryEnterAggressionFromIdleState() && IsReadyForNextPoint)
            PauseOrWalkOn();
    }

    private void PauseOrWalkOn()
    {
        // Fliers do not pause, but stay on the move.
        if (!isFlyingDino && RollForPause() is { } pause)
            EnterState(pause);
        else
            HeadFor(ApplyPackConstraint(PickPlayerBandConstrainedPoint()), Rng.Shared.Range(minWanderDelay, maxWanderDelay));
    }

    /// <summary>
    /// Each roll is made only if those before it failed. For a herbivore with no cooldown running
    /// and chances of 0.05, 0.25 and 0.28, that gives about 5% sleep, 24% eating, 20% idling and
    /// 51% walking on.
    /// </summary>
    private DinoState? RollForPause()
    {
        if (Now >= _nextSleepAllowedTime && Rolls(sleepChance))
            return DinoState.Sleep;
        if (herbivore && Now >= _nextEatAllowedTime && Rolls(eatChance))
            return DinoState.Eat;
        return Rolls(idleChance) ? DinoState.Idle : null;
    }

    private void SetupIdle() => SetupTimedStop(Rng.Shared.Range(0, IdleVariants), minIdleDuration, maxIdleDuration);

    private void SetupSleep() => SetupTimedStop(0, minSleepDuration, maxSleepDuration);

    private void SetupEat() => SetupTimedStop(Rng.Shared.Range(0, EatVariants), minEatDuration, maxEatDuration);

    /// <summary>
    /// The variant tells the animator which clip of the state to play; sleep passes 0 each time.
    /// </summary>
    private void SetupTimedStop(int variant, float shortest, float longest)
    {
        _animator?.Set(RandomSelectParam, variant);
        StopAgent();
        _stateExitTime = Now + Rng.Shared.Range(shortest, longest);
    }

    private void TickTimedStop()
    {
        // The attack is tried first, so a player who comes close cuts the pause short.
        if (!TryEnterAggressionFromIdleState() && Now >= _stateExitTime)
            EnterState(DinoState.Wander);
    }

    private void SetupReturnToBand()
    {
        StartAgent(runSpeed);
        HeadFor(PickPlayerBandConstrainedPoint(preferNearestEdge: true), FirstPickSeconds);
    }

    private void TickReturnToBand()
    {
        if (TryEnterAggressionFromIdleState())
            return;

        // The creature must come further in than the edge that sent it back, or it would turn
        // round again at once. With a band of 20 to 80 and a hysteresis of 4, it wanders again
        // between 24 and 76 metres.
        if (_shooter is null || IsWithinBand(returnBandHysteresis))
            EnterState(DinoState.Wander);
        else if (IsReadyForNextPoint)
            HeadFor(ApplyPackConstraint(PickPlayerBandConstrainedPoint()), RepickSeconds);
    }

    /// <summary>
    /// Without a player there is no band to be outside of.
    /// </summary>
    private bool IsOutsidePlayerBand() => _shooter is not null && !IsWithinBand(0f);

    private bool IsWithinBand(float inset) =>
        DistanceToShooter is var distance && distance >= minDistanceFromPlayer + inset && distance <= maxDistanceFromPlayer - inset;

    private void HeadFor(Vector3 destination, float secondsUntilNextPick)
    {
        SetAgentDestination(destination);
        _nextWanderPickTime = Now + secondsUntilNextPick;
    }

    private void SetAgentDestination(Vector3 destination)
    {
        RunningAgent?.IsHalted = false;
        RunningAgent?.GoTo(destination);
    }

    private void StartAgent(float speed)
    {
        // Sets all three, because stopping leaves the agent halted at speed 0.
        if (_agent is not null)
            (_agent.Enabled, _agent.IsHalted, _agent.Speed) = (true, false, speed);
    }

    private void StopAgent()
    {
        if (RunningAgent is not { } agent)
            return;

        (agent.IsHalted, agent.Speed) = (true, 0f);
        // Drops the old route, so that a later start does not resume it.
        agent.DropRoute();
    }
}
