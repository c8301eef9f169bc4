/*
 * Holds the saved values as typed entries in memory, under string keys. Reads and writes reach the
 * cache through Find, which makes sure that it is loaded first. The setters go on through Edit,
 * which reuses or creates the entry, stamps its type and marks the cache dirty. A key has one type
 * at a time, that of its last write, and the getters convert from it.
 */
using System.Globalization;

namespace Wildmark.Game.State;

/// <summary>
/// The game's one store of saved values. A changed integer reaches the disk at once; texts, floats and deletions wait for the
/// next <see cref="Save"/>. Getters convert between the three types and fall back to the caller's default.
/// </summary>
public static partial class PersistentPrefs
{
    /// <summary>
    /// The getters match an entry's type against these three tags; an entry with any other tag
    /// reads as the caller's default.
    /// </summary>
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";
    /// <summary>
    /// Limits only what is logged: a smaller change of a float is still stored.
    /// </summary>
    private const float LeastTracedChange = 1e-4f;

    /// <summary>
    /// Ordinal comparison keeps keys that differ only in case apart.
    /// </summary>
    private static readonly OrderedDictionary<string, PrefEntry> Cache = new(StringComparer.Ordinal);
    private static bool _dirty;

    /// <summary>Logs every load, change and save. Failures are logged either way.</summary>
    public static bool EnableDebugLogs { get; set; }

    public static bool HasKey(string? key) => Find(key) is not null;

    /// <summary>
    /// A float is cut toward zero, so 2.9 reads as 2. Text counts only when it is a whole number:
    /// "12" gives 12, while "2.5" gives the default.
    /// </summary>
    public static int GetInt(string? key, int defaultValue = 0) => Find(key) switch
    {
        { type: IntType } entry => entry.intValue,
        { type: FloatType } entry => (int)entry.floatValue,
        { type: StringType } entry when int.TryParse(entry.stringValue, CultureInfo.InvariantCulture, out int parsed) => parsed,
        _ => defaultValue,
    };

    public static float GetFloat(string? key, float defaultValue = 0f) => Find(key) switch
    {
        { type: FloatType } entry => entry.floatValue,
        { type: IntType } entry => entry.intValue,
        { type: StringType } entry when float.TryParse(entry.stringValue, CultureInfo.InvariantCulture, out float parsed) => parsed,
        _ => defaultValue,
    };

    /// <summary>
    /// An entry whose text is null reads as empty; the default is for a missing key or an unknown
    /// type.
    /// </summary>
    public static string GetString(string? key, string defaultValue = "") => Find(key) switch
    {
        { type: StringType } entry => entry.stringValue ?? "",
        { type: IntType } entry => entry.intValue.ToString(CultureInfo.InvariantCulture),
        { type: FloatType } entry => entry.floatValue.ToString(CultureInfo.InvariantCulture),
        _ => defaultValue,
    };

    /// <summary>Reads an integer key as a switch, which is on when it holds exactly 1.</summary>
    public static bool GetFlag(string? key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetFlag(string? key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInt(string? key, int value)
    {
        if (string.IsNullOrEmpty(key))
            return;

        // Compared before Edit overwrites the entry. A missing key set to 0, or a float 3 set to
        // the integer 3, counts as a change and is saved.
        bool unchanged = Find(key) is { type: IntType } entry && entry.intValue == value;
        Edit(key, IntType).intValue = value;
        if (EnableDebugLogs)
            Trace($"SetInt '{key}' = {value}{(unchanged ? " (no change)" : "")}");

        if (!unchanged)
            Save();
    }

    public static void SetFloat(string? key, float value)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (EnableDebugLogs && (Find(key) is not { type: FloatType } entry || MathF.Abs(entry.floatValue - value) >= LeastTracedChange))
            Trace($"SetFloat '{key}' = {value}");

        Edit(key, FloatType).floatValue = value;
    }

    public static void SetString(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
            return;

        value ??= "";
        if (EnableDebugLogs && (Find(key) is not { type: StringType } entry || entry.stringValue != value))
            Trace($"SetString '{key}' = '{value}'");

        Edit(key, StringType).stringValue = value;
    }

    public static void DeleteKey(string? key)
    {
        // The |= keeps an earlier unsaved change marked, whatever this removal returns.
        if (Find(key) is not null)
            _dirty |= Cache.Remove(key!);
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until logging is known to be on, and lets
    /// numbers be written the same in every culture.
    /// </summary>
    private static void Trace(FormattableString message)
    {
        if (EnableDebugLogs)
            Log.Info(LogPrefix + FormattableString.Invariant(message));
    }

    private static PrefEntry? Find(string? key)
    {
        EnsureLoaded();
        return key is not null && Cache.TryGetValue(key, out PrefEntry? entry) ? entry : null;
    }

    private static PrefEntry Edit(string key, string type)
    {
        // An existing entry keeps its place and the values of its other types; only the tag
        // decides which one is read.
        PrefEntry entry = Find(key) ?? (Cache[key] = new PrefEntry { key = key, stringValue = "" });
        entry.type = type;
        _dirty = true;
        return entry;
    }
}
