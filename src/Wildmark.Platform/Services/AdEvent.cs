namespace Wildmark.Platform.Services;

/// <summary>What a full-screen ad reports. A reward may come before or after the close.</summary>
public enum AdEvent
{
    Opened,
    Impression,
    Paid,
    Clicked,
    RewardEarned,
    Closed,
    FailedToOpen,
}
