namespace Wildmark.Platform.Services;

/// <summary>Reminders that the device shows while the game is not running.</summary>
public interface INotifications
{
    /// <summary>The payload of the notification that the game was started from; empty for any other start.</summary>
    string LaunchPayload { get; }

    /// <summary>Asks the player where the device demands it, and calls back on the main thread whatever the answer.</summary>
    void RequestPermission(Action settled);

    void RegisterChannel(string id, string name, string description);

    /// <summary>Takes the place of a scheduled notification with the same id.</summary>
    void Schedule(int id, string channel, LocalNotification notification);

    /// <summary>Leaves a notification alone that has already been delivered.</summary>
    void Cancel(int id);
}
