/*
 * Checks the rifle shop: which rifle may go along on a hunt, how advert discounts lower a price,
 * and how a stored rifle index is bounded. Some tests click through the menu and then read the
 * catalogue row, the stored keys or the button labels. The discount arithmetic is also tested
 * directly on a single hand-made row, without any menu.
 */
using System.Globalization;
using Wildmark.Content.Rifles;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Menu;

public sealed class WeaponsHandlerTests : MenuTest
{
    [Fact]
    public void ALockedRifleIsNeverHandedToTheHunt()
    {
        // Stored before the menu opens: rifle 5 is still locked, so the shop must fall back to
        // rifle 0.
        PersistentPrefs.SetInt(PrefKeys.SelectedGun, 5);
        Open(2999);
        Assert.Equal(0, Store.tempSelectedSniper);
        Color[] given = [.. Menu.coins.Select(label => label.Color)];

        Click("Rifles", "Mosin", "Buy");
        Assert.False(Menu.alertNotEnoughCoins.Active);
        // The alert comes with a delay. By then the coin labels must have their earlier colours
        // again.
        Game.Run(0.6f);
        Assert.True(Menu.alertNotEnoughCoins.Active);
        Assert.Equal(given, Menu.coins.Select(label => label.Color));
        AssertBalance(2999);

        // Neither an advert callback nor saving the selection may hand over the Mosin, row 3,
        // which was looked at but not paid for.
        Store.OnAdCompleteBuySniper();
        Store.PersistSelectedSniperForGameplay();
        Assert.Equal(0, PersistentPrefs.GetInt(PrefKeys.Gun));
        Assert.NotEqual(3, PersistentPrefs.GetInt(PrefKeys.SelectedGun));
    }

    /// <summary>
    /// Percentages add up against the first price: 30, 30 and 40 turn 1000 into 700, 400 and 0.
    /// Halves round to the even number, so 499.5 becomes 500 and 498.5 becomes 498. A zero tier
    /// ends the run, so the 50 behind it is not reached.
    /// </summary>
    [Theory]
    [InlineData(999, 50, 0, 0, new[] { 500 })]
    [InlineData(997, 50, 0, 50, new[] { 498 })]
    [InlineData(1000, 30, 30, 40, new[] { 700, 400, 0 })]
    [InlineData(1000, 0, 50, 0, new int[0])]
    public void EachTierComesOffTheFirstPrice(int price, int first, int second, int third, int[] expected)
    {
        var rifle = new WeaponsData.Weapons { isLocked = true, price = price };
        (rifle.rewardDiscountPercent1, rifle.rewardDiscountPercent2, rifle.rewardDiscountPercent3) = (first, second, third);
        List<int> prices = [];

        // The wrapper is new on each pass, but the rifle is the same object and carries its price
        // and progress along.
        while (WeaponsHandler.TryApplyRewardedGunDiscount(new WeaponsData { weaponData = [rifle] }, 0))
            prices.Add(rifle.price);

        Assert.Equal(expected, prices);
        Assert.Equal(rifle.price > 0, rifle.isLocked);
    }

    /// <summary>Presses the last offer on show each time, and comes back after a restart half way.</summary>
    [Theory]
    [InlineData("Trailhand", "Rifles")]
    [InlineData("Mosin", "Hunt", "Next")]
    public void EachDiscountOfferOnShowGivesWhatItSaysAndNoTwoSayTheSame(string rifle, params string[] wayIn)
    {
        Open();
        Game.AwaitAds();
        Click([.. wayIn, rifle]);
        int firstPrice = Row(rifle).price;
        for (int taken = 0; Offers().Any(); taken++)
        {
            // Copied into an array before the click, because Offers is evaluated lazily and would
            // show the next offers afterwards.
            string[] labels = [.. Offers().Select(offer => offer.Label)];
            int percent = int.Parse(labels[^1].Replace("Get ", "").Replace("% Off", ""), CultureInfo.InvariantCulture);
            Game.Click(Offers().Last().Button);
            Game.WatchRewardedAd();
            Click("Great");

            // The label states the total discount, so it is applied to the first price and not to
            // the current one.
            Assert.Equal((labels.Distinct().Count(), firstPrice * (100 - percent) / 100), (labels.Length, Row(rifle).price));
            Assert.True(!Row(rifle).isLocked || Game.Texts.Contains($"{percent}% Off"), $"the price is not marked {percent}% Off");
            if (taken == 0)
            {
                Reopen();
                Click([.. wayIn, rifle]);
            }
        }

        Assert.Equal((3, Row(rifle).price == 0), (Row(rifle).rewardDiscountStepsConsumed, !Row(rifle).isLocked));
    }

    [Fact]
    public void AStoredRifleIndexIsHeldToTheCatalogue()
    {
        int beyond = Armoury.ForSale.Count;
        // Must run before Open: with no menu opened yet the same index gives 0, and afterwards the
        // last rifle.
        Assert.Equal(0, WeaponsHandler.ClampCatalogGunIndex(beyond));

        Open();

        Assert.Equal((beyond - 1, 0), (WeaponsHandler.ClampCatalogGunIndex(beyond), WeaponsHandler.ClampCatalogGunIndex(-3)));
    }

    private static WeaponsData.Weapons Row(string rifle) => Store.sniperGunsData.weaponData.Single(row => row.name == rifle);

    /// <summary>
    /// Single throws unless an offer has exactly one label starting with "Get ", so a missing or
    /// doubled label fails the test.
    /// </summary>
    private static IEnumerable<(Button Button, string Label)> Offers() => Store.sniperRewardAdButtons
        .Where(offer => offer.IsActiveInScene)
        .Select(offer => (offer.Require<Button>(), offer.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("Get ")).Text));
}
