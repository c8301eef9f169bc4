/*
 * Fills the completion panel and handles what the player earns on it. OpenPanel calls
 * GameComplete, which resets the stars, starts RevealStars in single-path mode and awards a Pro
 * Hunt trophy through AwardTrophy. For the reward outcome OpenPanel calls PayDoubledCoins instead,
 * and Closed_Got_Rewarded brings the completion panel back. The flag _gameComplete2xRewardClaimed
 * keeps the reward button off once it has been used.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

// What the completion panel shows: the stars one by one, the Pro Hunt trophy and the doubled coins.
public sealed partial class GameCompleteManager
{
    /// <summary>Its first three children are the stars, in order.</summary>
    public Entity gameCompleteStarsParent = null!;

    public float starRevealStartDelaySeconds = 0.5f;
    public float starRevealIntervalAfterFirstSeconds = 0.75f;
    public Entity NextBtn = null!;
    public Button RewardBtn = null!;
    public InreamentNumber increamentNumber = null!;
    public Label rewardCoinText = null!;
    public Entity proHuntTrophyPanel = null!;
    public UiImage proHuntTrophyImage = null!;
    public Label proHuntTrophyText = null!;
    public Texture?[] proHuntTrophySprites = [];
    public string?[] proHuntTrophyTexts = [];

    /// <summary>
    /// Kept so that GameComplete can stop a reveal still running before it starts another; two at
    /// once would overwrite each other's stars.
    /// </summary>
    private Routine? _levelCompletePresentationCoroutine;
    private bool _gameComplete2xRewardClaimed;

    public static string GetProHuntTrophyKey(int levelNumber) => PrefKeys.ProHuntTrophy(levelNumber);

    public static void PlayRewarded()
    {
        if (AreAdsEnabled && InternetConnectivityWatcher.IsOnline)
            Ads?.ShowRewardedOnDemand(AdsManager.RewardType.Level_Complete_Reward);
    }

    /// <summary>
    /// Shows the panel directly, because OpenPanel(gameComplete) would report the outcome again and
    /// restart the star reveal.
    /// </summary>
    public void Closed_Got_Rewarded()
    {
        gotRewardPanel.IfSet()?.Enabled = false;
        ConsumeRewardButton();
        completePanel.Show();
        increamentNumber.IfSet()?.ReCount();
    }

    /// <summary>Stars are shown for Easy Hunt only.</summary>
    private static int GetEarnedStarsForCompletionUi() => HuntSelection.IsSinglePathMode && HuntSelection.IsEasyHunt
        ? StarProgressionService.GetRuntimeQualifiedStars(HuntSelection.RatedLevel, HuntSelection.LevelCount)
        : 0;

    private void GameComplete()
    {
        completePanel.Show();
        proHuntTrophyPanel.Hide();
        ShowCreature(gameCompleteAnimalImage);
        _levelCompletePresentationCoroutine?.Stop();
        ApplyStarChildrenFromEarned(0);
        // In single-path mode the button stays hidden here, and RevealStars shows it at the end,
        // also when no star was earned.
        NextBtn.Show(!HuntSelection.IsSinglePathMode);
        if (HuntSelection.IsSinglePathMode)
            _levelCompletePresentationCoroutine = StartRoutine(RevealStars(GetEarnedStarsForCompletionUi()));

        RewardBtn.IfSet()?.Interactable = !_gameComplete2xRewardClaimed;
        if (state == GameStatus.gameComplete && HuntSelection.IsSinglePathMode && HuntSelection.IsProHuntSelected())
            AwardTrophy(HuntSelection.LevelNumber);

        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
    }

    /// <summary>
    /// With the default delays and three stars, they appear 0.5, 1.25 and 2 seconds after the gate
    /// opens, and the next button comes with the third.
    /// </summary>
    private IEnumerable<Wait> RevealStars(int earned)
    {
        yield return Wait.Until(() => !_starRevealWaitsForInterstitial);
        yield return Wait.RealSeconds(starRevealStartDelaySeconds);
        for (int shown = 1; shown <= earned && gameCompleteStarsParent.IsSet(); shown++)
        {
            ApplyStarChildrenFromEarned(shown);
            if (shown < earned)
                yield return Wait.RealSeconds(starRevealIntervalAfterFirstSeconds);
        }

        NextBtn.Show();
    }

    /// <summary>
    /// Lights the first slots and hides the parent at zero. With earned = 2, slots 0 and 1 are on
    /// and slot 2 is off; children beyond MostStars are left as they are.
    /// </summary>
    private void ApplyStarChildrenFromEarned(int earned)
    {
        if (gameCompleteStarsParent.IfSet()?.Children is not { } slots)
            return;

        if (slots.Count < StarProgressionService.MostStars)
        {
            Log.Warning("GameComplete: gameCompleteStarsParent should have at least 3 child star objects "
                + $"(hierarchy order = star 1..3). Found {slots.Count}.");
        }

        for (int i = 0; i < Math.Min(slots.Count, StarProgressionService.MostStars); i++)
            slots[i].Active = i < earned;
        gameCompleteStarsParent.Show(earned > 0);
    }

    /// <summary>
    /// Levels count from 1 and the arrays from 0, hence level - 1. The stored flag makes the trophy
    /// show on the first win only, and an array too short for the level leaves the picture alone
    /// and uses the default text.
    /// </summary>
    private void AwardTrophy(int level)
    {
        if (level < 1 || level > Math.Max(HuntSelection.LevelCount, 1) || PersistentPrefs.GetFlag(GetProHuntTrophyKey(level)))
            return;

        PersistentPrefs.SetFlag(GetProHuntTrophyKey(level), true);
        PersistentPrefs.Save();
        if (proHuntTrophySprites.ElementAtOrDefault(level - 1) is { } picture)
            proHuntTrophyImage.IfSet()?.Sprite = picture;

        string? text = proHuntTrophyTexts.ElementAtOrDefault(level - 1);
        proHuntTrophyText.IfSet()?.Text = string.IsNullOrEmpty(text) ? "Pro Hunt Trophy Unlocked!" : text;
        proHuntTrophyPanel.Show();
    }

    /// <summary>
    /// OnCreate has already paid totalCoins, so adding the same sum again doubles it: 3 kills give
    /// 560 there and 560 here.
    /// </summary>
    private void PayDoubledCoins()
    {
        Banners?.HideRectBanner();
        gotRewardPanel.IfSet()?.Enabled = true;
        rewardCoinText.IfSet()?.Text = FormattableString.Invariant($"GOT EXTRA {totalCoins} COINS");
        Wallet.Add(totalCoins);
        ConsumeRewardButton();
    }

    private void ConsumeRewardButton()
    {
        // Set even when there is no button, since GameComplete reads it whenever it sets up the
        // panel.
        _gameComplete2xRewardClaimed = true;
        if (!RewardBtn.IsSet())
            return;

        HandleRewardedAdButtons.Unregister(RewardBtn);
        RewardBtn.Interactable = false;
    }
}
