using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;
using Wildmark.Platform.Storage;

namespace Wildmark.Desktop.Services;

/// <summary>
/// Keeps the schedule in the data folder. Nothing runs while the game is closed, so a notification whose time has come counts
/// as delivered, and waits in the tray for the next start.
/// </summary>
public sealed class FileNotifications : INotifications, INotificationTray, IDisposable
{
    public const string FileName = "notifications.json";

    private const int TrayCapacity = 4;

    private readonly HostContext _host;
    private readonly string _path;
    private bool _unsaved;

    public FileNotifications(HostContext host) => (_host, _path) = (host, Path.Combine(host.DataFolder, FileName));

    public string LaunchPayload { get; private set; } = "";
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => Current().Scheduled;
    public IReadOnlyList<LocalNotification> Delivered => Current().Delivered;

    private Contents Stored => field ??= Load();

    /// <summary>A desktop asks nobody's permission and has no channels.</summary>
    public void RequestPermission(Action settled) => Engine.Post(settled);

    public void RegisterChannel(string id, string name, string description) { }

    public void Schedule(int id, string channel, LocalNotification notification) => Edit().Scheduled[id] = notification;

    public void Cancel(int id) => Edit().Scheduled.Remove(id);

    public void Open(LocalNotification notification)
    {
        LaunchPayload = notification.Payload;
        Edit().Delivered.Remove(notification);
    }

    public void DismissAll() => Edit().Delivered.Clear();

    public void Dispose() => Save();

    private static bool IsWhole(LocalNotification? notification) => notification is { Title: not null, Body: not null, Payload: not null };

    /// <summary>Moves what has come due into the tray.</summary>
    private Contents Current()
    {
        DateTime now = _host.Time.GetUtcNow().UtcDateTime;
        var overdue = Stored.Scheduled.Where(pair => pair.Value.FireUtc <= now).OrderBy(pair => pair.Value.FireUtc).ToList();
        foreach ((int id, LocalNotification due) in overdue)
        {
            Stored.Scheduled.Remove(id);
            Stored.Delivered.Insert(0, due);
        }

        while (Stored.Delivered.Count > TrayCapacity)
            Stored.Delivered.RemoveAt(TrayCapacity);
        return Stored;
    }

    /// <summary>A whole schedule is replaced in one frame, so the file is written once, in the next.</summary>
    private Contents Edit()
    {
        if (!_unsaved)
            Engine.Post(Save);

        _unsaved = true;
        return Current();
    }

    private Contents Load()
    {
        try
        {
            if (!File.Exists(_path))
                return new Contents([], []);

            if (Json.Read<Contents>(File.ReadAllText(_path)) is { Scheduled: not null, Delivered: not null } read
                && read.Scheduled.Values.Concat(read.Delivered).All(IsWhole))
                return read;

            Log.Warning($"{_path} is damaged and is ignored.");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{_path} cannot be read and is ignored: {exception.Message}");
        }

        return new Contents([], []);
    }

    private void Save()
    {
        if (!_unsaved)
            return;

        _unsaved = false;
        try
        {
            AtomicFile.Write(_path, Json.Write(Stored, indented: true));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{_path} could not be written: {exception.Message}");
        }
    }

    private sealed record Contents(Dictionary<int, LocalNotification> Scheduled, List<LocalNotification> Delivered);
}
