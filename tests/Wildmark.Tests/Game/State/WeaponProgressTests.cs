/*
 * Checks how saved rifle progress is laid over a freshly built catalogue. Most tests write JSON
 * into the prefs, or make progress through the service, and then call ApplyOnSceneStart, which
 * changes the catalogue's rows in place. Locks, prices, discount steps and the selected rifle are
 * read back from those rows. The damaged saves show which parts of a row are still believed, and
 * the version 4 saves show how an older discount flag is carried over. The tier test works on a
 * single row and needs no save.
 */
using Wildmark.Game.State;

namespace Wildmark.Tests.Game.State;

public sealed class WeaponProgressTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Fixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void UnlocksAndDiscountsSurviveARestartWhileOtherPricesFollowTheCatalogue()
    {
        WeaponsData first = Load(0, 100, 200, 300);
        // Only the row with price 0 starts unlocked.
        Assert.Equal([false, true, true, true], first.weaponData.Select(row => row.isLocked));

        (first.weaponData[2].price, first.weaponData[2].rewardDiscountStepsConsumed) = (150, 1);
        // Row 1 is unlocked and also becomes the selected rifle, as the last assertion shows after
        // the restart.
        WeaponProgressService.Grant(first, 1);
        _game.Restart();

        WeaponsData updated = Load(0, 100, 999, 333, 400, 0);
        Assert.Equal([false, false, true, true, true, false], updated.weaponData.Select(row => row.isLocked));
        // Row 2 keeps its discounted 150 although the catalogue now says 999, because a discount
        // step was consumed. Row 3 has none, so it follows the catalogue from 300 to 333.
        Assert.Equal([0, 100, 150, 333, 400, 0], updated.weaponData.Select(row => row.price));
        Assert.Equal(1, updated.Selected_Gun());
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"version":5,"sniper":null}""")]
    [InlineData("""{"version":5,"sniper":{"weapons":[null,null]}}""")]
    public void DamagedProgressGivesNoRifleAway(string saved)
    {
        PersistentPrefs.SetString(PrefKeys.WeaponProgress, saved);

        // With nothing usable in the save, the locks follow the prices as in a new game: 0 is
        // open, 100 is locked.
        Assert.Equal([false, true], Load(0, 100).weaponData.Select(row => row.isLocked));
    }

    /// <summary>
    /// In the expected string each letter stands for one row, L for locked and o for open. A bad
    /// price or reference price does not cost a row its readable isLocked, but a row whose isLocked
    /// is missing, cut off or not a boolean falls back to locked. The third save breaks off inside
    /// its fourth entry, and the three before it still count.
    /// </summary>
    [Theory]
    [InlineData("""{"version":5,"sniper":{"weapons":[{"isLocked":false},{"isLocked":false,"price":"cheap"},{"isLocked":false,"isUsed":true}]}}""", "oooL")]
    [InlineData("""{"version":5,"sniper":{"weapons":[{"isLocked":false},{"isLocked":false,"rewardReferencePrice":1e99},{"isLocked":false,"isUsed":true}]}}""", "oooL")]
    [InlineData("""{"version":5,"sniper":{"weapons":[{"isLocked":false},{"isLocked":true},{"isLocked":false,"isUsed":true},{"isLoc""", "oLoL")]
    [InlineData("""{"version":5,"sniper":{"weapons":[{"isLocked":false},{"isLocked":"no","isUsed":true},{"isLocked":false,"isUsed":true},{"price":1,"isUsed":false}]}}""", "oLoL")]
    [InlineData("""{"version":5,"sniper":{"weapons":[{"isLocked":false},{"isLocked":true,"price":1,"rewardDiscountStepsConsumed":"x","rewardReferencePrice":200},{"isLocked":false,"isUsed":true,"price":"x"},{"isLocked":false,"isUsed":"x"}]}}""", "oLoo")]
    public void ProgressThatCannotBeReadWholeKeepsWhatCanBeReadOfEachRifleAndIsKeptAside(string saved, string locks)
    {
        PersistentPrefs.SetString(PrefKeys.WeaponProgress, saved);
        bool[] locked = [.. locks.Select(mark => mark == 'L')];

        WeaponsData rifles = Load(100, 200, 300, 400);
        Assert.Equal(locked, rifles.weaponData.Select(row => row.isLocked));
        // In the fourth save row 1 is marked as used too, but it reads as locked, and row 2 is the
        // one selected.
        Assert.Equal(2, rifles.Selected_Gun());
        // The last save gives row 1 a price of 1 with an unreadable step count, so that price is
        // refused and the catalogue's 200 stands.
        Assert.Equal([100, 200, 300, 400], rifles.weaponData.Select(row => row.price));
        // The damaged text is kept word for word under a second key, and one warning names the
        // first key.
        Assert.Equal(saved, PersistentPrefs.GetString(PrefKeys.WeaponProgressUnreadable));
        Assert.Contains(PrefKeys.WeaponProgress, Assert.Single(_game.Warnings));

        _game.Restart();
        Assert.Equal(locked, Load(100, 200, 300, 400).weaponData.Select(row => row.isLocked));
        Assert.Single(_game.Warnings);
    }

    [Fact]
    public void AnOlderDiscountOnARowWhosePriceCannotBeReadGivesNoRifleAway()
    {
        PersistentPrefs.SetString(PrefKeys.WeaponProgress, """{"version":4,"sniper":{"weapons":[{"isLocked":true,"price":"x"}]}}""");
        PersistentPrefs.SetFlag("GunDiscountApplied_Sniper_0", true);
        var row = new WeaponsData.Weapons { price = 500, rewardDiscountPercent1 = 20 };

        WeaponProgressService.ApplyOnSceneStart(new WeaponsData { weaponData = [row] });

        // The unreadable price leaves the catalogue's 500 in place instead of 0, which would make
        // the rifle free. The reference is worked back from it through the 20 percent step: 500 /
        // 0.8 = 625.
        Assert.Equal((true, 500, 625), (row.isLocked, row.price, row.rewardReferencePrice));
    }

    /// <summary>
    /// The reference price is the saved price with the first step undone: 300 / 0.75 = 400. A row
    /// with no percentage of its own is reckoned at 50 percent: 150 / 0.5 = 300.
    /// </summary>
    [Theory]
    [InlineData(25, 300, 400)]
    [InlineData(0, 150, 300)]
    public void AnOlderDiscountFlagBecomesTheFirstStep(int percent, int savedPrice, int referencePrice)
    {
        PersistentPrefs.SetString(PrefKeys.WeaponProgress,
            $$$"""{"version":4,"sniper":{"weapons":[{"isLocked":true,"price":{{{savedPrice}}}}]}}""");
        PersistentPrefs.SetFlag("GunDiscountApplied_Sniper_0", true);
        var row = new WeaponsData.Weapons { price = 500, rewardDiscountPercent1 = percent };

        WeaponProgressService.ApplyOnSceneStart(new WeaponsData { weaponData = [row] });

        Assert.Equal((savedPrice, 1, referencePrice), (row.price, row.rewardDiscountStepsConsumed, row.rewardReferencePrice));
        // The flag has to go once it is converted, or a later start could count the same discount
        // again.
        Assert.False(PersistentPrefs.HasKey("GunDiscountApplied_Sniper_0"));
        // The save is compared as exact text, so a renamed, added or reordered field fails here,
        // as does a change of version.
        Assert.Equal(
            $$"""{"version":5,"sniper":{"rewardAchieved":false,"weapons":[{"isLocked":true,"isUsed":false,"price":{{savedPrice}},"""
            + $$$"""
            "rewardDiscountStepsConsumed":1,"rewardReferencePrice":{{{referencePrice}}}}]}}
            """,
            PersistentPrefs.GetString(PrefKeys.WeaponProgress));
    }

    /// <summary>
    /// Tiers count from zero, so "through tier 2" takes in all three: 20 + 30 + 40 = 90. The sum
    /// stops at 100 where 60 + 50 would give 110, and an empty second tier cuts off the 50 behind
    /// it. The label for tier 1 shows the sum of the first two.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 40, 3, 90, "Get 50% Off")]
    [InlineData(60, 50, 0, 2, 100, "Get 100% Off")]
    [InlineData(20, 0, 50, 1, 20, "Get 20% Off")]
    public void DiscountTiersAddUpUntilOneIsEmpty(int first, int second, int third, int tiers, int whole, string secondLabel)
    {
        WeaponsData.Weapons row =
            new() { rewardDiscountPercent1 = first, rewardDiscountPercent2 = second, rewardDiscountPercent3 = third };

        Assert.Equal((tiers, whole), (row.GetActiveRewardDiscountTierCount(), row.GetCumulativeRewardDiscountPercentThroughTier(2)));
        Assert.Equal(secondLabel, row.GetRewardTierButtonLabel(tier: 1, steps: 1));
    }

    /// <summary>
    /// Each call builds new rows that carry only a price, so whatever else differs between rows
    /// comes from the defaults or the save.
    /// </summary>
    private static WeaponsData Load(params int[] prices)
    {
        var catalogue = new WeaponsData { weaponData = [.. prices.Select(price => new WeaponsData.Weapons { price = price })] };
        WeaponProgressService.ApplyOnSceneStart(catalogue);
        return catalogue;
    }
}
