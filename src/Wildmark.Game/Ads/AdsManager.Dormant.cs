using Wildmark.Game.Flow;
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

// What the service offers and no screen uses at present.
public sealed partial class AdsManager
{
    /// <summary>Can be loaded, but has no layout that shows it.</summary>
    private readonly BannerPlacement _topLeft = new("Small banner top left", BannerSize.Standard, BannerAnchor.Top);

    public BannerAnchor Small_Top_Left_Pos { get => _topLeft.Anchor; set => _topLeft.Anchor = value; }

    public bool IsAdMobAllowedByConsent() => AdConsentGate.CanLoadAds();

    public void TryInitializeAdsFromRemoteConfig() => TryLoadMissingAdsAfterReconnect();

    /// <summary>Lets the results go on to their stars when no ad may be shown.</summary>
    public void TrySkipInterstitialFlowsDueToConsent()
    {
        if (!AdConsentGate.CanLoadAds())
            GameCompleteManager.Instance.IfSet()?.NotifyInterstitialFlowFinishedForStars();
    }

    public void Small_Banner_Req_Left_Top() => Request(_topLeft);

    public void Small_Banner_Destroy_Left_Top() => _topLeft.DropView();

    public void Large_Banner_Destroy_Left_Bottom() => _rectangle.DropView();

    public void Hide_All_banner() => Array.ForEach(Banners, Hide);

    public bool IsStandardBannerTopMidReady() => _topMid.IsLoaded;

    public bool IsStandardBannerTopRightReady() => _topRight.IsLoaded;

    public bool IsLargeBannerBottomRightReady() => _rectangle.IsLoaded;

    public bool IsSmallBannerTopLeftReady() => _topLeft.IsLoaded;

    public bool IsInterstitialShowable() => IsInterstitialReady();

    /// <summary>Shows the interstitial of the level's end whatever the stars.</summary>
    public void TryShowLevelEndInterstitial(Action? onFinished) => StartRoutine(RunInterstitial(_levelEnd, worthLoading: true, onFinished));

    public bool IsRewardedShowable() => IsRewardedReady();

    /// <summary>Asks for the last reward again.</summary>
    public void UserChoseToWatchAd() => ShowRewardedOnDemand(_rewardType);

    public void CompleteRewardedRequestFailed() => EndRequest(RewardedButtonSyncState.Failed);

    public void CompleteRewardedRequestShowing() => EndRequest(RewardedButtonSyncState.Showing);
}
