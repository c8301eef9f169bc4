/*
 * Sends the banner calls of the results scene through two accessors that give null after a
 * tutorial attempt, BannersIfOnline offline as well, so that the null-conditional calls then do
 * nothing.
 */
using Wildmark.Game.Ads;

namespace Wildmark.Game.Flow;

// The banners of the results. After a tutorial attempt they are left alone.
public sealed partial class GameCompleteManager
{
    private AdsManager? Banners => _tutorialLevel ? null : Ads;
    private AdsManager? BannersIfOnline => InternetConnectivityWatcher.IsOnline ? Banners : null;

    public void TryRestoreResultBannersAfterInterstitial() => ApplyResultPanelBanners();

    public void ShowBanner() => BannersIfOnline?.ShowTopRightBanner();

    public void ShowRectBanner() => BannersIfOnline?.ShowRectBanner();

    public void CloseNewModePopUp()
    {
        HideTopRightBanner();
        ShowRectBanner();
    }

    private void ApplyResultPanelBanners() => BannersIfOnline?.ApplyGameCompleteResultBanners();

    private void HideTopRightBanner() => BannersIfOnline?.HideTopRightBanner();

    /// <summary>
    /// The rectangle goes through Banners and is hidden offline too; the top right banner is hidden
    /// only online.
    /// </summary>
    private void HideSideBanners()
    {
        Banners?.HideRectBanner();
        HideTopRightBanner();
    }
}
