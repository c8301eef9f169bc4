/*
 * Shows, hides and loads the banner placements according to what screens have asked for. Show
 * marks a placement as wanted and calls TryShowNow, which reveals a loaded banner or requests one
 * that has no view yet. When the load completes, its callback returns to TryShowNow, so IsWanted
 * decides whether the banner still appears. A gate that is shut leaves the wish in place, and
 * FlushPendingBannerShows tries again later.
 */
using Wildmark.Platform.Services;

namespace Wildmark.Game.Ads;

// A banner that a screen asks for stays wanted until one hides it, and appears by itself as soon as it can.
public sealed partial class AdsManager
{
    internal readonly BannerPlacement TopMid = new("Standard banner top mid", BannerSize.Standard, BannerAnchor.Top);
    internal readonly BannerPlacement TopRight = new("Standard banner top right", BannerSize.Standard, BannerAnchor.TopRight);
    internal readonly BannerPlacement Rectangle = new("Large banner bottom right", BannerSize.Rectangle, BannerAnchor.BottomRight);

    public BannerAnchor Standard_Top_Mid_Pos { get => TopMid.Anchor; set => TopMid.Anchor = value; }
    public BannerAnchor Standard_Top_Right_Pos { get => TopRight.Anchor; set => TopRight.Anchor = value; }
    public BannerAnchor Large_Bottom_Right_Pos { get => Rectangle.Anchor; set => Rectangle.Anchor = value; }

    /// <summary>
    /// Builds a new array on each read, but its elements are the same shared placements.
    /// </summary>
    internal BannerPlacement[] Banners => [TopMid, TopRight, Rectangle];

    public void ShowTopMidBanner() => Show(TopMid);

    public void ShowTopRightBanner() => Show(TopRight);

    public void ShowRectBanner() => Show(Rectangle);

    public void HideTopMidBanner() => Hide(TopMid);

    public void HideTopRightBanner() => Hide(TopRight);

    public void HideRectBanner() => Hide(Rectangle);

    public void ApplyTopMidOnlyBanners()
    {
        Hide(TopRight);
        Hide(Rectangle);
        Show(TopMid);
    }

    public void ApplyPausePanelBanners()
    {
        Hide(TopMid);
        Show(TopRight);
        Show(Rectangle);
    }

    public void ApplyGameCompleteResultBanners() => ApplyPausePanelBanners();

    public void FlushPendingBannerShows() => Array.ForEach(Banners, TryShowNow);

    /// <summary>
    /// Withdraws the wishes without hiding anything: a banner already on screen stays there, while
    /// one still loading will not appear.
    /// </summary>
    public void ClearPendingBannerShows() => Array.ForEach(Banners, banner => banner.IsWanted = false);

    public void Standard_Banner_Req_Top_Mid() => Request(TopMid);

    public void Standard_Banner_Req_Top_Right() => Request(TopRight);

    /// <summary>Despite its name, this is the rectangle at the bottom right.</summary>
    public void Large_Banner_Req_Left_Bottom() => Request(Rectangle);

    internal static void Hide(BannerPlacement banner)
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

        // A view that exists but has not loaded falls through both branches, so an outstanding
        // request is not repeated.
        if (banner.IsLoaded)
            banner.SetVisible(true);
        else if (!banner.HasView && IsSwitchedOn(banner.Switch))
            Request(banner);
    }

    private void LoadMissingAdFormatsOnly()
    {
        if (ShouldBlockBannerOrInterstitialForNewUser())
            return;

        // The top-mid switch governs both standard banners here.
        if (IsSwitchedOn(TopMid.Switch))
        {
            // Loading does not mark a banner as wanted, so these stay unseen until a screen asks
            // for them. Request itself passes over those already loaded.
            Standard_Banner_Req_Top_Mid();
            Standard_Banner_Req_Top_Right();
        }

        if (IsSwitchedOn(Rectangle.Switch))
            Large_Banner_Req_Left_Bottom();
    }

    internal void Request(BannerPlacement banner)
    {
        // The new-user and connection gates are not tested here; callers that need them must do so
        // first.
        if (!banner.IsLoaded && AreAdsAllowed())
            Guard.Run(() => banner.Request(Network, banner.IsRectangle ? rect_bannerID : bannerID, () => TryShowNow(banner)));
    }

    private void ReleaseBanners()
    {
        // Clearing the wishes as well means that a later flush does not bring the released banners
        // back.
        Array.ForEach(Banners, banner => banner.DropView());
        ClearPendingBannerShows();
    }
}
