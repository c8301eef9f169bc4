using Wildmark.Game.Ads;
using Wildmark.Game.Audio;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    public const int RewardedCoins = 300;

    public Label[] coins = [];

    /// <summary>The colour the coin labels are drawn in, and go back to after a warning.</summary>
    public Color coinsColor;

    /// <summary>The colour the coin labels flash when the player cannot afford something.</summary>
    public Color shortOfCoinsColor;
    public Entity gotCoinReward = null!;
    public Entity alertNotEnoughCoins = null!;
    public float insufficientCoinsPanelDelaySeconds = 0.5f;

    private Routine? _insufficientCoinsFeedbackRoutine;

    public void Set_Coins() => coins.ShowBalance();

    /// <summary>The store's offer of free coins.</summary>
    public void ShowRewardedAds() => MenuActions.RequestRewardedAd(AdsManager.RewardType.Store_Coin_Reward);

    public void RewardCoins()
    {
        Wallet.Add(RewardedCoins);
        gotCoinReward.Active = true;
        Set_Coins();
    }

    public void PlayInsufficientCoinsFeedback()
    {
        _insufficientCoinsFeedbackRoutine?.Stop();
        foreach (Label label in coins.Distinct().Where(label => label.Entity.IsActiveInScene))
        {
            label.Color = shortOfCoinsColor;
            label.Entity.AuthoredTween()?.Restart();
        }

        AudioManager.ResolveInstance()?.PlaySFX(SfxIds.LowCoins);
        _insufficientCoinsFeedbackRoutine = StartRoutine(AlertNotEnoughCoins());
    }

    private IEnumerable<Wait> AlertNotEnoughCoins()
    {
        if (insufficientCoinsPanelDelaySeconds > 0f)
            yield return Wait.RealSeconds(insufficientCoinsPanelDelaySeconds);

        // Hidden labels too: one whose panel was left during the wait would stay red for good.
        foreach (Label label in coins)
            label.Color = coinsColor;
        alertNotEnoughCoins.Active = true;
    }
}
