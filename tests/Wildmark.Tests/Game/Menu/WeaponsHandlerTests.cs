using Wildmark.Content.Rifles;
using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Tests.Game.Menu;

public sealed class WeaponsHandlerTests : MenuTest
{
    [Fact]
    public void ALockedRifleIsNeverHandedToTheHunt()
    {
        PersistentPrefs.SetInt(PrefKeys.SelectedGun, 5);
        Open(2999);
        Assert.Equal(0, Store.tempSelectedSniper);
        Color[] given = [.. Menu.coins.Select(label => label.Color)];

        Click("Rifles", "Mosin", "Buy");
        Assert.False(Menu.alertNotEnoughCoins.Active);
        Game.Run(0.6f);
        Assert.True(Menu.alertNotEnoughCoins.Active);
        Assert.Equal(given, Menu.coins.Select(label => label.Color));
        AssertBalance(2999);

        Store.OnAdCompleteBuySniper();
        Store.PersistSelectedSniperForGameplay();
        Assert.Equal(0, PersistentPrefs.GetInt(PrefKeys.Gun));
        Assert.NotEqual(3, PersistentPrefs.GetInt(PrefKeys.SelectedGun));
    }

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

        while (WeaponsHandler.TryApplyRewardedGunDiscount(new WeaponsData { weaponData = [rifle] }, 0))
            prices.Add(rifle.price);

        Assert.Equal(expected, prices);
        Assert.Equal(rifle.price > 0, rifle.isLocked);
    }

    [Fact]
    public void AStoredRifleIndexIsHeldToTheCatalogue()
    {
        int beyond = Armoury.ForSale.Count;
        Assert.Equal(0, WeaponsHandler.ClampCatalogGunIndex(beyond));

        Open();

        Assert.Equal((beyond - 1, 0), (WeaponsHandler.ClampCatalogGunIndex(beyond), WeaponsHandler.ClampCatalogGunIndex(-3)));
    }
}
