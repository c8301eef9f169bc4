/*
 * Answers reads from one table, _values, in which defaults and overrides lie together. SetDefaults
 * fills only keys that are still missing, and a successful Fetch lays the file's values over them.
 * The value already in the table decides which type an override may have, so defaults need to be
 * set before the first fetch for that check to work.
 */
using System.Text.Json;
using Wildmark.Content.Services;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>The shipped values, overridden key by key by a JSON object in the data folder. A fetch fails while offline.</summary>
public sealed class FileRemoteConfiguration(HostContext host) : IRemoteConfiguration
{
    public const string FileName = "remote_config.json";

    private readonly Dictionary<string, JsonElement> _values = [];
    private readonly HashSet<string> _warnedOf = [];
    private DateTimeOffset? _lastFetch;

    public void Connect(Action<bool> answer) => Engine.Post(() => answer(true));

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        foreach ((string key, object value) in defaults)
            _values.TryAdd(key, JsonSerializer.SerializeToElement(value));
        Engine.Post(done);
    }

    /// <summary>
    /// _lastFetch is null until a fetch succeeds, and comparing null gives false, so the first call
    /// goes on to TryFetch. With an interval of an hour, a call 20 minutes after a success answers
    /// true without reading the file.
    /// </summary>
    public void Fetch(TimeSpan minimumInterval, Action<bool> answer) =>
        Engine.Post(() => answer(host.Time.GetUtcNow() - _lastFetch < minimumInterval || TryFetch()));

    /// <summary>An object is given as its JSON text, so that the file need not hold JSON inside a string.</summary>
    public string? ReadText(string key) => AsText(_values.GetValueOrDefault(key));

    public bool? ReadFlag(string key) => AsFlag(_values.GetValueOrDefault(key));

    public double? ReadNumber(string key) => AsNumber(_values.GetValueOrDefault(key));

    /// <summary>
    /// A missing key arrives as a default JsonElement of kind Undefined, and so reads as null here
    /// and in the two methods below.
    /// </summary>
    private static string? AsText(JsonElement value) => value.ValueKind is JsonValueKind.String or JsonValueKind.Object ? $"{value}" : null;

    private static bool? AsFlag(JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null;

    private static double? AsNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && double.IsFinite(number) ? number : null;

    private bool TryFetch()
    {
        if (!host.Get<IReachability>().IsOnline || ReadOverrides() is not { } overrides)
            return false;

        // Set before the loop, so that an entry for this key in the file wins.
        _values[RemoteConfigManager.DefaultAdsKey] = JsonSerializer.SerializeToElement(Json.Write(ShippedAds.Configuration()));
        foreach ((string key, JsonElement value) in overrides)
            _values[key] = value;

        // Reached only on success, so a failed fetch does not hold back the next try.
        _lastFetch = host.Time.GetUtcNow();
        return true;
    }

    /// <summary>Takes each key whose value has the type the game reads it as; one of another type is warned of, once, and left out.</summary>
    private Dictionary<string, JsonElement>? ReadOverrides()
    {
        string path = Path.Combine(host.DataFolder, FileName);
        // No file means no overrides and still counts as a successful fetch; null is kept for a
        // file that cannot be used.
        if (!DataFile.Exists(path))
            return [];

        try
        {
            var overrides = Json.Read<Dictionary<string, JsonElement>>(DataFile.ReadText(path)) ?? throw new JsonException("It is null.");
            foreach ((string key, JsonElement value) in overrides)
            {
                if (HasExpectedType(key, value))
                    continue;

                // A Dictionary allows Remove during its own enumeration.
                overrides.Remove(key);
                if (_warnedOf.Add(key))
                    Log.Warning($"{path}: '{key}' has a value of the wrong type and is left out.");
            }

            return overrides;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be used: {exception.Message}");
            return null;
        }
    }

    private bool HasExpectedType(string key, JsonElement value)
    {
        if (key == RemoteConfigManager.DefaultAdsKey)
            return Json.TryRead<Root>(AsText(value) ?? "") is { ad_units: not null };

        // Only a key that now holds a flag or a number is restricted: over a current 5, 7.5 passes
        // and "7" does not. Other keys take a value of any kind.
        return (ReadFlag(key) is null || AsFlag(value) is not null) && (ReadNumber(key) is null || AsNumber(value) is not null);
    }
}
