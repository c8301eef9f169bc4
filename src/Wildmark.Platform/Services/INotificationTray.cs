namespace Wildmark.Platform.Services;

/// <summary>The delivered notifications, on a device that leaves it to the game to show them.</summary>
public interface INotificationTray
{
    /// <summary>Newest first.</summary>
    IReadOnlyList<LocalNotification> Delivered { get; }

    /// <summary>Takes one out of the tray and makes its payload that of this start.</summary>
    void Open(LocalNotification notification);

    void DismissAll();
}
