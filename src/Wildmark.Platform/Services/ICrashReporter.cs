namespace Wildmark.Platform.Services;

/// <summary>Keeps a record of failures that nothing caught.</summary>
public interface ICrashReporter
{
    void ReportUncaughtAsFatal();
}
