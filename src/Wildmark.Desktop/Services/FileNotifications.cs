using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>
/// Keeps the schedule in the data folder. Nothing runs while the game is closed, so a notification whose time has come counts
/// as delivered, and waits in the tray for the next start.
/// </summary>
public sealed class FileNotifications(HostContext host) : INotifications, INotificationTray, IDisposable
{
    public const string FileName = "notifications.json";

    private const int TrayCapacity = 4;

    private readonly JsonFile<Contents> _file = new(Path.Combine(host.DataFolder, FileName));
    private bool _unsaved;

    public string LaunchPayload { get; private set; } = "";
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => Current().Scheduled;
    public IReadOnlyList<LocalNotification> Delivered => Current().Delivered;

    private Contents Stored => field ??= _file.Read(IsWhole) ?? new Contents([], []);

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

    private static bool IsWhole(Contents read) => read is { Scheduled: not null, Delivered: not null }
        && read.Scheduled.Values.Concat(read.Delivered).All(item => item is { Title: not null, Body: not null, Payload: not null });

    /// <summary>Moves what has come due into the tray.</summary>
    private Contents Current()
    {
        DateTime now = host.Time.GetUtcNow().UtcDateTime;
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

    private void Save()
    {
        if (_unsaved)
            _file.Write(Stored);
        _unsaved = false;
    }

    private sealed record Contents(Dictionary<int, LocalNotification> Scheduled, List<LocalNotification> Delivered);
}
