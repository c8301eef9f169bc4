/*
 * Plays or fakes the end of a hunt and checks what the results scene shows, pays and opens next.
 * Most tests reach the scene through a hunt that is won, lost or timed out, while the one on
 * edited kill counts writes the saved values and loads the scene directly. The panel is read
 * through the GameCompleteManager instance, so Results and StarsShown only work once that scene is
 * loaded.
 */
using Wildmark.Content.Levels;
using Wildmark.Game;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Input;
using Wildmark.Tools.Playthrough;
using static Wildmark.Game.Flow.LevelsHandler.ModeButtonRole;

namespace Wildmark.Tests.Game.Flow;

public sealed class ResultsTests : RealHunt
{
    private static GameCompleteManager Results => GameCompleteManager.Instance!;
    private static int StarsShown => Results.gameCompleteStarsParent!.Children.Count(star => star.IsActiveInScene);

    [Fact]
    public void OfflineThePanelOpensAtOnceAndNextFollowsTheLastStar()
    {
        Game.StartHunt(new HuntSetup());
        Kill(3);
        RunOutTheClock();
        // The hunt has to end before the connection is cut, so that only the results scene runs
        // offline.
        Game.RunUntil(() => Controller.once);
        Game.IsOnline = false;
        Game.AwaitScene(SceneNames.GameComplete);

        (float, int, bool)[] reveal = [(0.3f, 0, false), (0.4f, 1, false), (0.7f, 2, true), (1f, 2, true)];
        // The waits add up: no star at 0.3 s, one at 0.7 s, and the second at 1.4 s together with
        // Next. At 2.4 s nothing more has come, so two stars are all that three kills earn here.
        foreach ((float wait, int stars, bool next) in reveal)
        {
            Game.Run(wait);
            Assert.Equal((stars, next), (StarsShown, Results.NextBtn!.IsActiveInScene));
        }
    }

    /// <summary>A level of 0 stands for the last level of the track.</summary>
    [Theory]
    [InlineData(20, 3, 21)]
    [InlineData(20, 0, null)]
    [InlineData(0, 3, null)]
    public void NextOpensTheNextLevelIfThereIsOneWithEnoughStars(int level, int starsElsewhere, int? opened)
    {
        // Attribute arguments must be constants, so 0 is turned into the real length of the track
        // here.
        level = level == 0 ? LevelTrack.All.Count : level;
        StarProgressionService.SetBestStarsArray([.. Enumerable.Repeat(starsElsewhere, LevelTrack.All.Count)]);
        Win(new HuntSetup(level));
        Game.Tap(Key.Enter);
        Game.AwaitScene(opened is null ? SceneNames.Menu : SceneNames.Gameplay);

        // With no level to open, the game goes to the menu and the rated level stays the one just
        // won.
        Assert.Equal(opened ?? level, HuntSelection.RatedLevel);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 1)]
    public void AnInterstitialIsReportedOnlyWhenOneWasShown(int minutesSinceInstall, int reports)
    {
        Game.Run(0.5f);
        // Moving the clock on by an hour takes the player past the time after install in which no
        // interstitial is shown. The stars must appear in both cases.
        Game.Time.Now += TimeSpan.FromMinutes(minutesSinceInstall);
        Win(new HuntSetup());

        Assert.Equal(reports, Game.Events("interstitialadwatched").Length);
        Assert.Equal(3, StarsShown);
    }

    [Fact]
    public void TheCoinsCanBeDoubledOnce()
    {
        Win(new HuntSetup());
        Game.Click("Double coins");
        Game.WatchRewardedAd();
        Assert.Contains("GOT EXTRA 600 COINS", Game.Texts);

        Game.Click("Collect");
        Game.Run(2.5f);
        Assert.Equal(1200, Wallet.Coins);
        Assert.Equal("1200", Results.increamentNumber!.Entity.Require<Wildmark.Platform.UI.Label>().Text);
        Assert.False(Results.RewardBtn!.Interactable);
    }

    /// <summary>
    /// The base award is 500, so 600 becomes 1100 and doubling adds 500 again for 1600. A balance
    /// of -900 counts as 0, giving 500 and then 1000. The largest kill count stops the wallet at
    /// int.MaxValue instead of wrapping to a negative sum.
    /// </summary>
    [Theory]
    [InlineData(-1000, 600, 1100, 1600)]
    [InlineData(int.MinValue, 600, 1100, 1600)]
    [InlineData(int.MaxValue, 600, int.MaxValue, int.MaxValue)]
    [InlineData(-1000, -900, 500, 1000)]
    public void AnEditedKillCountIsPaidAtLeastTheBaseAwardAndNeverWrapsTheWallet(int savedKills, int balance, int paid, int doubled)
    {
        Game.Step();
        PersistentPrefs.SetInt(PrefKeys.DinoCount, savedKills);
        PersistentPrefs.SetInt(PrefKeys.Coins, balance);
        Stage.Load(SceneNames.GameComplete);
        Game.Step();
        Assert.Equal(paid, Wallet.Coins);

        // Opening the panel with gotReward pays the doubling without playing an ad.
        Results.OpenPanel(GameCompleteManager.GameStatus.gotReward);
        Assert.Equal(doubled, Wallet.Coins);
    }

    [Fact]
    public void AProHuntShowsNoStarsAndItsTrophyOnlyTheFirstTime()
    {
        // The second win finds the trophy flag already stored, so the trophy's name must not
        // appear again.
        foreach (bool first in (bool[])[true, false])
        {
            Win(new HuntSetup(Level: 2, ProHunt));
            Assert.Equal((0, first), (StarsShown, Game.Texts.Contains("The Morning Sail")));
            Assert.True(PersistentPrefs.GetFlag(GameCompleteManager.GetProHuntTrophyKey(2)));
        }
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void ALostLevelCanBeSkippedOnlyBelowTwenty(int level, bool skipped)
    {
        Game.StartHunt(new HuntSetup(level, ProHunt));
        Controller.GameOverFunc();
        Game.AwaitResults();
        Game.Click("Skip level");
        if (skipped)
            Game.WatchRewardedAd();
        Game.Run(0.5f);
        Assert.Null(Game.FindControl("Close Ad"));

        // Both rows expect level 20 for different reasons: 19 was skipped forward to it, while 20
        // was refused and stayed. Only the loaded gameplay scene tells them apart.
        Assert.Equal((20, skipped), (HuntSelection.RatedLevel, Stage.LoadedScene(SceneNames.Gameplay) is not null));
    }
}
