/*
 * Numbers the canvases from the backdrop at the bottom to toasts at the top, in tens that leave
 * room between.
 */
namespace Wildmark.Content.Theme;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10;
    public const int Scope = 0;
    public const int Screen = 10;
    public const int Dialog = 20;
    public const int Loading = 30;
    public const int Banner = 40;
    public const int FullScreenAd = 50;
    public const int System = 60;
    public const int Toast = 70;
}
