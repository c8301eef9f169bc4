using Wildmark.Platform.UI;

namespace Wildmark.Game.Ads;

public sealed partial class InternetOfflineRewardGate
{
    private const string DefaultGunName = "Gun Reward";
    private const float ShortestPanelCheckSeconds = 0.1f;

    public Entity offlinePanel = null!;
    public UiImage rewardTypeIconImage = null!;
    public Label rewardNameText = null!;
    public Label statusText = null!;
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

    private bool? _lastKnownOnline;
    private Routine? _panelWatch;
    private Routine? _closeAfterClaim;

    private void ShowOfflinePanel()
    {
        _closeAfterClaim?.Stop();
        _isClaimInProgress = false;
        ShowReward(GetPredictedRewardResult());
        offlinePanel.Active = true;
        _panelWatch?.Stop();
        _panelWatch = StartRoutine(WatchPanelInternetState());
    }

    private void HideOfflinePanel()
    {
        offlinePanel.Active = false;
        _isClaimInProgress = false;
    }

    private IEnumerable<Wait> WatchPanelInternetState()
    {
        while (offlinePanel.Active)
        {
            FollowNetwork();
            yield return Wait.RealSeconds(MathF.Max(panelInternetCheckIntervalSeconds, ShortestPanelCheckSeconds));
        }
    }

    /// <summary>Offline the panel can only be dismissed, online only claimed.</summary>
    private void FollowNetwork()
    {
        bool online = InternetConnectivityWatcher.IsOnline;
        claimBtn.Interactable = online && !_isClaimInProgress;
        noThanksBtn.Entity.Active = !online;
        if (online != _lastKnownOnline && !_isClaimInProgress)
            SetStatusText(online ? internetRestoredMessage : offlineMessage);

        _lastKnownOnline = online;
    }

    private void ShowGranted(RewardResult result)
    {
        ShowReward(result);
        SetStatusText(result switch
        {
            RewardResult.GunUnlocked => rewardedGunMessage,
            RewardResult.PendingGunUnlock => pendingGunMessage,
            _ => fallbackCoinMessage.Replace("500", $"{FallbackAmount}", StringComparison.Ordinal),
        });
    }

    private void ShowReward(RewardResult result)
    {
        bool isCoins = result == RewardResult.FallbackCoins;
        string gunName = string.IsNullOrWhiteSpace(gunRewardDisplayName) ? DefaultGunName : gunRewardDisplayName;
        rewardNameText.Text = isCoins ? $"{FallbackAmount}Cash" : gunName;
        rewardTypeIconImage.Sprite = isCoins ? coinRewardSprite : gunRewardSprite;
        rewardTypeIconImage.Enabled = rewardTypeIconImage.Sprite is not null;
        if (!rewardTypeIconImage.Enabled)
            Log.Warning($"{LogPrefix}reward sprite is missing for result {result}.");
    }

    private void SetStatusText(string message)
    {
        if (message.Length > 0)
            statusText.Text = message;
    }
}
