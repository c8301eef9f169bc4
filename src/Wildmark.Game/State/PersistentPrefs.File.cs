using Wildmark.Platform.Hosting;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    public const string FileName = "persistent_prefs.json";

    private const string LogPrefix = "[PersistentPrefs] ";
    private const int FileVersion = 1;

    private static string? _savePath;
    private static bool _loaded;
    private static bool _unreadableFileInPlace;

    private static string SavePath => _savePath ??= Path.Combine(Engine.Host.DataFolder, FileName);

    /// <summary>Start-up hook: saves whenever the game is paused or quits.</summary>
    public static void BootstrapAutosave()
    {
        Stage.Survivors.Add(nameof(PersistentPrefsAutosave)).Add<PersistentPrefsAutosave>();
        Trace($"Autosave bootstrap OK. File: {SavePath}");
    }

    /// <summary>Writes the unsaved changes. When that fails they are kept for the next attempt.</summary>
    public static void Save()
    {
        if (SavesAreHeld)
            return;

        EnsureLoaded();
        ImportKnownKeys();
        if (!_dirty)
            return;

        try
        {
            if (_unreadableFileInPlace)
                SetUnreadableFileAside();

            AtomicFile.Write(SavePath, Json.Write(new PrefStore { version = FileVersion, entries = [.. Cache.Values] }, indented: true));
            _dirty = false;
            Trace($"Saved {Cache.Count} keys -> {SavePath}");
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

        _loaded = true;
        if (File.Exists(SavePath))
        {
            Load();
            return;
        }

        Trace($"No save file found yet (fresh install or first run).");
        ImportKnownKeys();
        if (Cache.Count == 0)
            return;

        Trace($"Migrated {Cache.Count} known keys from the older store.");
        Save();
    }

    private static void Load()
    {
        try
        {
            foreach (PrefEntry? entry in Json.Read<PrefStore>(File.ReadAllText(SavePath))?.entries ?? [])
            {
                if (!string.IsNullOrEmpty(entry?.key))
                    Cache[entry.key] = entry;
            }

            Trace($"Loaded {Cache.Count} keys from file.");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            _unreadableFileInPlace = true;
            Log.Warning($"{LogPrefix}Failed to load file (corrupt/unreadable). Starting with empty cache. "
                + $"The next save keeps it as {SavePath}.corrupt. {exception.Message}");
        }
    }

    private static void SetUnreadableFileAside()
    {
        string kept = SavePath + ".corrupt";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{SavePath}.corrupt.{copy}";

        if (File.Exists(SavePath))
            File.Move(SavePath, kept);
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
                SaveOn("pause");
        }

        protected override void OnAppQuit() => SaveOn("quit");

        // Survivors are destroyed last, so this also catches what other components write while the game shuts down.
        protected override void OnDestroy() => Save();

        private static void SaveOn(string occasion)
        {
            Trace($"Autosave on {occasion}.");
            Save();
        }
    }
}
