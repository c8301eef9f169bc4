namespace Wildmark.Game.Notifications;

/// <summary>The notifications of one day of an authored plan.</summary>
public sealed class RetentionNotificationsDayConfig
{
    public List<RetentionNotificationEntry?> entries = [];
}
