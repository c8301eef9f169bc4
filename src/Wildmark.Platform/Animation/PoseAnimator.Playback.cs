namespace Wildmark.Platform.Animation;

public sealed partial class PoseAnimator
{
    private Poses? _poses;
    private MotionState? _state;
    private float _cycles;
    private float _blendSeconds;
    private float _secondsInState;

    public string StateName => (_state ?? Graph.Start).Name;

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
        _cycles = phase;
        Present(_state!, 0f);
    }

    internal void Advance(float seconds)
    {
        if (_state is null)
            Enter(Graph.Start, 0f);

        FollowLinks();
        Present(_state!, seconds * Speed);
        ReachForGoals();
    }

    private void FollowLinks()
    {
        foreach (MotionLink link in Graph.Links)
        {
            bool leadsFromHere = link.From is null ? link.To != _state!.Name || link.OnTrigger is not null : link.From == _state!.Name;
            if (!leadsFromHere || (link.AtEnd && _cycles < 1f) || link.When?.Invoke(this) == false)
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
        _poses.Left.CopyFrom(_poses.Shown);
        MotionState? left = _state;
        (_state, _cycles, _secondsInState, _blendSeconds) = (state, state.IsStaggered ? Stagger : 0f, 0f, blendSeconds);
        for (int i = 0; i < left?.Observers.Count; i++)
            left.Observers[i].OnLeave(this);
        for (int i = 0; i < state.Observers.Count; i++)
            state.Observers[i].OnEnter(this);
    }

    private void Present(MotionState state, float seconds)
    {
        float pick = state.MixedBy is null ? 0f : Math.Clamp(Value(state.MixedBy), 0f, state.Motions.Count - 1);
        float share = pick - (int)pick;
        Motion first = state.Motions[(int)pick];
        Motion second = state.Motions[(int)MathF.Ceiling(pick)];
        float pace = state.PacedBy is null ? 1f / float.Lerp(first.Seconds, second.Seconds, share) : Value(state.PacedBy);
        _cycles += seconds * pace * _stateSpeeds.GetValueOrDefault(state.Name, 1f);
        _secondsInState += seconds;

        Pose shown = Sample(first, _poses!.Shown);
        if (share > 0f)
            shown.Mix(shown, Sample(second, _poses.Spare), share);
        if (_secondsInState < _blendSeconds)
            shown.Mix(_poses.Left, shown, Scalar.Smooth(0f, _blendSeconds, _secondsInState));
        shown.ApplyTo(Bones);
    }

    private Pose Sample(Motion motion, Pose into)
    {
        into.CopyFrom(_poses!.Rest);
        motion.Shape(into, motion.Loops ? _cycles - MathF.Floor(_cycles) : Scalar.Clamp01(_cycles));
        return into;
    }

    private sealed class Poses(Entity[] bones)
    {
        public Pose Rest { get; } = Pose.Of(bones);
        public Pose Shown { get; } = Pose.Of(bones);
        public Pose Spare { get; } = new(bones.Length);

        /// <summary>Where the last state left the bones; the next one blends in from here.</summary>
        public Pose Left { get; } = new(bones.Length);
    }
}
