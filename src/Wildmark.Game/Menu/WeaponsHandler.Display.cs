/*
 * Draws the store panel for the rifle at tempSelectedSniper. Select_Sniper_Gun calls
 * AnimateButtons while that field still holds the previous rifle, then moves it and calls
 * ShowHighlightedRifle. That method refreshes the picture, stats, icons, price and offers from the
 * catalogue row, and raises Highlighted last, so that listeners find the panel up to date.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;
using Wildmark.Platform.UI;
using static System.FormattableString;

namespace Wildmark.Game.Menu;

public sealed partial class WeaponsHandler
{
    private const int StatusIconChildIndex = 1;

    public Sprite[] gunMainSprite = [];
    public UiImage gunMain = null!;
    public Sprite? lockImageSprite;
    public Sprite? tickImageSprite;
    public Label sniperRangeValueText = null!;
    public Label sniperAccuracyValueText = null!;
    public Label sniperDamageValueText = null!;
    public Entity btnBuySniperGun = null!;
    public Label priceText = null!;

    /// <summary>Its first child holds the text.</summary>
    public Entity discountSummary = null!;

    public Entity sniperBuyOfflineHint = null!;
    public Entity sniperBuyPostRewardMessage = null!;

    /// <summary>
    /// Index of the rifle whose stats were last animated; -1 matches no rifle, so the first one
    /// shown plays its tweens.
    /// </summary>
    private int _lastSniperStatTweenIndex = -1;

    /// <summary>Raised with a rifle's index each time it is shown as the highlighted one.</summary>
    public event Action<int>? Highlighted;

    /// <summary>
    /// Relies on tempSelectedSniper still being the previous rifle: the chosen button's tween
    /// restarts only when the choice changes, so refreshing the same rifle does not replay it.
    /// </summary>
    private void AnimateButtons(int chosen)
    {
        for (int i = 0; i < RifleCount; i++)
        {
            if (i != chosen)
                sniperGuns[i].AuthoredTween()?.PlayBackwards();
            else if (i != tempSelectedSniper)
                sniperGuns[i].AuthoredTween()?.Restart();
        }
    }

    private void ShowHighlightedRifle()
    {
        WeaponsData.Weapons rifle = sniperGunsData.weaponData[tempSelectedSniper];
        // A rifle with no sprite at its index leaves the current picture in place.
        gunMain.Sprite = gunMainSprite.ElementAtOrDefault(tempSelectedSniper) ?? gunMain.Sprite;
        ShowStats(rifle);
        ShowStatusIcons();
        ShowPrice(rifle);
        RefreshSniperRewardOfferUI(rifle);
        btnNextSniper.Active = !rifle.isLocked;
        Highlighted?.Invoke(tempSelectedSniper);
    }

    private void ShowStats(WeaponsData.Weapons rifle)
    {
        sniperRangeValueText.Text = Invariant($"{MathF.Max(rifle.baseRange, 0f):0}m");
        // Clamped to 0 to 1 before it becomes a percentage, so 0.856 shows as 86% and 1.3 as 100%.
        sniperAccuracyValueText.Text = Invariant($"{Scalar.Clamp01(rifle.baseAccuracy01) * 100f:0}%");
        sniperDamageValueText.Text = Invariant($"{MathF.Max(rifle.baseDamage, 0f):0}");
        if (_lastSniperStatTweenIndex == tempSelectedSniper)
            return;

        _lastSniperStatTweenIndex = tempSelectedSniper;
        foreach (Label stat in (ReadOnlySpan<Label>)[sniperRangeValueText, sniperAccuracyValueText, sniperDamageValueText])
            stat.Entity.AuthoredTween()?.Restart();
    }

    private void ShowStatusIcons()
    {
        for (int i = 0; i < RifleCount; i++)
        {
            Entity icon = sniperGuns[i].Children[StatusIconChildIndex];
            // A locked rifle shows its lock at all times, an owned one its tick only while
            // highlighted.
            icon.Active = !IsOwned(i) || i == tempSelectedSniper;
            icon.Require<UiImage>().Sprite = IsOwned(i) ? tickImageSprite : lockImageSprite;
        }
    }

    private void ShowPrice(WeaponsData.Weapons rifle)
    {
        int steps = rifle.rewardDiscountStepsConsumed;
        int tiers = rifle.GetActiveRewardDiscountTierCount();
        btnBuySniperGun.Active = rifle.isLocked;
        priceText.Text = Invariant($"${rifle.price}");
        discountSummary.Active = steps > 0;
        discountSummary.Children[0].Require<Label>().Text = steps > 0 ? $"{rifle.GetEarnedRewardDiscountPercent(steps)}% Off" : "";
        sniperBuyOfflineHint.Active = rifle.isLocked && !InternetConnectivityWatcher.IsOnline;
        // Appears once the tiers are used up and the rifle still has a price: with three tiers, at
        // three steps but not at two.
        sniperBuyPostRewardMessage.Active = rifle.isLocked && tiers > 0 && steps >= tiers;
    }
}
