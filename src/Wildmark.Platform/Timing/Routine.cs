/*
 * Drives nested iterators as one sequence that advances a little at a time. Begin runs to the
 * first wait; after that ResumeIfDue and ResumeAtEndOfFrame, called by Routines, decide whether
 * that wait is over. Both go through Execute, which guards the step and calls Stop once it fails,
 * finishes or is stopped.
 */
namespace Wildmark.Platform.Timing;

/// <summary>A running sequence of steps and waits that belongs to a component. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    /// <summary>
    /// The top is the innermost sequence; those below wait for it to end.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private float _remaining;
    private long _waitFrame;
    private bool _executing;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself is unwound when its current step returns.
        while (!_executing && _steps.TryPop(out IEnumerator<Wait>? steps))
            Guard.Run(steps, static steps => steps.Dispose());
    }

    internal void Begin() => Execute(static routine => routine.RunToNextWait());

    internal void ResumeIfDue()
    {
        // A wait set in this frame is first counted in a later one, so time already passed is not
        // charged to it.
        if (IsRunning && _waitFrame != Clock.Frame)
            Execute(static routine => routine.CountDown());
    }

    internal void ResumeAtEndOfFrame()
    {
        if (IsRunning && _wait.Kind == Wait.Moment.EndOfFrame)
            Begin();
    }

    private void Execute(Action<Routine> step)
    {
        _executing = true;
        bool sound = Guard.Run(this, step, Owner.GetType().Name);
        _executing = false;
        if (!sound || !IsRunning || _steps.Count == 0)
            Stop();
    }

    private void CountDown()
    {
        // With 0.05 seconds left and a Delta of 0.02, the wait is due on the third count, and the
        // overshoot is dropped. EndOfFrame is never due here.
        bool due = _wait.Kind switch
        {
            Wait.Moment.GameSeconds => (_remaining -= Clock.Delta) <= 0f,
            Wait.Moment.RealSeconds => (_remaining -= Clock.RealDelta) <= 0f,
            Wait.Moment.Condition => ConditionHolds(),
            _ => _wait.Kind == Wait.Moment.NextFrame,
        };
        if (due)
            RunToNextWait();
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                // The outer sequence goes on at once, in the same frame.
                _steps.Pop().Dispose();
                continue;
            }

            (_wait, _remaining, _waitFrame) = (steps.Current, steps.Current.Duration, Clock.Frame);
            if (_wait.Kind == Wait.Moment.Steps)
                _steps.Push(((IEnumerable<Wait>)_wait.Subject!).GetEnumerator());
            else if (_wait.Kind != Wait.Moment.Condition || !ConditionHolds())
                return;
        }
    }

    private bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();
}
