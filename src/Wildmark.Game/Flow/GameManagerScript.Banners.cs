/*
 * Switches between two banner layouts: the top middle banner alone during play, the top right and
 * rectangle banners during a pause. The show methods go through AdsIfOnline and do nothing
 * offline, while the hide methods use Ads and work without a connection. Each layout therefore has
 * to hide its own banners when offline.
 */
using Wildmark.Game.Ads;

namespace Wildmark.Game.Flow;

// The banner layouts of play and of the pause. Offline, a banner that is asked for is hidden instead.
public sealed partial class GameManagerScript
{
    private static AdsManager? Ads => AdsManager.Instance;
    private static AdsManager? AdsIfOnline => InternetConnectivityWatcher.IsOnline ? Ads : null;

    public static void ApplyGameplayBanners()
    {
        HideSideBanners();
        if (InternetConnectivityWatcher.IsOnline)
            ShowSmartBanner();
        else
            HideSmartBanner();
    }

    public static void ApplyPausePanelBanners()
    {
        HideSmartBanner();
        // Clears side banners left from an earlier online moment; the two show calls below then
        // have no effect.
        if (!InternetConnectivityWatcher.IsOnline)
            HideSideBanners();

        ShowSmartRightBanner();
        ShowRectBanner();
    }

    public static void ShowSmartBanner() => AdsIfOnline?.ShowTopMidBanner();

    public static void ShowSmartRightBanner() => AdsIfOnline?.ShowTopRightBanner();

    public static void ShowRectBanner() => AdsIfOnline?.ShowRectBanner();

    public static void HideSmartBanner() => Ads?.HideTopMidBanner();

    public static void HideTopRightBanner() => Ads?.HideTopRightBanner();

    public static void HideRectBanner() => Ads?.HideRectBanner();

    public static void HideBanner() => HideRectBanner();

    private static void HideSideBanners()
    {
        HideTopRightBanner();
        HideRectBanner();
    }
}
