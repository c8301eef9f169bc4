using Wildmark.Desktop.Services;

namespace Wildmark.Desktop;

/// <summary>Writes the log to <c>game.log</c>, and its warnings and errors to the console too, for as long as it is open.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    private readonly Lock _gate = new();
    private readonly BoundedTextFile _file;
    private readonly TextWriter _console;
    private string? _lastError;

    public GameLog(string folder, TextWriter console)
    {
        FilePath = Path.Combine(folder, FileName);
        // The log cannot hold its own trouble, so that goes to the console.
        (_file, _console) = (new BoundedTextFile(FilePath, warning => console.WriteLine($"{LogLevel.Warning}: {warning}")), console);
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            // A callback that fails in every frame would otherwise push everything else out of the file.
            if (entry.Level == LogLevel.Error && entry.Message == _lastError)
                return;

            _lastError = entry.Level == LogLevel.Error ? entry.Message : null;
            if (entry.Level != LogLevel.Info)
                _console.WriteLine($"{entry.Level}: {entry.Message}");
            _file.AppendLine(FormattableString.Invariant($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        }
    }
}
