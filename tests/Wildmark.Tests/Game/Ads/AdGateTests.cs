/*
 * Asks the ad manager for banners, rewarded ads and interstitials while one gate is closed, and
 * then reads what the scripted network was asked to load. Ads, Network, Consent and Game come from
 * the base class. Gates are set before the network starts, and each test also checks that ads not
 * held back still come through.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.State;

namespace Wildmark.Tests.Game.Ads;

/// <summary>What keeps an ad from being loaded at all: the consent's first answer and each unit's remote switch.</summary>
public sealed class AdGateTests : ScriptedAdsTest
{
    /// <summary>
    /// Used both as keys in the remote settings and as the last part of each unit's id, so a
    /// request can be traced to its switch.
    /// </summary>
    private static readonly string[] Units = ["banner", "banner_rect", "interstitial", "rewarded"];

    [Fact]
    public void NothingLoadsBeforeTheConsentHasFirstAnswered()
    {
        Consent.HoldsFirstAnswer = true;
        // Ends the grace period for new players, so that the missing consent is what holds the ads
        // back.
        Game.OutgrowNewPlayerGrace();
        Game.Run(3f);
        Ads.ShowTopMidBanner();
        Ads.ShowRewardedOnDemand(AdsManager.RewardType.Level_Complete_Reward);
        Ads.PrepareLevelEndInterstitial();
        Game.Run(1f);
        Assert.Equal((0, 0, 0), (Network.Starts.Count, Network.Loads.Count, Network.Banners.Count));
        Assert.False(Ads.CanRequestRewardedAd());

        Consent.AnswerFirst();
        StartNetwork();
        Ads.ShowTopMidBanner();
        Assert.NotEmpty(Network.Banners);
        Assert.True(Ads.CanRequestRewardedAd());
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("interstitial")]
    [InlineData("banner")]
    public void AUnitThatIsSwitchedOffRemotelyIsNeitherLoadedNorShown(string off)
    {
        // With "banner" off, its line reads "banner": { "enabled": false, "id": "wildmark/banner"
        // }, and the other units stay enabled.
        string units = string.Join(", ", Units.Select(unit => $$"""
            "{{unit}}": { "enabled": {{(unit == off ? "false" : "true")}}, "id": "wildmark/{{unit}}" }
            """));
        OverrideRemoteValues($$"""{ "{{RemoteConfigManager.DefaultAdsKey}}": { "ads_enabled": true, "ad_units": { {{units}} } } }""");
        StartAsSeasonedPlayer();
        Ads.ShowTopMidBanner();
        Ads.ShowRewardedOnDemand(AdsManager.RewardType.Level_Complete_Reward);
        Ads.PrepareLevelEndInterstitial();
        Game.Run(1f);

        // The network records banners apart from other loads, so both lists are joined before
        // looking for the unit.
        string[] asked = [.. Network.Loads.Select(load => load.Unit), .. Network.Banners.Select(banner => banner.Unit)];
        Assert.DoesNotContain($"wildmark/{off}", asked);
        // The other two kinds must still work, which shows that a switch affects its own unit
        // alone.
        Assert.Equal(
            (off != "rewarded", off != "interstitial", off != "banner"),
            (Ads.CanRequestRewardedAd(), Ads.PassesInterstitialPlacementGates(), asked.Contains("wildmark/banner")));
    }
}
