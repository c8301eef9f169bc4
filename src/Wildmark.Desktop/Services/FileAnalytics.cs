/*
 * Turns each event into a JSON object stamped with the host's UTC time and appends it through
 * BoundedTextFile, which moves the file aside once it reaches 1 MiB and drops a line it cannot
 * write.
 */
using System.Text.Json.Nodes;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>Writes each event as one line of JSON into the data folder. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(HostContext host) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedTextFile _file = new(Path.Combine(host.DataFolder, FileName), static warning => Log.Warning(warning));

    public void Connect(Action<bool> answer) => Engine.Post(() => answer(true));

    public void Record(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        // Text wins whenever it is not null, even if empty. Of two parameters with the same name,
        // the later one stays.
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Text is { } text ? JsonValue.Create(text) : JsonValue.Create(parameter.Number);

        _file.AppendLine(new JsonObject { ["time"] = host.Time.GetUtcNow(), ["event"] = name, ["parameters"] = values }.ToJsonString());
    }
}
