using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

// A banner that a screen asks for stays wanted until one hides it, and appears by itself as soon as it can.
public sealed partial class AdsManager
{
    private readonly BannerPlacement _topMid = new("Standard banner top mid", BannerSize.Standard, BannerAnchor.Top);
    private readonly BannerPlacement _topRight = new("Standard banner top right", BannerSize.Standard, BannerAnchor.TopRight);
    private readonly BannerPlacement _rectangle = new("Large banner bottom right", BannerSize.Rectangle, BannerAnchor.BottomRight);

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

    private void FlushPendingBannerShows() => Array.ForEach(Banners, TryShowNow);

    private void TryShowNow(BannerPlacement banner)
    {
        if (!banner.IsWanted || !PassesBannerPlacementGates() || !CheckInitialization())
            return;

        if (banner.IsLoaded)
            banner.SetVisible(true);
        else if (!banner.HasView)
            Request(banner);
    }

    private void RequestMissingBanners()
    {
        if (!ShouldBlockBannerOrInterstitialForNewUser())
            Array.ForEach(Banners, Request);
    }

    private void Request(BannerPlacement banner)
    {
        if (banner.IsLoaded || !IsSwitchedOn(banner.Switch))
            return;

        string unit = UnitId(AdFormat.Banner, banner.IsRectangle ? _units?.banner_rect : _units?.banner);
        Guard.Run(() => banner.Request(Network, unit, () => TryShowNow(banner)));
    }

    private void ReleaseBanners()
    {
        foreach (BannerPlacement banner in Banners)
        {
            banner.IsWanted = false;
            banner.DropView();
        }
    }
}
