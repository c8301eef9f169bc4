/*
 * Plays the daily gift, the timed free hunt and the prize wheel through the menu, moving the game
 * clock between visits. A typical test opens the menu, clicks by label, reopens after a time step
 * and then checks the balance, the panels and the texts. The three features share the wallet, the
 * rifle catalogue and stored claim dates, and a spin can also block the day's gift. Because the
 * wheel may stop anywhere, expected balances come from the prizes marked as won, not from fixed
 * sums.
 */
using System.Globalization;
using Wildmark.Game.Flow;
using Wildmark.Game.Menu;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Game.Menu;

public sealed class RewardTests : MenuTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Looked up on each read, so a use after Reopen finds the component of the scene now running.
    /// </summary>
    private static DailyReward Gifts => Stage.Find<DailyReward>()!;
    private static MyTimeRewardScript Timed => Stage.Find<MyTimeRewardScript>()!;
    private static SWManager Wheel => Stage.Find<SWManager>()!;

    /// <summary>
    /// Index 7 wraps to day 1 and index 8 to day 2, which pay 1000 each and lift 3500 to 5500.
    /// Rifle days leave the balance as it was.
    /// </summary>
    [Fact]
    public void NineDaysOfGiftsGoRoundTheWeekAndStartItAgain()
    {
        (string Text, int Coins)[] days =
        [
            ("Got Free 1000 Cash", 1000), ("Got Free 1000 Cash", 2000), ("Unlocked M1-10 Sniper", 2000), ("Got Free 1500 Cash", 3500),
            ("Unlocked M24 Sniper", 3500), ("Unlocked Mosin Sniper", 3500), ("Unlocked SteyrScout Sniper", 3500),
            ("Got Free 1000 Cash", 4500), ("Got Free 1000 Cash", 5500),
        ];
        Open();
        Assert.False(Gifts.dailyrewardPanel.Active);
        // Set only after the first check, which shows that the dialog does not open by itself
        // without this flag.
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);

        foreach ((int index, (string text, int coins)) in days.Index())
        {
            Reopen(Day);
            int day = index % 7 + 1;
            // The "Coins Instead" part must show exactly when the gift names a rifle but the claim
            // text pays cash. It is read before the click, while the gift is still unclaimed.
            Assert.Equal(DailyReward.Gifts[day - 1].Rifle is not null && text.StartsWith("Got", StringComparison.Ordinal), SaysCoinsInstead(day));
            Click("Claim");
            Assert.Contains($"You Have {text}!", Game.Texts);
            Assert.Equal(day, DailyReward.DaysClaimed);
            AssertBalance(coins);
        }

        // An hour later is still the same day: the dialog stays shut, and opening it by hand
        // offers no Claim.
        Reopen(TimeSpan.FromHours(1));
        Assert.False(Gifts.dailyrewardPanel.Active);
        Click("Daily gift");
        Assert.Null(Game.FindControl("Claim"));
        Assert.Equal([0, 2, 3, 4, 5], Store.sniperGunsData.weaponData.Index().Where(row => !row.Item.isLocked).Select(row => row.Index));
    }

    /// <summary>
    /// The first value is no date at all. The second parses as a whole number but exceeds the
    /// largest tick count a DateTime can hold, so a reader that only checks for digits would still
    /// fail on it.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void AnUnreadablePlayDateDoesNotBlockTheGift(string stored)
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        PersistentPrefs.SetString(PrefKeys.PlayDate, stored);
        Open();

        Click("Claim");

        AssertBalance(1000);
    }

    [Fact]
    public void TheGiftsDayTurnsAtLocalMidnight()
    {
        // The game starts at about 09:00 UTC, which is 23:00 in this zone. The 61 minutes below
        // therefore cross local midnight while the UTC date stays the same.
        Game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(14), null, null);
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open();
        Click("Claim");

        Reopen(TimeSpan.FromMinutes(61));

        Assert.True(Gifts.rewards[1].IsActiveInScene);
    }

    [Fact]
    public void TheTimedRewardOpensItsLevelAndIsReadyAgainADayLater()
    {
        Open(0, 1);
        Click("Free hunt", "Claim");
        Assert.True(Menu.animalInfoPanel.Active && !Timed.panel.Active && !Menu.loadingMenu.Active);

        Reopen(TimeSpan.FromHours(1));
        Assert.Equal("Next Free Reward: 22:59:59", Timed.RemainingTimeText.Text);
        // Moves the clock without reopening, so the reward has to become ready in a menu that is
        // already open.
        Game.Time.Now += TimeSpan.FromHours(23);
        Click("Free hunt", "Claim");
        Assert.Equal(2, HuntSelection.LevelNumber);

        Reopen(Day);
        Click("Free hunt", "Claim");
        Assert.True(Timed.lockedLevelNotice.Active && !Menu.animalInfoPanel.Active);
        Assert.Contains("This hunt opens when you have earned more stars.", Game.Texts);

        // The refused claim must have cost nothing: the reward is still ready, and level and day
        // both stay at 2 after two successful claims.
        Reopen();
        Assert.Equal(("Reward Is Ready", 2, 2), (Timed.RemainingTimeText.Text, HuntSelection.LevelNumber, Timed.CurrentDay));
    }

    [Fact]
    public void AClaimStampedInTheFutureCountsAsMadeNow()
    {
        Open(0, 1);
        Click("Free hunt", "Claim");

        // The stored claim now lies 400 days ahead. It is treated as made at this start, so a full
        // 24 hours begin to run instead of a wait of over 400 days.
        Reopen(-TimeSpan.FromDays(400));
        Game.Run(1f);

        Assert.Equal("Next Free Reward: 23:59:58", Timed.RemainingTimeText.Text);
    }

    [Fact]
    public void SettingTheClockBackAndForthOpensNoGift()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open();
        Click("Claim");

        // Every round ends on the date it began, so seven rounds may add nothing to the first
        // 1000. A real day later the second gift must still arrive, which shows that the clock
        // changes have not blocked it.
        for (int week = 0; week < 7; week++)
        {
            Reopen(-Day);
            ClaimAnyGift();
            Reopen(Day);
            ClaimAnyGift();
        }

        AssertBalance(1000);
        Reopen(Day);
        Assert.True(Gifts.rewards[1].IsActiveInScene);
    }

    /// <summary>
    /// The ways in are the Store's gift button on the same day, a reopening an hour later and, once
    /// the next day has come, the ordinary dialog, which pays again.
    /// </summary>
    [Fact]
    public void ASpinOfTheWheelBeforeTheGiftLeavesNoGiftThatDayOnAnyWayIn()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open();
        Assert.True(Gifts.dailyrewardPanel.Active);
        Click("Close", "Wheel", "Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);
        Click("Great", "Close");

        Click("Store", "Open gifts");
        Assert.Null(Game.FindControl("Claim"));
        Assert.Contains("Today's spin of the wheel came before the gift, so the next gift waits for tomorrow.", Game.Texts);
        Assert.False(DailyReward.IsGiftWaiting);

        Reopen(TimeSpan.FromHours(1));
        Assert.False(Gifts.dailyrewardPanel.Active);
        Reopen(Day);
        Click("Claim");
        AssertBalance(WheelWinnings + 1000);
    }

    [Fact]
    public void ASpinFromInsideTheGiftDialogLeavesItNothingToClaim()
    {
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open();
        Click("Prize wheel", "Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);
        Click("Great", "Close");

        // Tries the claim by button, by Enter and by direct call, since hiding the button alone
        // would leave the other two open.
        ClaimAnyGift();
        Game.Tap(Key.Enter);
        Gifts.claimReward(DailyReward.NextDay);

        AssertBalance(WheelWinnings);
        Assert.True(Gifts.dailyrewardPanel.Active);
        Assert.Contains("Today's spin of the wheel came before the gift, so the next gift waits for tomorrow.", Game.Texts);
    }

    /// <summary>
    /// The second gift and the spin are stamped on the advanced date. Two days after the clock is
    /// put right, that stamp is today's date in the first case and 363 days ahead in the second,
    /// yet the third gift and a new spin must be on offer.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(365)]
    public void AClockThatRanAheadAndWasPutRightHoldsBackTheGiftAndTheSpinADayAtMost(int daysAhead)
    {
        TimeSpan ahead = TimeSpan.FromDays(daysAhead);
        PersistentPrefs.SetFlag(PrefKeys.ShowReward, true);
        Open();
        Click("Claim", "Great");
        Reopen(ahead);
        Click("Claim", "Great", "Wheel", "Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);
        Click("Great");

        Reopen(-ahead);
        Reopen(Day);
        Reopen(Day);

        Assert.Equal((true, true), (Gifts.rewards[2].IsActiveInScene, Menu.notificationSpin.Active));
    }

    [Fact]
    public void ASpinCutShortByQuittingTheGameIsGivenBackAtTheNextStart()
    {
        Open();
        Click("Wheel", "Spin");
        // Half a second is too short for the wheel to stop, so the restart meets a spin that has
        // begun but has not been paid.
        Game.Run(0.5f);
        Assert.False(Wheel.spinsubPanel.Active);

        Reopen();
        Click("Wheel");
        Assert.Equal((true, 0), (((Button)Game.FindControl("Spin")!).Interactable, Wallet.Coins));
        Click("Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);

        Assert.Single(Enumerable.Range(1, SWManager.Prizes.Count), SWManager.IsWon);
        AssertBalance(WheelWinnings);
    }

    [Fact]
    public void TheWheelsRifleAlreadyOwnedPaysCoinsAndLeavesTheRifleInHandAlone()
    {
        const int Mosin = 3;
        Open(20000);
        // Mosin is bought last and is therefore the rifle in hand. The prize for the M1-10 must
        // not change that, neither in the catalogue's selection nor in the stored gun.
        Click("Rifles", "M1-10", "Buy", "Mosin", "Buy", "Back");
        int savings = Wallet.Coins;

        HaveWonTheWheelsCoins();
        Click("Wheel");
        SpinUntilAPrizeIsPaid("Wheel");

        string said = Wheel.spinsubtxt.Text;
        Click("Great");
        Reopen();
        AssertBalance(savings + Prize.CoinsForOwnedRifle);
        Assert.Equal((Mosin, Mosin, true), (Store.sniperGunsData.Selected_Gun(), PersistentPrefs.GetInt(PrefKeys.Gun), SWManager.IsWon(6)));
        Assert.Equal("1000 Cash, as the M1-10 is yours already", said);
        Click("Wheel", "Spin");
        Assert.Contains("Today's spin is used up.", Game.Texts);
    }

    [Fact]
    public void TheTimedRewardOffersNoAdForAHuntThatIsStillLocked()
    {
        Open(0, 1);
        Game.AwaitAds();
        Click("Free hunt", "Claim");
        Reopen();
        Click("Free hunt", "Claim now");
        Game.WatchRewardedAd();
        Assert.Equal(2, HuntSelection.LevelNumber);

        Reopen();
        Click("Free hunt");
        // Enter is tried as well as the buttons, and the six seconds leave time for an ad to run
        // if one had been started.
        Game.Tap(Key.Enter);
        Game.Run(6f);

        Assert.Null(Game.FindControl("Claim now"));
        Assert.Null(Game.FindControl("Collect reward"));
        Assert.Contains("Level 3 opens when you have earned more stars.", Game.Texts);
        Assert.Equal(2, Timed.CurrentDay);
    }

    /// <summary>
    /// Prize, mark and used-up spin must be stored by the time the panel appears, as the game
    /// restarts here without "Great" being clicked. A spin cut short before that point is given
    /// back instead.
    /// </summary>
    [Fact]
    public void LeavingTheGameWhileAPrizeShowsStillSpendsTheDaysSpin()
    {
        Open();
        Click("Wheel", "Spin");
        Game.RunUntil(() => Wheel.spinsubPanel.Active);

        Reopen();
        Click("Wheel", "Spin");

        Assert.Contains("Today's spin is used up.", Game.Texts);
        Assert.Single(Enumerable.Range(1, SWManager.Prizes.Count), SWManager.IsWon);
        Assert.Equal(WheelWinnings, Wallet.Coins);
    }

    /// <summary>
    /// The clock reads 09:00:01 UTC when checked. A claim at 08:00 leaves 22:59:59 of the 24 hours;
    /// 08:00 at +02:00 is 06:00 UTC and leaves 20:59:59. Text that is no time counts as no claim.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "04.03.2030 08:00:00", "Next Free Reward: 22:59:59")]
    [InlineData("de-DE", "2030-03-04T08:00:00.0000000+02:00", "Next Free Reward: 20:59:59")]
    [InlineData("en-US", "soon", "Reward Is Ready")]
    public void AStoredClaimTimeIsReadInEitherForm(string culture, string stored, string expected)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            PersistentPrefs.SetFlag(PrefKeys.FirstFreeReward, true);
            PersistentPrefs.SetString(PrefKeys.TimeReward, stored);
            // The menu has to open inside the try, while the test culture is in force, because the
            // stored text is read there. The finally keeps that culture from leaking into other
            // tests.
            Open();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Equal(expected, Timed.RemainingTimeText.Text);
    }

    [Fact]
    public void TheWheelPaysThePrizeUnderItsMarkerOnceADay()
    {
        Open();
        Click("Wheel", "Spin");
        // Escape in mid-spin must not stop the wheel from landing and paying.
        Game.Tap(Key.Escape);
        Game.RunUntil(() => Wheel.spinsubPanel.Active);

        // Segments are 60 degrees wide, and the angle is rounded to the nearest one. An angle of
        // 121 gives 2; with six prizes, 355 rounds to 6 and the remainder brings it back to 0.
        int topmost = (int)MathF.Round(Wheel.Entity.LocalAngles.Z / 60f) % SWManager.Prizes.Count;
        Assert.Equal(SWManager.Prizes[topmost].Text, Wheel.spinsubtxt.Text);
        AssertBalance(SWManager.Prizes[topmost].Coins);
        Click("Great");
        Assert.False(Menu.notificationSpin.Active);

        Reopen();
        Click("Wheel", "Spin");
        Assert.Contains("Today's spin is used up.", Game.Texts);
        Assert.Equal([Wheel.Checks[topmost]], Wheel.Checks.Where(check => check.Active));
    }

    [Fact]
    public void APrizeAlreadyWonKeepsTheSpinAndSpinsEndInDifferentPlaces()
    {
        Open();
        Click("Wheel");
        string[] keys = [PrefKeys.FirstPrize, PrefKeys.SecondPrize, PrefKeys.ThirdPrize, PrefKeys.FourthPrize, PrefKeys.FifthPrize,
            PrefKeys.SixthPrize];
        // Marking the prizes as won makes every landing a repeat, so the day's spin is never used
        // up and the wheel can be spun four times.
        Array.ForEach(keys, key => PersistentPrefs.SetFlag(key, true));
        Wheel.SendMessageGO = Stage.ActiveScene.Add("Listener");
        Landings listener = Wheel.SendMessageGO.Add<Landings>();

        for (int spin = 0; spin < 4; spin++)
        {
            Click("Spin");
            Game.RunUntil(() => Wheel.rewardTakenPanel.Active);
            Click("OK");
            // The button stays off until the wheel is closed and opened again, which is why each
            // round does both.
            Assert.False(((Button)Game.FindControl("Spin")!).Interactable);
            Click("Close", "Wheel");
            Assert.True(((Button)Game.FindControl("Spin")!).Interactable);
        }

        AssertBalance(0);
        Assert.True(listener.Segments.Count > 1);
    }

    /// <summary>
    /// IsWon counts prizes from 1 while Index counts from 0, hence the added one.
    /// </summary>
    private static int WheelWinnings => SWManager.Prizes.Index().Sum(prize => SWManager.IsWon(prize.Index + 1) ? prize.Item.Coins : 0);

    private static bool SaysCoinsInstead(int day) =>
        Gifts.rewards[day - 1].Parent!.Children.Any(part => part.Name == "Coins Instead" && part.Active);

    /// <summary>
    /// Does nothing when no Claim is on show, so callers can try without knowing whether a gift is
    /// waiting.
    /// </summary>
    private void ClaimAnyGift()
    {
        if (Game.FindControl("Claim") is { } claim)
            Game.Click(claim);
    }

    private sealed class Landings : Component, ISpinListener
    {
        /// <summary>
        /// A set drops repeated names, so its count is the number of different stopping places.
        /// </summary>
        public HashSet<string> Segments { get; } = [];

        public void Results(string segmentName) => Segments.Add(segmentName);
    }
}
