using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Animation;

/// <summary>Poses a set of bones from a graph of motions that named parameters steer, on game time.</summary>
public sealed partial class PoseAnimator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, float> _stateSpeeds = [];

    public MotionGraph Graph { get; set; } = new([new MotionState("rest", Motion.Still)]);

    /// <summary>What the motions' bone numbers stand for. Their pose when the animator first runs is the rest pose.</summary>
    public Entity[] Bones { get; set; } = [];

    public float Speed { get; set; } = 1f;

    /// <summary>The phase at which staggered states start.</summary>
    public float Stagger { get; set; }

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1f : 0f);

    /// <summary>The value of a float or whole-number parameter; 0 until it is set.</summary>
    public float Value(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool IsOn(string parameter) => Value(parameter) != 0f;

    /// <summary>Raises a trigger, which stays pending until a link uses it or the animator is disabled.</summary>
    public void Trigger(string trigger) => _triggers.Add(trigger);

    /// <summary>Scales the speed of one state, for this animator alone.</summary>
    public void SetSpeedOf(string state, float speed) => _stateSpeeds[state] = speed;

    protected override void OnEnable() => Engine.System<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        Engine.System<AnimationSystem>().Animators.Remove(this);
        _triggers.Clear();

        // Switching only the animator off freezes it; putting the whole entity away also ends what it was doing.
        if (!Entity.IsActiveInScene)
            _state = null;
    }
}
