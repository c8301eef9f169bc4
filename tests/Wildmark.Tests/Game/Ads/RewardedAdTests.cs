/*
 * Checks how one request for a rewarded ad ends under whatever the network reports and in whatever
 * order. Request asks for the ad, which holds time and frees the pointer. Play then turns a word
 * of a story into a report, a loss of connection or consent, or a wait, and steps the game once so
 * that it is handled. The outcome is read from the grants, the shared button state, the clock and
 * the pointer.
 */
using Wildmark.Content.Theme;
using Wildmark.Game.Ads;
using Wildmark.Platform.Input;
using Wildmark.Platform.UI;
using static Wildmark.Game.Ads.RewardedButtonSyncState;
using static Wildmark.Platform.Services.AdEvent;

namespace Wildmark.Tests.Game.Ads;

public sealed class RewardedAdTests : ScriptedAdsTest
{
    /// <summary>
    /// Neither 0 nor 1, so a scale that was put back can be told from one that is still held and
    /// from one set to normal.
    /// </summary>
    private const float SlowScale = 0.5f;

    public RewardedAdTests()
    {
        StartNetwork();
        // Some stories end in a failure that logs this error, which would otherwise count against
        // the test.
        Game.ExpectError("Rewarded ad failed");
        Stage.Spawn("Hunt").Add<PointerCapture>();
        Clock.Scale = SlowScale;
    }

    /// <summary>The retired kind that is asked for here does nothing but log a warning, which makes its grants easy to count.</summary>
    private int Grants => Game.Warnings.Count(warning => warning.Contains("Gun_Reward is no longer handled"));

    /// <summary>
    /// A reward counts once whether it comes before or after the close, and repeated reports add
    /// nothing. Without one, the story ends Idle if the ad was closed or consent withdrawn, and
    /// Failed if it could not be loaded or opened in time. In "load, open, reward" the grant is
    /// made although the ad has not closed, so the state is still Showing.
    /// </summary>
    [Theory]
    [InlineData("load, open, reward, close", 1, Idle)]
    [InlineData("load, open, close, reward", 1, Idle)]
    [InlineData("load, load, open, reward, reward, close, close, reward", 1, Idle)]
    [InlineData("load, open, offline, reward, close", 1, Idle)]
    [InlineData("load, open, reward", 1, Showing)]
    [InlineData("load, open, close", 0, Idle)]
    [InlineData("fail", 0, Failed)]
    [InlineData("fail, load", 0, Failed)]
    [InlineData("load, refuse", 0, Failed)]
    [InlineData("stall", 0, Failed)]
    [InlineData("load, stall", 0, Failed)]
    [InlineData("withdraw, load", 0, Idle)]
    [InlineData("load, open, withdraw", 0, Idle)]
    public void ThereIsOneGrantForARewardNoneWithoutAndTheGameGoesOn(string story, int grants, RewardedButtonSyncState state)
    {
        Request();
        // The second request must join the first, which the single load below confirms.
        Request();
        // Time and pointer are given up at the request itself, before the network has answered.
        Assert.Equal((0f, 0f, false), (Clock.Scale, Clock.PhysicsStep, PointerCapture.IsCaptured));

        ScriptedAdNetwork.Load ad = Assert.Single(Network.Loads);
        foreach (string step in story.Split(", "))
            Play(ad, step);
        Game.Run(0.5f);

        Assert.Equal((grants, state), (Grants, RewardedButtonSync.CurrentState));
        // A grant leaves the game at normal speed, here 1. Without one it returns to the 0.5 it
        // had before the request.
        Assert.Equal((grants > 0 ? 1f : SlowScale, Clock.DefaultPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
        Assert.True(PointerCapture.IsCaptured);
    }

    [Fact]
    public void AnAdThatCameTooLateServesTheNextRequestWithoutABreak()
    {
        Request();
        Play(LastLoad, "stall");
        // The request has already failed by now, so the late ad must be kept and not opened over
        // the game.
        LastLoad.Succeed();
        Assert.False(LastLoad.WasShown);

        Request();

        Assert.True(Assert.Single(Network.Loads).WasShown);
        // The kept ad opens at once, so there is no wait for which time would be held, and the
        // scale is still 0.5 right after the request.
        Assert.Equal(SlowScale, Clock.Scale);
    }

    [Fact]
    public void RegisteredButtonsFollowTheRequestAndTheNetwork()
    {
        Entity canvas = Stage.ActiveScene.Canvas("Offers");
        Button button = canvas.AdButton("Offer");
        canvas.Add(new HandleRewardedAdButtons { rewardedAdButtons = [button] });
        (bool, string) Look() =>
            (button.Interactable, string.Concat(button.Entity.GetAllInChildren<Label>().Select(label => $"{label.Text};")));

        Request();
        Assert.Equal((false, "Loading ad;Offer;"), Look());

        LastLoad.Fail();
        Assert.Equal((true, "Loading Failed;Offer;"), Look());

        Game.Run(1f);
        Request();
        Game.IsOnline = false;
        Game.Run(3f);
        // The connection is lost during a load, and the button goes on showing the load. The
        // missing network appears only once that load has failed.
        Assert.Equal((false, "Loading ad;Offer;"), Look());

        LastLoad.Fail();
        Assert.Equal((false, "Offer;No internet;"), Look());

        Game.IsOnline = true;
        // The return of the network is noticed after a delay, so the button is given a little over
        // two seconds.
        Game.Run(2.1f);
        Assert.Equal((true, "Offer;"), Look());
    }

    private static void Request() => Ads.ShowRewardedOnDemand(AdsManager.RewardType.Gun_Reward);

    private void Play(ScriptedAdNetwork.Load ad, string step)
    {
        Action act = step switch
        {
            "load" => ad.Succeed,
            "fail" => ad.Fail,
            "open" => () => ad.Report(Opened),
            "refuse" => () => ad.Report(FailedToOpen),
            "reward" => () => ad.Report(RewardEarned),
            "close" => () => ad.Report(Closed),
            "offline" => () => Game.IsOnline = false,
            "withdraw" => Consent.Withdraw,
            "stall" => () => Game.Run(16f),
            _ => throw new ArgumentException($"There is no step '{step}'.", nameof(step)),
        };
        // Several steps only report something, so the step that follows is what lets the game act
        // on it before the next word.
        act();
        Game.Step();
    }
}
