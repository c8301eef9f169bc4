/*
 * Holds one shared request state, Idle at first, and raises an event only when it changes.
 */
namespace Wildmark.Game.Ads;

/// <summary>Publishes the state that every rewarded button shows.</summary>
public static class RewardedButtonSync
{
    public static event Action<RewardedButtonSyncState>? StateChanged;

    public static RewardedButtonSyncState CurrentState { get; private set; }

    public static void SetState(RewardedButtonSyncState state)
    {
        if (state == CurrentState)
            return;

        // Stored first, because handlers read CurrentState.
        CurrentState = state;
        StateChanged?.Invoke(state);
    }
}
