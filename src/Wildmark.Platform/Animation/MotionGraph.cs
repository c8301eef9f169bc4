namespace Wildmark.Platform.Animation;

/// <summary>States, of which the first is the start, and links in order of precedence. Animators may share one graph.</summary>
public sealed class MotionGraph(MotionState[] states, params MotionLink[] links)
{
    internal MotionState Start => states[0];
    internal MotionLink[] Links { get; } = links;

    public MotionState this[string name]
    {
        get
        {
            foreach (MotionState state in states)
            {
                if (state.Name == name)
                    return state;
            }

            throw new ArgumentException($"The motion graph has no state '{name}'.", nameof(name));
        }
    }
}
