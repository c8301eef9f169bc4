using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Input;

/// <summary>The set of controls of a scene. A button that was down before the rig came alive must be pressed anew.</summary>
public sealed class ControlRig : Component
{
    private readonly Dictionary<string, ButtonState> _states = [];
    private readonly Dictionary<string, bool> _overrides = [];

    public static event Action? ActiveChanged;

    /// <summary>The rig that <see cref="Controls"/> reads: the one enabled last.</summary>
    public static ControlRig? Active { get; private set; }

    /// <summary>A hidden rig takes nothing from the player.</summary>
    public bool Shown { get; set; } = true;

    public bool HidesWhenTouchIsUnused { get; set; }

    /// <summary>The circumstances in which single controls, by name, take nothing from the player.</summary>
    public Dictionary<string, ControlConditions> DisabledWhen { get; } = [];

    /// <summary>Holds a button down or up whatever the player does, from the next frame on; null hands it back.</summary>
    public void Override(string button, bool? held)
    {
        if (held is { } state)
            _overrides[button] = state;
        else
            _overrides.Remove(button);
    }

    internal bool IsLive(string control)
    {
        PlatformKind platform = PlatformKind.Current;
        ControlConditions holding = (platform.IsMobile ? ControlConditions.None : ControlConditions.NotMobile)
            | (platform.IsTouchInUse ? ControlConditions.None : ControlConditions.TouchUnused);
        return Shown
            && PointerCapture.IsCaptured
            && (platform.IsTouchInUse || !HidesWhenTouchIsUnused)
            && (DisabledWhen.GetValueOrDefault(control) & holding) == 0;
    }

    internal ButtonState StateOf(string button) => _states.GetValueOrDefault(button);

    protected override void OnEnable()
    {
        Engine.System<Sampler>();
        Activate(this);
    }

    protected override void OnDisable()
    {
        _states.Clear();
        if (Active == this)
            Activate(null);
    }

    private static void Activate(ControlRig? rig)
    {
        Active = rig;
        ActiveChanged?.Invoke();
    }

    private static ButtonState Read(Key[] keys, bool wasHeld)
    {
        (bool held, bool pressed, bool released) = (false, false, false);
        foreach (Key key in keys)
        {
            held |= RawInput.IsHeld(key);
            pressed |= RawInput.WasPressed(key);
            released |= RawInput.WasReleased(key);
        }

        // A tap shorter than a frame counts as held for that frame, so that hold-to-fire sees it too.
        return wasHeld || pressed ? new ButtonState(held || pressed, pressed, released) : default;
    }

    private void Sample(ControlBindings bindings)
    {
        foreach ((string button, Key[] keys) in bindings.Buttons)
        {
            bool wasHeld = StateOf(button).Held;
            _states[button] = _overrides.TryGetValue(button, out bool held)
                ? new ButtonState(held, held && !wasHeld, !held && wasHeld)
                : IsLive(button) ? Read(keys, wasHeld) : default;
        }
    }

    internal readonly record struct ButtonState(bool Held, bool Pressed, bool Released);

    private sealed class Sampler() : FrameSystem(FramePhase.Controls)
    {
        protected internal override void Run() => Active?.Sample(Engine.Host.Get<ControlBindings>());
    }
}
