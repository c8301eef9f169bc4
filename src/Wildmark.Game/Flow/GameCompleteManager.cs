using System.Globalization;
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>The controller of the results scene: it pays the coins, shows the outcome and leads on.</summary>
public sealed partial class GameCompleteManager : Component
{
    public const int BaseCoins = 500;
    public const int CoinsPerKill = 20;

    /// <summary>The outcome, written by the gameplay scene just before it loads this one.</summary>
    public static GameStatus state;

    public Entity completePanel = null!;
    public Entity overPanel = null!;
    public Entity loadingPanel = null!;
    public UiCanvas gotRewardPanel = null!;
    public Label dinoHuntedPoint = null!;

    /// <summary>The failure panel's count of kills and its total, for a failed attempt is paid for its kills too.</summary>
    public Label overHuntedPoint = null!;

    public Label overTotalCoins = null!;
    public AnimalLevelInfoSO? animalLevelInfoSO;
    public UiImage gameCompleteAnimalImage = null!;
    public UiImage levelFailDinoImage = null!;
    public Button LevelSkipRewardBtn = null!;

    private bool _tutorialLevel;

    public enum GameStatus
    {
        gameComplete,
        gameOver,
        loading,
        gotReward,
    }

    public static GameCompleteManager? Instance { get; private set; }

    /// <summary>What the attempt has paid, before any doubling.</summary>
    public int totalCoins { get; private set; }

    private static AdsManager? Ads => AdsManager.Instance;
    private static bool AreAdsEnabled => RemoteConfigManager.Instance?.GetBool(AdsStatus.Ads_Enabled) == true;

    public void OpenPanel(GameStatus status)
    {
        completePanel.Hide();
        overPanel.Hide();
        loadingPanel.Show(status == GameStatus.loading);
        gotRewardPanel.IfSet()?.Enabled = false;
        switch (status)
        {
            case GameStatus.gameComplete:
                ReportOutcome(passed: true, "LevelCompletePanel");
                GameComplete();
                break;
            case GameStatus.gameOver:
                ReportOutcome(passed: false, "LevelFailPanel");
                ShowCreature(levelFailDinoImage);
                overPanel.Show();
                break;
            case GameStatus.gotReward:
                PayDoubledCoins();
                break;
        }
    }

    protected override void OnCreate()
    {
        Instance = Instance.IfSet() ?? this;

        // The hunt may have ended in slow motion or at a standstill, and the coin count runs on game time.
        NormalizeGlobalTimeForTransition();
        // The count comes from the save file, which may have been edited.
        int kills = Math.Max(0, PersistentPrefs.GetInt(PrefKeys.DinoCount));
        totalCoins = int.CreateSaturating(BaseCoins + (long)CoinsPerKill * kills);
        Wallet.Add(totalCoins);
        if (CanSkip)
            LevelSkipRewardBtn.IfSet()?.Interactable = true;

        string hunted = string.Create(CultureInfo.InvariantCulture, $"{kills} X {CoinsPerKill}");
        dinoHuntedPoint.IfSet()?.Text = hunted;
        overHuntedPoint.IfSet()?.Text = hunted;
        overTotalCoins.IfSet()?.Text = totalCoins.ToString(CultureInfo.InvariantCulture);

        // The gameplay controller went with its scene, but it still knows how the attempt was played.
        _tutorialLevel = GameManagerScript.Instance?.showTutorial == true;
    }

    protected override void OnEnable()
    {
        HideTopRightBanner();
        if (state == GameStatus.gameOver)
            Ads?.DiscardLevelEndInterstitial();

        if (state != GameStatus.gameOver && InternetConnectivityWatcher.IsOnline)
            AdBreak();
        else
            OpenPanel(state);
    }

    private void ReportOutcome(bool passed, string panelName)
    {
        LevelAnalytics.LogCompleted(passed);
        FirebaseAnalyticsService.LogEvent("ViewedPanel", [FirebaseAnalyticsService.CreateParam("panel", panelName)]);
        ApplyResultPanelBanners();
    }

    private void ShowCreature(UiImage? image)
    {
        if (HuntSelection.IsSinglePathMode
            && animalLevelInfoSO?.TryGetEntry(HuntSelection.LevelNumber, out AnimalLevelInfoSO.Entry? card) == true
            && card.sprite is { } picture)
        {
            image.IfSet()?.Sprite = picture;
        }
    }
}
