using System.Text.Json.Nodes;
using Wildmark.Desktop.Services;

namespace Wildmark.Tests.Support;

/// <summary>Reads back what a game has written to its analytics file.</summary>
public static class AnalyticsFile
{
    /// <summary>The events whose name has a prefix, each as "name" or "name key=value key=value".</summary>
    public static string[] Events(this HeadlessGame game, string prefix = "")
    {
        game.Step();
        string path = Path.Combine(game.DataFolder, FileAnalytics.FileName);
        IEnumerable<string> events = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => Describe(JsonNode.Parse(line)!));
        return [.. events.Where(text => text.StartsWith(prefix, StringComparison.Ordinal))];
    }

    private static string Describe(JsonNode line) =>
        line["event"] + string.Concat(line["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"));
}
