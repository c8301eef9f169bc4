/*
 * Runs the panel of the gate: what it promises, which buttons work and what its status line says.
 * ShowOfflinePanel resets the claim state, shows the predicted reward and starts a routine that
 * follows the network for as long as the panel is active. After a claim, ShowGranted replaces the
 * promise with the actual result. The claim flag and the last known network state, shared with the
 * rest of the class, decide when the routine may change the text.
 */
using System.Runtime.CompilerServices;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

public sealed partial class InternetOfflineRewardGate
{
    private const string DefaultGunName = "Gun Reward";
    private const float ShortestPanelCheckSeconds = 0.1f;

    [MayBeUnset] public Entity? offlinePanel;
    public UiImage rewardTypeIconImage = null!;
    public Label rewardNameText = null!;
    [MayBeUnset] public Label? statusText;
    public Button claimBtn = null!;
    public Button noThanksBtn = null!;
    public Sprite? gunRewardSprite;
    public Sprite? coinRewardSprite;
    public float panelInternetCheckIntervalSeconds = 0.75f;
    public string gunRewardDisplayName = DefaultGunName;
    public string offlineMessage = "Internet is OFF. Please enable internet to continue.";
    public string internetRestoredMessage = "Internet is ON. You can now claim your reward.";
    public string stillOfflineMessage = "Internet is still OFF. Please try again.";
    public string rewardedGunMessage = "Internet is ON. Reward gun unlocked.";
    public string pendingGunMessage = "Internet is ON. Gun reward is queued and will apply when weapon data is available.";

    /// <summary>The "500" in it is replaced by the amount that was granted.</summary>
    public string fallbackCoinMessage = "Gun already unlocked. You received 500 coins.";

    /// <summary>
    /// Null means not known yet, which differs from both true and false, so the first look at the
    /// network counts as a change and writes a status.
    /// </summary>
    private bool? _lastKnownInternetState;
    private Routine? _panelInternetWatchRoutine;
    private Routine? _closeAfterClaimRoutine;

    /// <summary>
    /// Returns the reference unchanged and logs a warning with the caller's own expression, such as
    /// "claimBtn", when it is null. Callers go on with ?. or a pattern, so a missing reference
    /// skips that step.
    /// </summary>
    private static T? Expect<T>(T? reference, [CallerArgumentExpression(nameof(reference))] string name = "")
        where T : class
    {
        if (reference is null)
            Log.Warning($"{LogPrefix}{name} is not assigned.");

        return reference;
    }

    private void LookUpPanelDefaults()
    {
        // Inactive children are included because the panel may be hidden at this time.
        statusText ??= offlinePanel?.GetInChildren<Label>(includeInactive: true);
        if (offlinePanel is not null && offlinePanel.GetInChildren<Button>(includeInactive: true) is null)
            Log.Warning(LogPrefix + "no Button found on offlinePanel for claim action.");
    }

    private void ShowOfflinePanel()
    {
        if (Expect(offlinePanel) is not { } panel)
            return;

        // A close still waiting from an earlier claim would otherwise shut the panel that is being
        // opened now.
        _closeAfterClaimRoutine?.Stop();
        _isClaimInProgress = false;
        ShowReward(GetPredictedRewardResult());
        // The watch routine runs only while the panel is active, so the panel is shown before it
        // starts.
        panel.Active = true;
        // Without this, reopening within one interval would leave two watches running.
        _panelInternetWatchRoutine?.Stop();
        _panelInternetWatchRoutine = StartRoutine(WatchPanelInternetState());
    }

    private void HideOfflinePanel()
    {
        // The watch is not stopped here; it ends by itself when it next tests the panel.
        offlinePanel?.Active = false;
        _isClaimInProgress = false;
    }

    private IEnumerable<Wait> WatchPanelInternetState()
    {
        while (offlinePanel is { Active: true })
        {
            FollowNetwork();

            // A hunt that was still loading when the panel opened must not run behind it.
            PauseGameplayIfPossible();
            yield return Wait.RealSeconds(MathF.Max(panelInternetCheckIntervalSeconds, ShortestPanelCheckSeconds));
        }
    }

    private void FollowNetwork()
    {
        bool online = InternetConnectivityWatcher.IsOnline;
        UpdateActionButtonsForInternetState(online);
        UpdateStatusTextForInternetStateTransition(online);
    }

    /// <summary>Offline the panel can only be dismissed, online only claimed.</summary>
    private void UpdateActionButtonsForInternetState(bool online)
    {
        // Claiming stays blocked from the start of a claim until the panel closes or is shown
        // anew, so one reconnection does not pay twice.
        Expect(claimBtn)?.Interactable = online && !_isClaimInProgress;
        Expect(noThanksBtn)?.Entity.Active = !online;
    }

    private void UpdateStatusTextForInternetStateTransition(bool online)
    {
        // Text is written only on a change, so a message set by Interrupt, such as
        // stillOfflineMessage, survives later polls. During a claim the new state is still
        // recorded, but the result text stays.
        if (online != _lastKnownInternetState && !_isClaimInProgress)
            SetStatusText(online ? internetRestoredMessage : offlineMessage);

        _lastKnownInternetState = online;
    }

    private void ShowGranted(RewardResult result)
    {
        ShowReward(result);
        // With fallbackCoins at 750, the default coin message ends in "You received 750 coins."
        SetStatusText(result switch
        {
            RewardResult.GunUnlocked => rewardedGunMessage,
            RewardResult.PendingGunUnlock => pendingGunMessage,
            _ => fallbackCoinMessage.Replace("500", $"{FallbackAmount}", StringComparison.Ordinal),
        });
    }

    private void ShowReward(RewardResult result)
    {
        UpdateRewardTypeIcon(result);
        UpdateRewardNameText(result);
    }

    private void UpdateRewardTypeIcon(RewardResult result)
    {
        if (Expect(rewardTypeIconImage) is not { } icon)
            return;

        // A queued rifle looks the same as an unlocked one; only coins have their own sprite.
        icon.Sprite = result == RewardResult.FallbackCoins ? coinRewardSprite : gunRewardSprite;
        icon.Enabled = icon.Sprite is not null;
        if (!icon.Enabled)
            Log.Warning($"{LogPrefix}reward sprite is missing for result {result}.");
    }

    private void UpdateRewardNameText(RewardResult result)
    {
        string gunName = string.IsNullOrWhiteSpace(gunRewardDisplayName) ? DefaultGunName : gunRewardDisplayName;
        Expect(rewardNameText)?.Text = result == RewardResult.FallbackCoins ? $"{FallbackAmount}Cash" : gunName;
    }

    private void SetStatusText(string message)
    {
        // An empty message leaves the text that is already there.
        if (message.Length > 0)
            statusText?.Text = message;
    }
}
