using System.Runtime.CompilerServices;

namespace Wildmark.Platform.Diagnostics;

/// <summary>Contains a failure so that play goes on, and logs it so that it is never hidden.</summary>
public static class Guard
{
    /// <summary>Runs a step and tells whether it ran to its end.</summary>
    public static bool Run(Action step, [CallerMemberName] string name = "") => Run(step, static action => action(), name);

    /// <summary>The form for per-frame code: with a static lambda it allocates nothing.</summary>
    public static bool Run<T>(T state, Action<T> step, [CallerMemberName] string name = "")
    {
        try
        {
            step(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"{name} failed: {exception.Message}", exception);
            return false;
        }
    }
}
