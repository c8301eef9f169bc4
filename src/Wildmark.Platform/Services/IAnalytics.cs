namespace Wildmark.Platform.Services;

/// <summary>Records named events.</summary>
public interface IAnalytics
{
    /// <summary>Answers later, on the main thread, whether events can be recorded.</summary>
    void Connect(Action<bool> answer);

    void Record(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
