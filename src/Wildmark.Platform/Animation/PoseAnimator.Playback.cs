namespace Wildmark.Platform.Animation;

public sealed partial class PoseAnimator
{
    private Poses? _poses;
    private MotionState? _state;
    private Playhead _playhead;
    private float _blendSeconds;
    private float _secondsInState;

    /// <summary>The last state, which plays on while it is blended out. None when a blend was cut short: that pose is held.</summary>
    private Playhead? _fading;

    public string StateName => (_state ?? Graph.Start).Name;

    private bool IsBlending => _secondsInState < _blendSeconds;

    /// <summary>Blends into a state by name, whatever the links say. A state that is playing already goes on.</summary>
    public void Play(string state, float blendSeconds = 0.2f)
    {
        if (_state?.Name != state)
            Enter(Graph[state], blendSeconds);
    }

    /// <summary>Poses the bones at once as they are at some phase of a state. Needs no running game, so it serves pictures.</summary>
    public void Show(string state, float phase = 0f)
    {
        Enter(Graph[state], 0f);
        _playhead.Cycles = phase;
        Mix(_state!, 0f).ApplyTo(Bones);
    }

    internal void Advance(float seconds)
    {
        if (_state is null)
            Enter(Graph.Start, 0f);

        FollowLinks();
        Adjusted(Mix(_state!, seconds * Speed)).ApplyTo(Bones);
        ReachForGoals();
    }

    private void FollowLinks()
    {
        foreach (MotionLink link in Graph.Links)
        {
            bool leadsFromHere = link.From is null ? link.To != _state!.Name || link.OnTrigger is not null : link.From == _state!.Name;
            if (!leadsFromHere || (link.AtEnd && _playhead.Cycles < 1f) || link.When?.Invoke(this) == false)
                continue;

            if (link.OnTrigger is null || _triggers.Remove(link.OnTrigger))
            {
                Enter(Graph[link.To], link.BlendSeconds);
                return;
            }
        }
    }

    private void Enter(MotionState state, float blendSeconds)
    {
        _poses ??= new Poses(Bones);
        _poses.Left.CopyFrom(_poses.Mixed);
        MotionState? left = _state;
        _fading = left is null || IsBlending ? null : _playhead;
        _playhead = new Playhead(state) { Cycles = state.IsStaggered ? Stagger : 0f };
        (_state, _secondsInState, _blendSeconds) = (state, 0f, blendSeconds);
        for (int i = 0; i < left?.Observers.Count; i++)
            left.Observers[i].OnLeave(this);
        for (int i = 0; i < state.Observers.Count; i++)
            state.Observers[i].OnEnter(this);
    }

    private Pose Mix(MotionState state, float seconds)
    {
        Poses poses = _poses!;
        _playhead.Pick = state.MixedBy is null ? 0f : Math.Clamp(Value(state.MixedBy), 0f, state.Motions.Count - 1);
        float pace = state.PacedBy is null ? _playhead.OwnPace : Value(state.PacedBy);
        _playhead.Pace = pace * _stateSpeeds.GetValueOrDefault(state.Name, 1f);
        _playhead.Advance(seconds, poses.Rest, poses.Spare, into: poses.Mixed);
        _secondsInState += seconds;
        if (!IsBlending)
            return poses.Mixed;

        if (_fading is { } fading)
        {
            fading.Advance(seconds, poses.Rest, poses.Spare, into: poses.Left);
            _fading = fading;
        }

        poses.Mixed.Mix(poses.Left, poses.Mixed, Scalar.Smooth(0f, _blendSeconds, _secondsInState));
        return poses.Mixed;
    }

    /// <summary>Adjusts a copy, so that a pose that is held for a blend is not adjusted twice.</summary>
    private Pose Adjusted(Pose mixed)
    {
        Pose pose = _poses!.Spare;
        pose.CopyFrom(mixed);
        for (int i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is IPoseAdjuster adjuster and Component { IsRunning: true })
                adjuster.Adjust(pose);
        }

        return pose;
    }

    private sealed class Poses(Entity[] bones)
    {
        public Pose Rest { get; } = Pose.Of(bones);
        public Pose Mixed { get; } = Pose.Of(bones);
        public Pose Spare { get; } = new(bones.Length);

        /// <summary>Where the last state has the bones; the next one blends in from here.</summary>
        public Pose Left { get; } = new(bones.Length);
    }
}
