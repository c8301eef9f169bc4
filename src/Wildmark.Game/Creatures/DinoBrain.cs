/*
 * Runs a creature as a state machine around CurrentState. EnterState leaves the old state, sets up
 * the new one and writes its flags to the animator; OnFrame then ticks the current state and
 * refreshes the movement blend and the health glow. OnCreate looks up the components on the same
 * entity, which may be absent, and OnStart clamps the settings before it enters Wander. Dead is
 * final: EnterState and OnFrame both return early once it is reached.
 */
using Wildmark.Game.Shooting;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Creatures;

/// <summary>A creature's behaviour: it roams within a band around the player, keeps to its pack, and flees or attacks.</summary>
public sealed partial class DinoBrain : Component
{
    public const string SpeedParam = "Speed";
    public const string IsIdleParam = "isIdle";
    public const string IsEatingParam = "isEating";
    public const string IsSleepingParam = "isSleeping";
    public const string IsAttackingParam = "isAttacking";
    public const string IsDeadParam = "isDead";
    public const string RandomSelectParam = "RandomSelect";

    private PathAgent? _agent;
    private PoseAnimator? _animator;
    private CharacterDamage? _damage;
    private List<Visual> _visibilityRenderers = [];
    private float _stateExitTime;

    public enum DinoState
    {
        Wander,
        Idle,
        Sleep,
        Eat,
        ReturnToBand,
        Flee,
        Chase,
        Attack,
        Dead,
    }

    public DinoState CurrentState { get; private set; }
    public bool IsAggressive => attacksPlayer;

    private static float Now => Clock.Time;

    /// <summary>
    /// Null when the agent is missing or switched off, so one test covers both cases.
    /// </summary>
    private PathAgent? RunningAgent => _agent is { Enabled: true } ? _agent : null;

    public void EnterState(DinoState newState)
    {
        if (CurrentState == DinoState.Dead)
            return;

        if (isFlyingDino && IsBlockedFlyingState(newState))
        {
            // A flyer sent to a blocked state, such as Idle, wanders instead. If it is wandering
            // already, returning here keeps that walk going rather than setting it up afresh.
            if (CurrentState == DinoState.Wander)
                return;
            newState = DinoState.Wander;
        }

        ExitCurrentState();
        CurrentState = newState;
        if (!IsActivelyAggroing())
            ReleaseProHuntAggro();
        SetupCurrentState();
    }

    protected override void OnCreate()
    {
        (_agent, _animator, _damage) = (Entity.Get<PathAgent>(), Entity.Get<PoseAnimator>(), Entity.Get<CharacterDamage>());
        if (_agent is null)
            Log.Error($"DinoBrain: '{Entity.Name}' has no navigation agent.");
        if (_animator is null)
            Log.Error($"DinoBrain: '{Entity.Name}' has no animator.");

        _visibilityRenderers = Entity.GetAllInChildren<Visual>(includeInactive: true);
        CacheHealthGlowMaterials();
    }

    /// <summary>
    /// The event is shared by all brains, so OnDisable has to unsubscribe, or a disabled creature
    /// would go on hearing shots.
    /// </summary>
    protected override void OnEnable() => WeaponFireEvents.ShotFired += OnGlobalShotFired;

    protected override void OnStart()
    {
        ClampSettings();
        // Health at the start counts as full for the glow, but never as less than LeastFullHealth.
        // A creature without a health component gets 1.
        _maxHitPointsForGlow = _damage is null ? 1f : MathF.Max(CreatureHealth.LeastFullHealth, _damage.hitPoints);
        _agent?.Acceleration = locomotionAcceleration;
        ApplyFlyingHeight();
        EnterState(DinoState.Wander);
        HoldOpeningTruce();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0f || CurrentState == DinoState.Dead)
            return;

        // The die flag is polled, so death takes effect on the next frame with the clock running.
        // Returning at once keeps the old state from ticking again.
        if (_damage is { die: true })
        {
            EnterState(DinoState.Dead);
            return;
        }

        ResolveShooter();
        TickCurrentState();
        UpdateLocomotionBlend();
        UpdateHealthGlowVisuals();
    }

    protected override void OnDisable()
    {
        WeaponFireEvents.ShotFired -= OnGlobalShotFired;
        ReleaseProHuntAggro();
    }

    /// <summary>
    /// Leaves a flyer Wander, ReturnToBand, Flee and Dead.
    /// </summary>
    private static bool IsBlockedFlyingState(DinoState state) =>
        state is DinoState.Idle or DinoState.Sleep or DinoState.Eat or DinoState.Chase or DinoState.Attack;

    private void ApplyFlyingHeight() => _agent?.Altitude = isFlyingDino ? flyingHeightOffset : 0f;

    private void SetupCurrentState()
    {
        switch (CurrentState)
        {
            case DinoState.Wander:
                SetupWander();
                break;
            case DinoState.Idle:
                SetupIdle();
                break;
            case DinoState.Sleep:
                SetupSleep();
                break;
            case DinoState.Eat:
                SetupEat();
                break;
            case DinoState.ReturnToBand:
                SetupReturnToBand();
                break;
            case DinoState.Flee:
                SetupFlee();
                break;
            case DinoState.Chase:
                SetupChase();
                break;
            case DinoState.Attack:
                SetupAttack();
                break;
            case DinoState.Dead:
                OnDeath();
                break;
        }

        // Reads CurrentState after the setup, so if a setup step itself changes the state, the
        // flags still match the final one.
        WriteStateBools();
    }

    private void TickCurrentState()
    {
        // Dead needs no case, because OnFrame returns before it ticks a dead creature.
        switch (CurrentState)
        {
            case DinoState.Wander:
                TickWander();
                break;
            case DinoState.Idle or DinoState.Sleep or DinoState.Eat:
                TickTimedStop();
                break;
            case DinoState.ReturnToBand:
                TickReturnToBand();
                break;
            case DinoState.Flee:
                TickFlee();
                break;
            case DinoState.Chase:
                TickChase();
                break;
            case DinoState.Attack:
                TickAttack();
                break;
        }
    }

    /// <summary>
    /// Writes all four flags each time, which clears that of the state just left. The moving states
    /// and Dead leave all four false.
    /// </summary>
    private void WriteStateBools()
    {
        _animator?.Set(IsIdleParam, CurrentState == DinoState.Idle);
        _animator?.Set(IsSleepingParam, CurrentState == DinoState.Sleep);
        _animator?.Set(IsEatingParam, CurrentState == DinoState.Eat);
        _animator?.Set(IsAttackingParam, CurrentState == DinoState.Attack);
    }

    private void UpdateLocomotionBlend()
    {
        bool isMoving = CurrentState is DinoState.Wander or DinoState.ReturnToBand or DinoState.Flee or DinoState.Chase;
        float speed = isMoving && RunningAgent is { } agent ? agent.Velocity.Length() : 0f;
        // Maps walking speed to 0 and running speed to 1: with 2 and 6, a speed of 4 gives 0.5.
        // Standing still gives a negative value, clamped to 0. The floor of 0.01 prevents a
        // division by zero when both speeds are equal.
        _animator?.Set(SpeedParam, Scalar.Clamp01((speed - walkSpeed) / MathF.Max(0.01f, runSpeed - walkSpeed)));
    }
}
