using Wildmark.Platform.Hosting;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    public const string FileName = "persistent_prefs.json";

    private const string LogPrefix = "[PersistentPrefs] ";
    private const int FileVersion = 1;
    private const string EntriesField = "entries";

    private static string? _savePath;
    private static bool _loaded;
    private static bool _unreadableFileInPlace;
    private static string? _lastCopyPath;

    /// <summary>While true, the last save did not reach the disk; the changes are kept for the next attempt.</summary>
    public static bool IsFailingToSave { get; private set; }

    /// <summary>Where a save file that could not be read whole was kept, once one was found at loading; null otherwise.</summary>
    public static string? DamagedFileCopy { get; private set; }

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
            (_dirty, IsFailingToSave) = (false, false);
            Trace($"Saved {Cache.Count} keys -> {SavePath}");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            IsFailingToSave = true;
            Log.Warning($"{LogPrefix}Save FAILED (exception). {exception.Message}");
        }
    }

    private static void EnsureLoaded()
    {
        if (_loaded)
            return;

        _loaded = true;
        if (DataFile.Exists(SavePath))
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
        var read = new List<PrefEntry?>();
        string? fault = null;
        try
        {
            if (!JsonSalvage.ReadList(DataFile.ReadBytes(SavePath), read, EntriesField))
                fault = "Some of it is damaged or missing.";
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            fault = exception.Message;
        }

        foreach (PrefEntry? entry in read)
        {
            if (!string.IsNullOrEmpty(entry?.key))
                Cache[entry.key] = entry;
        }

        Trace($"Loaded {Cache.Count} keys from file.");
        if (fault is not null)
            KeepDamagedFile(fault);
    }

    /// <summary>Moves the file out of the way at once, so that the player can be told where it is, and saves what could be read.</summary>
    private static void KeepDamagedFile(string fault)
    {
        _unreadableFileInPlace = true;
        try
        {
            SetUnreadableFileAside();
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{LogPrefix}The unreadable file could not be moved aside yet: {exception.Message}");
        }

        DamagedFileCopy = _unreadableFileInPlace ? NextFreeCopyPath() : _lastCopyPath;
        Log.Warning($"{LogPrefix}Failed to load file (corrupt/unreadable). Kept {Cache.Count} keys that could be read; "
            + $"the file is kept as {DamagedFileCopy}. {fault}");
        _dirty = Cache.Count > 0;
        if (_dirty)
            Save();
    }

    private static void SetUnreadableFileAside()
    {
        string kept = NextFreeCopyPath();
        if (Path.Exists(SavePath))
            File.Move(SavePath, kept);
        (_unreadableFileInPlace, _lastCopyPath) = (false, kept);
    }

    private static string NextFreeCopyPath()
    {
        string kept = SavePath + ".corrupt";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{SavePath}.corrupt.{copy}";
        return kept;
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
