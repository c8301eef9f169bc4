using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Platform.Services;

namespace Wildmark.Dormant.Ads;

/// <summary>What the ads service offers and no screen uses at present.</summary>
public static class UnusedAdOffers
{
    private static BannerPlacement? _topLeft;

    /// <summary>Can be loaded, but has no layout that shows it. Made on first use, so that each run of the game has its own.</summary>
    private static BannerPlacement TopLeft => _topLeft ??= new("Small banner top left", BannerSize.Standard, BannerAnchor.Top);

    public static BannerAnchor Small_Top_Left_Pos { get => TopLeft.Anchor; set => TopLeft.Anchor = value; }

    public static bool IsAdMobAllowedByConsent(this AdsManager _) => AdConsentGate.CanLoadAds();

    public static void TryInitializeAdsFromRemoteConfig(this AdsManager ads) => ads.TryLoadMissingAdsAfterReconnect();

    /// <summary>Lets the results go on to their stars when no ad may be shown.</summary>
    public static void TrySkipInterstitialFlowsDueToConsent(this AdsManager _)
    {
        if (!AdConsentGate.CanLoadAds())
            GameCompleteManager.Instance.IfSet()?.NotifyInterstitialFlowFinishedForStars();
    }

    public static void Small_Banner_Req_Left_Top(this AdsManager ads) => ads.Request(TopLeft);

    public static void Small_Banner_Destroy_Left_Top(this AdsManager _) => TopLeft.DropView();

    public static void Large_Banner_Destroy_Left_Bottom(this AdsManager ads) => ads.Rectangle.DropView();

    public static void Hide_All_banner(this AdsManager ads) => Array.ForEach(ads.Banners, AdsManager.Hide);

    public static bool IsStandardBannerTopMidReady(this AdsManager ads) => ads.TopMid.IsLoaded;

    public static bool IsStandardBannerTopRightReady(this AdsManager ads) => ads.TopRight.IsLoaded;

    public static bool IsLargeBannerBottomRightReady(this AdsManager ads) => ads.Rectangle.IsLoaded;

    public static bool IsSmallBannerTopLeftReady(this AdsManager _) => TopLeft.IsLoaded;

    public static bool IsInterstitialShowable(this AdsManager ads) => ads.IsInterstitialReady();

    /// <summary>Shows the interstitial of the level's end whatever the stars.</summary>
    public static void TryShowLevelEndInterstitial(this AdsManager ads, Action? onFinished) =>
        ads.TryShowLevelEndInterstitial(earnedStars: 3, onFinished);

    public static bool IsRewardedShowable(this AdsManager ads) => ads.IsRewardedReady();

    /// <summary>Asks for the last reward again.</summary>
    public static void UserChoseToWatchAd(this AdsManager ads) => ads.ShowRewardedOnDemand(ads.LastRewardType);

    public static void CompleteRewardedRequestFailed(this AdsManager ads) => ads.EndRequest(RewardedButtonSyncState.Failed);

    public static void CompleteRewardedRequestShowing(this AdsManager ads) => ads.EndRequest(RewardedButtonSyncState.Showing);
}
