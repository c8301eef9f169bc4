using Wildmark.Game.Menu;
using Wildmark.Game.State;

namespace Wildmark.Tests.Support;

/// <summary>The real game, for tests that click their way through its menu.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest(HeadlessOptions? options = null) => Game = new HeadlessGame(options);

    protected HeadlessGame Game { get; }

    protected static MenuHandler Menu => MenuHandler.Instance!;
    protected static WeaponsHandler Store => WeaponsHandler.instance!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertBalance(int coins)
    {
        Assert.Equal(coins, Wallet.Coins);
        Assert.All(Menu.coins, label => Assert.Equal($"{coins}", label.Text));
    }

    protected void Open(int coins = 0, params int[] bestStars)
    {
        HeadlessGame.SaveProgress(coins, bestStars);
        Game.OpenMenu();
    }

    protected void Reopen(TimeSpan later = default)
    {
        Game.RestartAfter(later);
        Game.OpenMenu();
    }

    protected void Click(params string[] names) => Array.ForEach(names, Game.Click);

    /// <summary>Marks the wheel's five prizes of coins as won on earlier days, so that a spin pays only when it lands on the rifle.</summary>
    protected static void HaveWonTheWheelsCoins() =>
        Array.ForEach([PrefKeys.FirstPrize, PrefKeys.SecondPrize, PrefKeys.ThirdPrize, PrefKeys.FourthPrize, PrefKeys.FifthPrize],
            key => PersistentPrefs.SetFlag(key, true));

    /// <summary>Spins the open wheel until it pays a prize, opening it again by the given clicks after each prize won before.</summary>
    protected void SpinUntilAPrizeIsPaid(params string[] reopen)
    {
        SWManager wheel = Stage.Find<SWManager>()!;
        for (int spin = 0; spin < 40 && !wheel.spinsubPanel.Active; spin++)
        {
            Click("Spin");
            Game.RunUntil(() => wheel.spinsubPanel.Active || wheel.rewardTakenPanel.Active);
            if (wheel.rewardTakenPanel.Active)
                Click(["OK", "Close", .. reopen]);
        }

        Assert.True(wheel.spinsubPanel.Active);
    }
}
