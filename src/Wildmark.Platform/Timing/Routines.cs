/*
 * Keeps the started routines in one list. Start appends to it, the resume passes walk it by index,
 * and Stop only ends routines. Entries leave it only after the end-of-frame pass, so indexes hold
 * while steps start or stop others.
 */
namespace Wildmark.Platform.Timing;

/// <summary>Resumes the running routines and delayed calls, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        var routine = new Routine(owner, steps, isDelayedCall);
        if (owner.IsDestroyed || !(isDelayedCall || owner.Entity.IsActiveInScene))
        {
            Log.Warning($"{owner}: a routine was not started because its object is not active.");
            routine.Stop();
            return routine;
        }

        // Listed before it begins, so that a Stop called from its first step finds it.
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void Stop(Component owner, bool delayedCalls)
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].Owner == owner && Running[i].IsDelayedCall == delayedCalls)
                Running[i].Stop();
        }
    }

    public static void ResumeDue()
    {
        // The count is taken first, so routines started during the pass are not visited in it.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue();
    }

    public static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeAtEndOfFrame();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
