/*
 * Replays purchases, gifts, spins and the change of day, and cuts the game off at its writes to
 * storage. Each call to EveryKill.Play takes a preparation, the action under test and a check that
 * reopens the menu. The check has to accept both outcomes, done or not done, and reject anything
 * between them. Where a test expects a single write, splitting that write would open a gap between
 * payment and goods.
 */
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Menu;

/// <summary>A game killed at any write along a grant has paid it once or not at all, and has never charged for nothing.</summary>
public sealed class WholeGrantTests : MenuTest
{
    private const int Savings = 5000;
    private const int Mosin = 3;

    /// <summary>
    /// In the order of SWManager.Prizes, because the tests use a prize's index to find its key.
    /// </summary>
    private static readonly string[] PrizeKeys =
        [PrefKeys.FirstPrize, PrefKeys.SecondPrize, PrefKeys.ThirdPrize, PrefKeys.FourthPrize, PrefKeys.FifthPrize, PrefKeys.SixthPrize];

    private static SWManager Wheel => Stage.Find<SWManager>()!;
    private static DailyReward Gifts => Stage.Find<DailyReward>()!;

    [Fact]
    public void APurchaseTakesTheCoinsOnlyWithTheRifle()
    {
        Open(Savings);
        int price = Store.sniperGunsData.weaponData[Mosin].price;

        int writes = EveryKill.Play(Game, () => Open("Rifles", "Mosin"), () => Click("Buy"), () =>
        {
            Game.OpenMenu();
            bool owned = !Store.sniperGunsData.weaponData[Mosin].isLocked;
            // Coins plus the price of an owned rifle stay at 5000 whether or not the purchase went
            // through.
            Assert.Equal(Savings, Wallet.Coins + (owned ? price : 0));
        });

        Assert.Equal(1, writes);
    }

    [Fact]
    public void TheDailyGiftIsTakenOnlyWithItsCoins()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open(Savings);

        int writes = EveryKill.Play(Game, () => Game.OpenMenu(), () => Click("Claim"), () =>
        {
            Game.OpenMenu();
            bool waiting = Game.FindControl("Claim") is not null;
            // A gift still waiting goes with 5000 coins, a claimed one with 6000.
            Assert.Equal(waiting ? Savings : Savings + 1000, Wallet.Coins);
        });

        Assert.Equal(1, writes);
    }

    [Fact]
    public void AWheelPrizeIsPaidOnlyWithItsMark()
    {
        Open(Savings);

        // Spin is clicked in the preparation, so the one write counted here is the landing, which
        // stores coins and mark together.
        int writes = EveryKill.Play(Game, () => Open("Wheel", "Spin"), () => Game.RunUntil(() => Wheel.spinsubPanel.Active), () =>
        {
            Game.OpenMenu();
            int won = SWManager.Prizes.Where((_, index) => PersistentPrefs.GetFlag(PrizeKeys[index])).Sum(prize => prize.Coins);
            Assert.Equal(Savings + won, Wallet.Coins);
        });

        Assert.Equal(1, writes);
    }

    [Fact]
    public void ASpinKilledAtAnyWriteIsPaidOrGivenBack()
    {
        Open(Savings);

        // Here the click belongs to the action, so kills also fall between starting and landing.
        // With nothing won the button must work again and the balance be 5000; with a prize paid
        // the button is off.
        EveryKill.Play(Game, () => Open("Wheel"), () =>
        {
            Click("Spin");
            Game.RunUntil(() => Wheel.spinsubPanel.Active);
        }, () =>
        {
            Open("Wheel");
            int won = SWManager.Prizes.Where((_, index) => PersistentPrefs.GetFlag(PrizeKeys[index])).Sum(prize => prize.Coins);
            Assert.Equal((won == 0, Savings + won), (((Button)Game.FindControl("Spin")!).Interactable, Wallet.Coins));
        });
    }

    [Fact]
    public void ANewDayOpensWholeWhereverTheGameIsKilled()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open(Savings);
        Click("Claim", "Great", "Wheel", "Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);
        // Gift and spin are already used when the date moves on, so the replayed start has both to
        // renew.
        Game.Time.Now += TimeSpan.FromDays(1);

        EveryKill.Play(Game, () => { }, () => Game.OpenMenu(), () =>
        {
            Game.OpenMenu();
            Assert.Equal((true, true), (Gifts.rewards[1].IsActiveInScene, Menu.notificationSpin.Active));
        });
    }

    /// <summary>
    /// Takes clicks instead of a starting balance. Open(Savings) still reaches the inherited
    /// method, but a bare Open() in this class would choose this one.
    /// </summary>
    private void Open(params string[] clicks)
    {
        Game.OpenMenu();
        Click(clicks);
    }
}
