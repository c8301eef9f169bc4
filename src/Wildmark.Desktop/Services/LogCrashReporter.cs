/*
 * Hooks the process-wide unhandled-exception event to log the crash, until disposal unhooks it.
 */
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>Puts the exception that ends the process into the game's log.</summary>
public sealed class LogCrashReporter : ICrashReporter, IDisposable
{
    public void ReportUncaughtAsFatal()
    {
        // Removing a handler that is not attached does nothing, so repeated calls still leave one
        // subscription and one log entry.
        Dispose();
        AppDomain.CurrentDomain.UnhandledException += Report;
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash) =>
        Log.Error("Fatal: an exception was not caught.", crash.ExceptionObject as Exception);
}
