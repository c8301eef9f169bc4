using Wildmark.Game.Ads;

namespace Wildmark.Game.Flow;

// The banner layouts of play and of the pause. Offline, a banner that is asked for is hidden instead.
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
            Ads?.ApplyPausePanelBanners();
        else
            HideSideBanners();
    }

    private static void HideSideBanners()
    {
        Ads?.HideTopRightBanner();
        Ads?.HideRectBanner();
    }
}
