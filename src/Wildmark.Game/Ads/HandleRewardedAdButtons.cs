/*
 * Keeps rewarded-ad buttons in step with the request state in RewardedButtonSync and with the
 * network. Buttons sit in one static list, filled from the component's array on enable or by
 * direct calls to Register. State changes, connectivity changes and a periodic routine lead to
 * Refresh, which drops dead entries and applies the current state to the remaining buttons. A
 * failure also starts a timed routine that sets the shared state back to Idle, which comes back
 * through the same event and clears the label.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

/// <summary>
/// Makes every registered rewarded button show the state of the request and of the network. A button's first child is its
/// status label, and the child named for <see cref="OfflineMarkerName"/> is its offline marker.
/// </summary>
public sealed class HandleRewardedAdButtons : Component
{
    public const string OfflineMarkerName = "No Internet Text";

    private const float ShortestWaitSeconds = 0.1f;

    private static readonly List<Button> RegisteredButtons = [];

    public Button[] rewardedAdButtons = [];
    public float failureLabelHideSeconds = 2f;
    public float refreshIntervalSeconds = 0.5f;

    private Routine? _failureHideRoutine;

    public static void Register(Button? button)
    {
        // The Contains test keeps a button that is listed in two places from being entered twice.
        if (!button.IsSet() || RegisteredButtons.Contains(button))
            return;

        RegisteredButtons.Add(button);
        ApplyStateToButton(button);
    }

    public static void Unregister(Button? button) => RegisteredButtons.RemoveAll(registered => registered == button);

    public static void Refresh()
    {
        // Buttons that no longer exist go first, because ApplyStateToButton reads the entity of
        // each one left.
        RegisteredButtons.RemoveAll(static button => !button.IsSet());
        RegisteredButtons.ForEach(ApplyStateToButton);
    }

    protected override void OnEnable()
    {
        RewardedButtonSync.StateChanged += OnSyncStateChanged;
        InternetConnectivityWatcher.InternetStatusChanged += OnInternetStatusChanged;
        Array.ForEach(rewardedAdButtons, Register);

        // A failure that the last scene had no time to clear is cleared here.
        OnSyncStateChanged(RewardedButtonSync.CurrentState);
        StartRoutine(RefreshPeriodically());
    }

    protected override void OnDisable()
    {
        RewardedButtonSync.StateChanged -= OnSyncStateChanged;
        InternetConnectivityWatcher.InternetStatusChanged -= OnInternetStatusChanged;
        Array.ForEach(rewardedAdButtons, Unregister);
        StopRoutines();
    }

    private static void ApplyStateToButton(Button button)
    {
        RewardedButtonSyncState state = RewardedButtonSync.CurrentState;
        // The pattern covers both Idle and Failed, so being offline counts only while no ad is
        // loading or showing. Offline and Loading, for example, still shows "Loading ad" and no
        // marker.
        bool offline = !InternetConnectivityWatcher.IsOnline && state is RewardedButtonSyncState.Idle or RewardedButtonSyncState.Failed;
        button.Interactable = !offline && state != RewardedButtonSyncState.Loading;

        IReadOnlyList<Entity> children = button.Entity.Children;
        Entity? marker = FindOfflineMarker(children);
        marker?.Active = offline;
        // When the marker itself is the first child there is no separate status label, and writing
        // to it would undo the line above.
        if (children.Count > 0 && children[0] != marker)
            SetStatusLabel(children[0], offline ? null : StatusText(state));
    }

    private static string? StatusText(RewardedButtonSyncState state) => state switch
    {
        RewardedButtonSyncState.Loading => "Loading ad",
        RewardedButtonSyncState.Failed => "Loading Failed",
        _ => null,
    };

    private static void SetStatusLabel(Entity status, string? text)
    {
        status.Active = text is not null;
        if (text is not null)
            status.GetInChildren<Label>()?.Text = text;
    }

    private static Entity? FindOfflineMarker(IReadOnlyList<Entity> children)
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Name.Contains(OfflineMarkerName, StringComparison.OrdinalIgnoreCase))
                return children[i];
        }

        return null;
    }

    private void OnInternetStatusChanged(bool online) => Refresh();

    private void OnSyncStateChanged(RewardedButtonSyncState state)
    {
        // A hide timer from an earlier failure must not run on into a newer state and reset it to
        // Idle.
        _failureHideRoutine?.Stop();
        Refresh();
        _failureHideRoutine = state == RewardedButtonSyncState.Failed ? StartRoutine(ResetFailure()) : null;
    }

    private IEnumerable<Wait> ResetFailure()
    {
        yield return Wait.RealSeconds(MathF.Max(failureLabelHideSeconds, ShortestWaitSeconds));
        // Cleared before SetState, which calls OnSyncStateChanged synchronously; that handler
        // would otherwise stop the routine it is being called from.
        _failureHideRoutine = null;
        RewardedButtonSync.SetState(RewardedButtonSyncState.Idle);
    }

    private IEnumerable<Wait> RefreshPeriodically()
    {
        while (true)
        {
            // The lower bound keeps an interval of 0 from refreshing without a pause; it becomes
            // 0.1 seconds.
            yield return Wait.RealSeconds(MathF.Max(refreshIntervalSeconds, ShortestWaitSeconds));
            Refresh();
        }
    }
}
