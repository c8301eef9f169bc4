using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

// A banner that a screen asks for stays wanted until one hides it, and appears by itself as soon as it can.
public sealed partial class AdsManager
{
    private readonly BannerPlacement _topMid = new("Standard banner top mid", BannerSize.Standard, BannerAnchor.Top);
    private readonly BannerPlacement _topRight = new("Standard banner top right", BannerSize.Standard, BannerAnchor.TopRight);
    private readonly BannerPlacement _rectangle = new("Large banner bottom right", BannerSize.Rectangle, BannerAnchor.BottomRight);

    public BannerAnchor Standard_Top_Mid_Pos { get => _topMid.Anchor; set => _topMid.Anchor = value; }
    public BannerAnchor Standard_Top_Right_Pos { get => _topRight.Anchor; set => _topRight.Anchor = value; }
    public BannerAnchor Large_Bottom_Right_Pos { get => _rectangle.Anchor; set => _rectangle.Anchor = value; }

    private BannerPlacement[] Banners => [_topMid, _topRight, _rectangle];

    public void ShowTopMidBanner() => Show(_topMid);

    public void ShowTopRightBanner() => Show(_topRight);

    public void ShowRectBanner() => Show(_rectangle);

    public void HideTopMidBanner() => Hide(_topMid);

    public void HideTopRightBanner() => Hide(_topRight);

    public void HideRectBanner() => Hide(_rectangle);

    public void ApplyTopMidOnlyBanners()
    {
        Hide(_topRight);
        Hide(_rectangle);
        Show(_topMid);
    }

    public void ApplyPausePanelBanners()
    {
        Hide(_topMid);
        Show(_topRight);
        Show(_rectangle);
    }

    public void ApplyGameCompleteResultBanners() => ApplyPausePanelBanners();

    public void FlushPendingBannerShows() => Array.ForEach(Banners, TryShowNow);

    public void ClearPendingBannerShows() => Array.ForEach(Banners, banner => banner.IsWanted = false);

    public void Standard_Banner_Req_Top_Mid() => Request(_topMid);

    public void Standard_Banner_Req_Top_Right() => Request(_topRight);

    /// <summary>Despite its name, this is the rectangle at the bottom right.</summary>
    public void Large_Banner_Req_Left_Bottom() => Request(_rectangle);

    private static void Hide(BannerPlacement banner)
    {
        banner.IsWanted = false;
        banner.SetVisible(false);
    }

    private void Show(BannerPlacement banner)
    {
        banner.IsWanted = true;
        TryShowNow(banner);
    }

    private void TryShowNow(BannerPlacement banner)
    {
        if (!banner.IsWanted || !PassesBannerPlacementGates() || !CheckInitialization())
            return;

        if (banner.IsLoaded)
            banner.SetVisible(true);
        else if (!banner.HasView && IsSwitchedOn(banner.Switch))
            Request(banner);
    }

    private void LoadMissingAdFormatsOnly()
    {
        if (ShouldBlockBannerOrInterstitialForNewUser())
            return;

        if (IsSwitchedOn(_topMid.Switch))
        {
            Standard_Banner_Req_Top_Mid();
            Standard_Banner_Req_Top_Right();
        }

        if (IsSwitchedOn(_rectangle.Switch))
            Large_Banner_Req_Left_Bottom();
    }

    private void Request(BannerPlacement banner)
    {
        if (!banner.IsLoaded && AreAdsAllowed())
            Guard.Run(() => banner.Request(Network, banner.IsRectangle ? rect_bannerID : bannerID, () => TryShowNow(banner)));
    }

    private void ReleaseBanners()
    {
        Small_Banner_Destroy_Left_Top();
        Array.ForEach(Banners, banner => banner.DropView());
        ClearPendingBannerShows();
    }
}
