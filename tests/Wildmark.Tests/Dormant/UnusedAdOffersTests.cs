/*
 * Exercises banner calls that no screen makes, from request through loading to hiding and
 * destroying, against the scripted network.
 */
using Wildmark.Dormant.Ads;
using static Wildmark.Platform.Services.BannerAnchor;

namespace Wildmark.Tests.Dormant;

public sealed class UnusedAdOffersTests : ScriptedAdsTest
{
    [Fact]
    public void TheOffersThatNoScreenUsesStillReachTheBanners()
    {
        // Requested before the network starts, so the layout must be remembered until banners can
        // load.
        Ads.ApplyPausePanelBanners();
        StartAsSeasonedPlayer();
        Ads.Small_Banner_Req_Left_Top();
        Assert.False(Ads.IsStandardBannerTopRightReady() || Ads.IsSmallBannerTopLeftReady());

        foreach (ScriptedAdNetwork.Banner banner in Network.Banners)
            banner.Answer(null);
        Game.Step();
        Assert.True(Ads.IsStandardBannerTopRightReady() && Ads.IsLargeBannerBottomRightReady() && Ads.IsSmallBannerTopLeftReady());
        // The small banner has loaded as well but is not showing: requesting it does not display
        // it.
        Assert.Equal([TopRight, BottomRight], Network.Showing);

        Ads.Hide_All_banner();
        Assert.Empty(Network.Showing);
        Ads.Small_Banner_Destroy_Left_Top();
        Assert.False(Ads.IsSmallBannerTopLeftReady());
    }
}
