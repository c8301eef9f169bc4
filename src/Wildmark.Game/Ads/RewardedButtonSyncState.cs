namespace Wildmark.Game.Ads;

/// <summary>How far the request for a rewarded ad has come.</summary>
public enum RewardedButtonSyncState
{
    Idle,
    Loading,
    Showing,
    Failed,
}
