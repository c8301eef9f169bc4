using Wildmark.Game.Ads;

namespace Wildmark.Game.Flow;

// The banner layouts of play and of the pause.
public sealed partial class GameManagerScript
{
    private static AdsManager? Ads => AdsManager.Instance;

    public static void ApplyGameplayBanners()
    {
        HideSideBanners();
        if (InternetConnectivityWatcher.IsOnline)
            Ads?.ShowTopMidBanner();
        else
            Ads?.HideTopMidBanner();
    }

    public static void ApplyPausePanelBanners()
    {
        Ads?.HideTopMidBanner();
        if (InternetConnectivityWatcher.IsOnline)
        {
            Ads?.ShowTopRightBanner();
            Ads?.ShowRectBanner();
        }
        else
        {
            HideSideBanners();
        }
    }

    private static void HideSideBanners()
    {
        Ads?.HideTopRightBanner();
        Ads?.HideRectBanner();
    }
}
