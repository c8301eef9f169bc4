/*
 * Checks the ad between a level's end and its results, with a scripted network that answers only
 * when a test tells it to. ShowAtLevelEnd starts the flow and counts its callback in _finished,
 * which must reach one and stay there whatever the ad does. Cause plays the mishap of a theory row
 * against the latest load. The number of loads shows whether an ad was asked for at all.
 */
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Game.Ads;

public sealed class InterstitialTests : ScriptedAdsTest
{
    private int _finished;

    [Fact]
    public void TheSecondStarPreloadsOneAdWhichIsShownOnceAnAttempt()
    {
        // Ten kills that count towards the stars start the preload by themselves. The explicit
        // call after them must join that load and not start another.
        StartAsSeasonedPlayer();
        for (int kill = 0; kill < 10; kill++)
            StarProgressionService.RegisterKillForStarQualification(1, 30, isSlowMoFatalKill: true);
        Ads.PrepareLevelEndInterstitial();
        Assert.Single(Network.Loads).Succeed();

        ShowAtLevelEnd(stars: 1);
        // The results have to wait while the ad is open, so the callback has not come even after
        // five seconds.
        Game.Run(5f);
        Assert.Equal((true, 0), (LastLoad.WasShown, _finished));

        // Closing is reported twice to show that the callback still comes once. The preparation
        // after it loads nothing, since this attempt has had its ad.
        LastLoad.Report(AdEvent.Closed, AdEvent.Closed);
        Game.Step();
        Ads.PrepareLevelEndInterstitial();
        Assert.Equal((1, 1), (_finished, Network.Loads.Count));

        Ads.ResetLevelEndInterstitialForNewAttempt();
        Ads.PrepareLevelEndInterstitial();
        Assert.Equal(2, Network.Loads.Count);
    }

    /// <summary>
    /// The number is the time in seconds until the results may go on. With one star and no preload
    /// there is no wait, and a stalled preload is given 2 seconds. With three stars an unanswered
    /// load is given 12, and an ad that opens but never closes 30. A reported failure or a
    /// withdrawn consent ends the wait at once.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, 0f)]
    [InlineData("preload stalls", 1, 2f)]
    [InlineData("nothing", 3, 12f)]
    [InlineData("load fails", 3, 0f)]
    [InlineData("show fails", 3, 0f)]
    [InlineData("never closes", 3, 30f)]
    [InlineData("consent withdrawn", 3, 0f)]
    public void TheFlowAlwaysFinishesOnceWithinItsTime(string mishap, int stars, float seconds)
    {
        StartAsSeasonedPlayer();
        if (mishap == "preload stalls")
            Ads.PrepareLevelEndInterstitial();

        // Real time, so that the limits are measured even if the game's own clock is held.
        float began = Clock.RealTime;
        ShowAtLevelEnd(stars);
        Cause(mishap);
        Game.RunUntil(() => _finished > 0, timeoutSeconds: 40f);

        Assert.Equal(seconds, Clock.RealTime - began, tolerance: 0.2f);
        Assert.Equal(1, _finished);
        Assert.InRange(Network.Loads.Count, 0, 1);
    }

    [Fact]
    public void TheFirstResultsOfAnInstallAndAFailedLevelGetNoAd()
    {
        StartAsSeasonedPlayer();
        PersistentPrefs.SetFlag(PrefKeys.FirstInstallSkipResultInterstitial, true);
        // Three stars would otherwise start a load, as in the rows above. Here the callback comes
        // at once and the network is not asked.
        ShowAtLevelEnd(stars: 3);
        Assert.Equal((1, 0), (_finished, Network.Loads.Count));

        Ads.PrepareLevelEndInterstitial();
        LastLoad.Succeed();
        // A failed level gives up the ad it had ready, and the load must be disposed of or it
        // would be kept for nothing.
        Ads.DiscardLevelEndInterstitial();
        Assert.True(LastLoad.IsDisposed);
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void TheLevelStartLoadsOnlyWithItsRemoteSwitch(string value, int loads)
    {
        // The doubled dollar sign makes single braces plain JSON and double ones insertions,
        // giving an object with one key and an unquoted true or false.
        OverrideRemoteValues($$"""{ "{{RemoteConfigManager.MenuLoadingInterstitialEnabledKey}}": {{value}} }""");
        StartAsSeasonedPlayer();

        Ads.ResetLevelStartInterstitialForAnimalInfoVisit();
        Ads.PrepareLevelStartInterstitial();

        Assert.Equal(loads, Network.Loads.Count);
    }

    private void ShowAtLevelEnd(int stars) => Ads.TryShowLevelEndInterstitial(stars, () => _finished++);

    private void Cause(string mishap)
    {
        if (mishap == "load fails")
            LastLoad.Fail();
        // Rows whose ad never opens leave here. A failed load has been reported by now, while
        // "nothing" and "preload stalls" leave the load unanswered.
        if (mishap is not ("show fails" or "never closes" or "consent withdrawn"))
            return;

        LastLoad.Succeed();
        // The remaining mishaps need an ad on the screen. "never closes" is complete at this
        // point, as nothing more is reported.
        Game.RunUntil(() => LastLoad.WasShown);
        if (mishap == "show fails")
            LastLoad.Report(AdEvent.FailedToOpen);
        if (mishap == "consent withdrawn")
            Consent.Withdraw();
    }
}
