/*
 * Earns the menu's rewards by pressing the buttons a player would and reading the balance, the
 * store's data, the scene or the saved day afterwards. The constructor waits for the ads and opens
 * the menu with no coins, so a balance is exactly what an ad has paid. Earn clicks its way to an
 * offer and watches the ad to its end. Several tests reopen the menu before the last check, which
 * shows that the reward was saved and not just displayed.
 */
using Wildmark.Game;
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tests.Game.Ads;

/// <summary>Each reward of the menu, from its button through the built-in ad to its effect.</summary>
public sealed class MenuRewardTests : MenuTest
{
    public MenuRewardTests()
    {
        Game.AwaitAds();
        Open(coins: 0, 3, 3);
    }

    [Fact]
    public void CoinsArePaidForAnAdWatchedToItsEndAndNotForOneClosedEarly()
    {
        Click("Store", "Free coins");
        // Still short of the ad's end, so neither Enter nor the close button may pay. The same
        // offer then pays 300 once it is watched through.
        Game.Run(4.5f);
        Game.Tap(Key.Enter);
        Click("Close Ad");
        Game.Run(2f);
        AssertBalance(0);

        Earn("Free coins");
        Game.Run(2f);
        AssertBalance(300);
        Assert.Equal(["rewardedad_store_coins_granted"], Game.Events("rewardedad"));
    }

    [Fact]
    public void ThreeDiscountsMakeACheapRifleFree()
    {
        // This is the store's own entry and not a copy, so its price can be read again after each
        // discount.
        WeaponsData.Weapons rifle = Store.sniperGunsData.weaponData[1];
        Click("Rifles", rifle.name);
        List<int> prices = [rifle.price];

        foreach (string offer in new[] { "Offer 1", "Offer 2", "Offer 3" })
        {
            Earn(offer);
            Game.Tap(Key.Enter);
            prices.Add(rifle.price);
        }

        // Distinct drops repeated prices and the sort puts the rest in falling order. The lists
        // match only if each discount really lowered the price: 100, 60, 60 would shrink to two
        // entries and fail.
        Assert.Equal(prices.Distinct().OrderDescending(), prices);
        Assert.Equal(Enumerable.Repeat($"rewardedad_gun_discount_granted gun_name={rifle.name}", 3), Game.Events("rewardedad"));
        Reopen();
        // Looked up anew, because the reopened store may have built its data again.
        Assert.False(Store.sniperGunsData.weaponData[1].isLocked);
    }

    [Theory]
    [InlineData("Night", SceneNames.JungleNight)]
    [InlineData("Snow", SceneNames.JungleSnow)]
    [InlineData("Desert", SceneNames.JungleDesert)]
    public void AWorldIsUnlockedAndHuntedIn(string card, string world)
    {
        Click("Hunt", "Next", "Next");
        // The search starts at the card, since the other worlds have an unlock button of the same
        // name.
        Game.Click(Stage.FindNamed(card)!.Find("Unlock")!.Require<Button>());
        Game.WatchRewardedAd();

        Game.AwaitScene(world);
        Assert.Equal([$"rewardedad_environment_unlock_granted environment={world.Replace(' ', '_')}"], Game.Events("rewardedad"));
    }

    [Fact]
    public void TheTimedRewardComesAtOnce()
    {
        // The first reward is claimed freely. After that the next one has to be waited for, which
        // is what the ad cuts short.
        Click("Free hunt", "Claim");
        Reopen();

        Earn("Free hunt", "Claim now");

        Assert.Equal((2, 2), (HuntSelection.LevelNumber, PersistentPrefs.GetInt(PrefKeys.CurrentDay)));
    }

    [Fact]
    public void TheSettingsAlternateTheirPromotionsAndSpareALowEndDeviceTheirAd()
    {
        // Set before the settings open, so that the panel finds it when it decides about its ad.
        PersistentPrefs.SetFlag(PrefKeys.LowEndDevice, true);
        Click("Settings");
        AdsSlider slider = Stage.Find<AdsSlider>()!;
        // Readings fall at 1, 4 and 7 seconds after the panel opens. The extra second at the start
        // keeps them clear of a change that comes every three seconds.
        Game.Run(1f);

        foreach (bool first in new[] { true, false, true })
        {
            Assert.Equal((first, !first), (slider.firstPromoSlide.Active, slider.secondPromoSlide.Active));
            Game.Run(3f);
        }

        Assert.Null(Game.FindControl("Free coins"));
    }

    private void Earn(params string[] buttons)
    {
        Click(buttons);
        Game.WatchRewardedAd();
    }
}
