/*
 * Makes creatures that do not attack on the ground run from hits, gunshots and the alarm of
 * others. Flee is the common way in: it starts the state or lengthens one already running.
 * SetupFlee then picks a point, sets the end time and alarms the neighbours, whose own flight may
 * pass the alarm on. Separate cooldowns for sending and receiving keep it from echoing back and
 * forth.
 */
using Wildmark.Platform.Physics;

namespace Wildmark.Game.Creatures;

public sealed partial class DinoBrain
{
    private const float ShortestAlarmedFlight = 0.5f;

    /// <summary>Those about to be alarmed. One that passes the alarm on stacks its own neighbours on top of the sender's.</summary>
    private static readonly List<DinoBrain> AlarmReceivers = [];

    private float _requestedFleeDuration;
    private float _nextAllowedFleePropagationTime;
    private float _nextAllowedFleeReceiveTime;

    private bool CanFlee => CurrentState != DinoState.Dead && !IsAggressiveOnGround;

    /// <summary>Runs from the player, or goes on running, for a time; given 0, for as long as after a hit.</summary>
    public void Flee(float seconds)
    {
        if (!CanFlee)
            return;

        if (seconds <= 0f)
            seconds = Rng.Shared.Range(fleeOnHitMinDuration, fleeOnHitMaxDuration);

        if (CurrentState == DinoState.Flee)
        {
            // A new fright can only lengthen the flight: with 5 seconds left, a request for 2
            // changes nothing.
            _stateExitTime = MathF.Max(_stateExitTime, Now + seconds);
            return;
        }

        _requestedFleeDuration = seconds;
        EnterState(DinoState.Flee);
    }

    private void OnGlobalShotFired()
    {
        if (!reactToGunshotSound || gunshotHearingRadius <= 0f)
            return;

        ResolveShooter();
        // The nearer the shot, the longer the flight: with a radius of 60 and times of 1.5 to 4.5,
        // a player 30 metres off causes 3 seconds.
        if (_shooter is not null && DistanceToShooter <= gunshotHearingRadius)
            Flee(Scalar.Lerp(gunshotMaxFleeDuration, gunshotMinFleeDuration, DistanceToShooter / gunshotHearingRadius));
    }

    private void SetupFlee()
    {
        StartAgent(runSpeed);
        // Must be set before the alarm goes out, which passes on the time that is left.
        _stateExitTime = Now + MathF.Max(ShortestTimedState, _requestedFleeDuration);
        HeadFor(PickPanicNavMeshPoint(), FirstPickSeconds);
        if (propagateFleeToNearby)
            PropagateFleeToNearby();
    }

    private void TickFlee()
    {
        if (Now >= _stateExitTime)
            EnterState(DinoState.Wander);
        else if (IsReadyForNextPoint)
            HeadFor(PickPanicNavMeshPoint(), RepickSeconds);
    }

    private void PropagateFleeToNearby()
    {
        if (groupFleeRadius <= 0f || Now < _nextAllowedFleePropagationTime)
            return;

        // Set before anyone is alarmed, because a neighbour may send the alarm straight back.
        _nextAllowedFleePropagationTime = Now + groupFleeCooldown;
        // Receivers are gathered before any is called, since their own searches reuse the shared
        // hull buffer. This call owns the entries from first onwards; a nested call adds and
        // removes its own beyond them.
        int first = AlarmReceivers.Count;
        foreach (Hull hull in HullsAround(groupFleeRadius, groupFleeLayerMask == LayerMask.None ? LayerMask.All : groupFleeLayerMask))
        {
            if (OtherCreatureOf(hull) is { } other)
                AlarmReceivers.Add(other);
        }

        for (int i = first; i < AlarmReceivers.Count; i++)
            AlarmReceivers[i].ReceiveGroupFlee(_stateExitTime - Now);
        AlarmReceivers.RemoveRange(first, AlarmReceivers.Count - first);
    }

    private void ReceiveGroupFlee(float seconds)
    {
        if (!CanFlee || Now < _nextAllowedFleeReceiveTime)
            return;

        // Also drops the repeat when one creature was found through several hulls.
        _nextAllowedFleeReceiveTime = Now + groupFleeCooldown;
        // The lower bound keeps the time above 0, which Flee would take as a request for the
        // on-hit length.
        Flee(MathF.Max(ShortestAlarmedFlight, seconds));
    }
}
