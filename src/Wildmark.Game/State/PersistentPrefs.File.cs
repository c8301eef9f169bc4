using Wildmark.Platform.Hosting;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    public const string FileName = "persistent_prefs.json";

    private const string LogPrefix = "[PersistentPrefs] ";
    private const int FileVersion = 1;

    private static string _savePath = "";
    private static bool _loaded;
    private static bool _unreadableFileInPlace;

    /// <summary>Start-up hook: saves whenever the game is paused or quits.</summary>
    public static void BootstrapAutosave() => Stage.Survivors.Add(nameof(PersistentPrefsAutosave)).Add<PersistentPrefsAutosave>();

    /// <summary>Writes the unsaved changes. When that fails they are kept for the next attempt.</summary>
    public static void Save()
    {
        EnsureLoaded();
        ImportKnownKeys();
        if (!_dirty)
            return;

        try
        {
            if (_unreadableFileInPlace)
                SetUnreadableFileAside();

            AtomicFile.Write(_savePath, Json.Write(new PrefStore { version = FileVersion, entries = [.. Cache.Values] }, indented: true));
            _dirty = false;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{LogPrefix}Save FAILED (exception). {exception.Message}");
        }
    }

    private static void EnsureLoaded()
    {
        if (_loaded)
            return;

        _savePath = Path.Combine(Engine.Host.DataFolder, FileName);
        _loaded = true;
        if (File.Exists(_savePath))
            Load();
        else
            Save();
    }

    private static void Load()
    {
        try
        {
            foreach (PrefEntry? entry in Json.Read<PrefStore>(File.ReadAllText(_savePath))?.entries ?? [])
            {
                if (!string.IsNullOrEmpty(entry?.key))
                    Cache[entry.key] = entry;
            }
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            _unreadableFileInPlace = true;
            Log.Warning($"{LogPrefix}Failed to load file (corrupt/unreadable). Starting with empty cache. "
                + $"The next save keeps it as {_savePath}.corrupt. {exception.Message}");
        }
    }

    private static void SetUnreadableFileAside()
    {
        string kept = _savePath + ".corrupt";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{_savePath}.corrupt.{copy}";

        if (File.Exists(_savePath))
            File.Move(_savePath, kept);
        _unreadableFileInPlace = false;
    }

    /// <summary>One key. The value fields that <see cref="type"/> does not name keep what they last held.</summary>
    private sealed class PrefEntry
    {
        public string? key;
        public string? type;
        public int intValue;
        public float floatValue;
        public string? stringValue = "";
    }

    private sealed class PrefStore
    {
        public int version;
        public List<PrefEntry?>? entries;
    }

    private sealed class PersistentPrefsAutosave : Component
    {
        protected override void OnAppPause(bool paused)
        {
            if (paused)
                Save();
        }

        protected override void OnAppQuit() => Save();

        // Survivors are destroyed last, so this also catches what other components write while the game shuts down.
        protected override void OnDestroy() => Save();
    }
}
