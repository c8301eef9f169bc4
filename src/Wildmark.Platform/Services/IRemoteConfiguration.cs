namespace Wildmark.Platform.Services;

/// <summary>Values that can be changed without a new build. Every answer comes later, on the main thread.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Answers whether the service can be used at all.</summary>
    void Connect(Action<bool> answer);

    /// <summary>Sets the values that hold where the fetched ones are silent.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Fetches the values and puts them in force, unless that succeeded within the interval; answers whether they are.</summary>
    void Fetch(TimeSpan minimumInterval, Action<bool> answer);

    /// <summary>Null when the key has no value of that type; so too for the other readers.</summary>
    string? ReadText(string key);

    bool? ReadFlag(string key);

    double? ReadNumber(string key);
}
