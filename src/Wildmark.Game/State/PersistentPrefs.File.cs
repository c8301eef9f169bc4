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
    private static byte[]? _unreadableBytes;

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
        byte[]? bytes = null;
        string? fault = null;
        try
        {
            bytes = DataFile.ReadBytes(SavePath);
            if (!JsonSalvage.ReadList(bytes, read, [EntriesField]))
                fault = "Some of it is damaged or missing.";
        }
        catch (NotARegularFileException exception)
        {
            // Nothing of the player's can be read from it, so there is nothing to keep; the first save puts a file in its place.
            Log.Warning($"{LogPrefix}{exception.Message} The game starts without a save.");
            return;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            fault = exception.Message;
        }

        var twice = new HashSet<string>(StringComparer.Ordinal);
        foreach (PrefEntry? entry in read)
        {
            if (string.IsNullOrEmpty(entry?.key))
                continue;
            if (Cache.ContainsKey(entry.key))
                twice.Add(entry.key);
            Cache[entry.key] = entry;
        }

        // The file's last word on a key is taken, but neither can be told the right one, so the file is kept as it was.
        if (twice.Count > 0)
            fault = $"{fault} {string.Join(", ", twice)} given more than once; the last of each is kept.".TrimStart();

        Trace($"Loaded {Cache.Count} keys from file.");
        if (fault is not null)
            KeepDamagedFile(fault, bytes);
    }

    /// <summary>
    /// Keeps the file beside itself at once, so that the player can be told where it is, and only then writes back what could
    /// be read of it, so that a save stands in place at every moment.
    /// </summary>
    private static void KeepDamagedFile(string fault, byte[]? bytes)
    {
        (_unreadableFileInPlace, _unreadableBytes, DamagedFileCopy) = (true, bytes, NextFreeCopyPath());
        try
        {
            SetUnreadableFileAside();
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{LogPrefix}The unreadable file could not be kept aside yet: {exception.Message}");
        }

        Log.Warning($"{LogPrefix}Failed to load file (corrupt/unreadable). Kept {Cache.Count} keys that could be read; "
            + $"the file is kept as {DamagedFileCopy}. {fault}");
        _dirty = Cache.Count > 0;
        if (_dirty)
            Save();
    }

    /// <summary>Copies aside what was read. A file that could not be read at all is moved, as nothing of it is written back.</summary>
    private static void SetUnreadableFileAside()
    {
        string kept = DamagedFileCopy!;
        if (_unreadableBytes is { } bytes)
            AtomicFile.Write(kept, bytes);
        else if (DataFile.Exists(SavePath))
            File.Move(SavePath, kept);
        (_unreadableFileInPlace, _unreadableBytes) = (false, null);
    }

    private static string NextFreeCopyPath()
    {
        string kept = SavePath + ".corrupt";
        for (int copy = 2; DataFile.Exists(kept); copy++)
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
