using Wildmark.Platform.Services;

namespace Wildmark.Game.Flow;

// The banner layouts of play and of the pause.
public sealed partial class GameManagerScript
{
    // WIRE(flow)> private static AdsManager? Ads => AdsManager.Instance.IfSet();

    public static void ApplyGameplayBanners()
    {
        HideSideBanners();
        // WIRE(flow): show top middle
            // WIRE(flow)> Ads?.HideTopMidBanner();
    }

    public static void ApplyPausePanelBanners()
    {
        // WIRE(flow)> Ads?.HideTopMidBanner();
        if (Network.IsOnline)
        {
            // WIRE(flow)> Ads?.ShowTopRightBanner();
            // WIRE(flow)> Ads?.ShowRectBanner();
        }
        else
        {
            HideSideBanners();
        }
    }

    private static void HideSideBanners()
    {
        // WIRE(flow)> Ads?.HideTopRightBanner();
        // WIRE(flow)> Ads?.HideRectBanner();
    }
}
