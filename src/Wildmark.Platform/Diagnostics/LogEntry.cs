namespace Wildmark.Platform.Diagnostics;

/// <summary>One line of the log. An entry with an exception is always an error.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}
