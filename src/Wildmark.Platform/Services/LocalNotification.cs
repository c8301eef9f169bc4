namespace Wildmark.Platform.Services;

/// <summary>A reminder. Its payload comes back to the game when the player opens it; a blank icon is the game's own.</summary>
public sealed record LocalNotification(DateTime FireUtc, string Title, string Body, string Payload)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
