namespace Wildmark.Platform.Diagnostics;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised for each entry, on the thread that logged it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, exception));
}
