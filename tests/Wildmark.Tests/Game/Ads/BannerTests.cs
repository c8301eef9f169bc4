/*
 * Follows banners from request to display, and the rules that hold them back: connection, consent,
 * the new player's grace period and test mode. The scripted network loads nothing by itself; a
 * test answers each banner with null for success or with an error text. Calls made before an
 * answer therefore show what the manager remembers, and calls made after it show what it displays
 * or reuses.
 */
using Wildmark.Game.State;
using static Wildmark.Platform.Services.BannerAnchor;

namespace Wildmark.Tests.Game.Ads;

public sealed class BannerTests : ScriptedAdsTest
{
    [Fact]
    public void AWantedBannerAppearsByItselfAndLayoutsReuseTheLoadedViews()
    {
        Ads.ApplyTopMidOnlyBanners();
        Ads.ShowRectBanner();
        StartAsSeasonedPlayer();
        // The rectangle is wanted and then dropped before anything has loaded, so just the top
        // banner may appear once the answers arrive.
        Ads.HideRectBanner();
        Assert.Empty(Network.Showing);

        LoadAll();
        Assert.Equal([Top], Network.Showing);

        int views = Network.Banners.Count;
        Ads.ApplyPausePanelBanners();
        Assert.Equal([TopRight, BottomRight], Network.Showing);
        // The count of views is unchanged, so the pause layout used banners that were already
        // loaded.
        Assert.Equal(views, Network.Banners.Count);
    }

    [Fact]
    public void ABannerThatFailedIsAskedForAgainWhenTheNetworkReturns()
    {
        StartAsSeasonedPlayer();
        Ads.ShowTopMidBanner();
        // The connection drops before the failure is reported, so a new request has to wait until
        // it returns.
        Game.IsOnline = false;
        Network.Banners.FindLast(banner => banner.Anchor == Top)!.Answer("timeout");
        Game.Run(1f);
        Assert.Contains("Standard banner top mid failed to load: timeout", Game.Warnings);

        Game.IsOnline = true;
        Game.Run(1f);
        LoadAll();

        Assert.Equal([Top], Network.Showing);
    }

    [Fact]
    public void WithdrawnConsentDestroysTheBannersAndNewConsentStartsTheNetworkAgain()
    {
        StartAsSeasonedPlayer();
        Ads.ShowTopMidBanner();
        LoadAll();

        Consent.Withdraw();
        Assert.All(Network.Banners, banner => Assert.True(banner.IsDisposed));
        Assert.False(Ads.IsAdsInitialized || Ads.CanRequestRewardedAd());

        // Forgets the first start, so that the single start found below is the one caused by the
        // new consent.
        Network.Starts.Clear();
        Consent.Give();
        Assert.Single(Network.Starts);
    }

    [Fact]
    public void ANewPlayerIsSparedAllButRewardedAdsForEightMinutesAcrossRestarts()
    {
        Game.RestartAfter(TimeSpan.FromMinutes(7.9));
        StartNetwork();
        Ads.ShowTopMidBanner();
        Assert.Empty(Network.Banners);
        Assert.Equal((false, true), (Ads.PassesInterstitialPlacementGates(), Ads.CanRequestRewardedAd()));

        // 7.9 + 0.1 minutes reaches the eight-minute limit, where the grace period has ended.
        Game.Time.Now += TimeSpan.FromMinutes(0.1);
        Assert.True(Ads.PassesInterstitialPlacementGates() && Ads.PassesBannerPlacementGates());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void AnOfflineFirstStartOrAnUnreadableFirstOpenSparesNobody(string? firstOpen)
    {
        // The cases are no stored value, a text that is not a number, and a number that fits a
        // long but exceeds the largest tick count a DateTime can hold.
        if (firstOpen is null)
            PersistentPrefs.DeleteKey(PrefKeys.FirstOpenUtcTicksForAds);
        else
            PersistentPrefs.SetString(PrefKeys.FirstOpenUtcTicksForAds, firstOpen);
        PersistentPrefs.Save();

        // Offline just in the case without a stored value, which stands for a first start with no
        // connection.
        Game.IsOnline = firstOpen is not null;
        Game.Restart();
        Game.IsOnline = true;

        Assert.False(Ads.ShouldBlockBannerOrInterstitialForNewUser());
    }

    [Theory]
    [InlineData(false, "wildmark/banner")]
    [InlineData(true, "sample Banner")]
    public void TestModeKeepsItsOwnUnits(bool testMode, string unit)
    {
        // Set before the network starts, because the units are requested from then on.
        Ads.enableTestMode = testMode;

        StartAsSeasonedPlayer();

        Assert.Equal(unit, Network.Banners[0].Unit);
    }

    private void LoadAll() => Network.Banners.ForEach(banner => banner.Answer(null));
}
