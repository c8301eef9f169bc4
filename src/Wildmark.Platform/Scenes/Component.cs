namespace Wildmark.Platform.Scenes;

/// <summary>
/// A behaviour on an entity. Its public fields and settable properties are what a scene authors and what a copy takes over;
/// its private state starts afresh in a copy. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private Entity? _entity;
    private bool _created;
    private bool _isInOnCreate;
    private bool _hasStartedRoutines;

    public Entity Entity => _entity ?? throw new InvalidOperationException($"This {GetType().Name} is not on an entity yet.");

    /// <summary>The component's own switch. Switching it off ends its per-frame callbacks but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait and the rest in later frames, until the entity is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Schedule(steps, isDelayedCall: false);

    /// <summary>Makes a call after some game time. Unlike a routine, it is still made when the entity has been deactivated.</summary>
    public Routine CallAfter(float seconds, Action call) => Schedule(Delay(seconds, call), isDelayedCall: true);

    public void StopRoutines() => Unschedule(delayedCalls: false);

    public void CancelDelayedCalls() => Unschedule(delayedCalls: true);

    public override string ToString() => $"{GetType().Name} on '{_entity}'";

    /// <summary>Once, when the entity is first active, enabled or not. All that become active together are created first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after routines and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(Entity entity) =>
        _entity = _entity is null ? entity : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Create()
    {
        if (_created || IsDestroyed || !Entity.IsActiveInScene)
            return;

        (_created, _isInOnCreate) = (true, true);
        Call(static component => component.OnCreate());
        _isInOnCreate = false;
    }

    internal void Start()
    {
        HasStarted = true;
        Call(static component => component.OnStart());
    }

    internal void RefreshEnabled()
    {
        if (_entity is { IsActiveInScene: false })
            StopRoutines();

        // Whoever creates a component refreshes it afterwards.
        if (!_created || _isInOnCreate)
            return;

        bool run = Enabled && Entity.IsActiveInScene && !IsDestroyed;
        if (run && !IsRunning && !IsDoomed && !Entity.IsDoomed)
        {
            IsRunning = true;
            Lifecycle.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else if (!run && IsRunning)
        {
            IsRunning = false;
            Lifecycle.Delist(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void Call(Action<Component> callback) => Guard.Run(this, callback, GetType().Name);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (_created)
            Call(static component => component.OnDestroy());

        StopRoutines();
        CancelDelayedCalls();
        IsDestroyed = true;
        _entity?.Remove(this);
    }

    private static IEnumerable<Wait> Delay(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private Routine Schedule(IEnumerable<Wait> steps, bool isDelayedCall)
    {
        _hasStartedRoutines = true;
        return Routines.Start(this, steps, isDelayedCall);
    }

    private void Unschedule(bool delayedCalls)
    {
        if (_hasStartedRoutines)
            Routines.Stop(this, delayedCalls);
    }
}
